using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.Gifts;

/// <summary>A present for a new player, which is theirs however they dismiss it.</summary>
public sealed class WelcomeBonusWindow : Presenter
{
    public enum Buttons
    {
        Claim,
        Close,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(WelcomeBonusView view, IWindowHandler windowHandler, GiveGiftUseCase gifts)
        : Controller<WelcomeBonusView>(view, windowHandler), BtnClick.ISubscribed
    {
        public override void Open(object? openData, bool animate) => ConcreteView.AnimateAndOpen();

        public void OnEvent(Buttons value)
        {
            // A closing dialog takes no more presses, which is what makes the gift pay once.
            AnimateAndClose();
            gifts.Give(Gift.Welcome);
        }
    }
}
