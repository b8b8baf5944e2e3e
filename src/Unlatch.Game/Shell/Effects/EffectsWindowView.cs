/*
 * Holds the small zone in which the floating texts appear, and adds each text the controller has
 * taken from the pool.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Shell.Effects;

[WindowTemplate(WindowType.EffectsWindow, Layer = SortingOrder.Effects)]
public sealed class EffectsWindowView(RandomSource random) : Presenter.View<EffectsWindow>
{
    private readonly Node effectsSpamZone = new();

    public void SpawnTextPopupEffect(TextPopupEffectView view)
    {
        effectsSpamZone.Add(view);
        // A random spot about the zone's centre keeps gains that come together from stacking
        // exactly.
        view.Position = effectsSpamZone.Extent * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
    }

    // Just beneath the experience bar, which the gains go to.
    protected override Node Build() => effectsSpamZone.Sized(160, 24).At(Anchor.TopLeft, 230, -Space.TopBar);
}
