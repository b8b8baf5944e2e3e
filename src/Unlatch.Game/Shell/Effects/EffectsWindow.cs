/*
 * Turns gains and losses into short floating texts. While the window is open, its controller
 * listens for added experience; money texts are asked for by calling the controller. Each text
 * comes from the pool, and goes back there by itself when its drift ends.
 */
using Unlatch.Game.Data.Profile;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Shell.Effects;

/// <summary>The layer on which gains float up over whatever screen is open. It takes no input.</summary>
public sealed class EffectsWindow : Presenter
{
    protected override void InstallBindings() => BindController<Controller>();

    public sealed class Controller(EffectsWindowView view, IWindowHandler windowHandler, ViewPool viewPool, UserProfileUseCase userProfile)
        : Controller<EffectsWindowView>(view, windowHandler)
    {
        public override void Open(object? openData, bool animate) => userProfile.OnExpAdd += AnimateExpAdd;

        public override void OnClose() => userProfile.OnExpAdd -= AnimateExpAdd;

        public void AnimateExpAdd(int count) => Spawn().AnimateExpAdd(count);

        public void AnimateMoneyAdd(float count) => Spawn().AnimateMoneyAdd(count);

        public void AnimateMoneyRemove(float count) => Spawn().AnimateMoneyRemove(count);

        private TextPopupEffectView Spawn()
        {
            var effect = viewPool.Pop<TextPopupEffectView>();
            // Placed before the caller animates it, because the drift's target is worked out from
            // the Y it has then.
            ConcreteView.SpawnTextPopupEffect(effect);
            return effect;
        }
    }
}
