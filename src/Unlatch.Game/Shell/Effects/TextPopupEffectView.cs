using Unlatch.Game.UiFramework;
using static System.FormattableString;

namespace Unlatch.Game.Shell.Effects;

/// <summary>A short text, centred on its position, that drifts, fades and then returns to the pool by itself.</summary>
public sealed class TextPopupEffectView : ViewPoolable
{
    private const float FloatDistance = -15;
    private const float Duration = 3;

    private readonly Label tmpText = Labels.Strong();

    // Not the view's own, so that a text whose window closes still finds its way back to the pool.
    private readonly Owner drift = new();

    public static Color GainColor => Palette.Green;

    public static Color LossColor => Palette.Red;

    public static Color ExperienceColor => Palette.Sky;

    public void AnimateExpAdd(int count) => Animate(Invariant($"+{count} xp"), ExperienceColor);

    public void AnimateMoneyAdd(double count) => Animate(Invariant($"+{count:0.00}$"), GainColor);

    public void AnimateMoneyRemove(double count) => Animate(Invariant($"-{count:0.00}$"), LossColor);

    public void Animate(string text, Color color, float rise = FloatDistance, float seconds = Duration)
    {
        (tmpText.Text, tmpText.Color, Alpha) = (text, color, 1);
        drift.KillTweens();
        drift.Sequence()
            .Append(this.MoveToY(Y + rise, seconds))
            .Join(this.FadeTo(0, seconds).SetEase(Ease.InOutCubic))
            .OnComplete(Push);
    }

    public override void OnPush() => drift.KillTweens();

    protected override Node Build()
    {
        this.At(Anchor.Center).Overlay();

        // A dark capsule keeps the text readable over whatever the screen shows there.
        return new Box(Palette.Bar.WithAlpha(0.92f), 28).Sized(0, 56).With(tmpText.Inset(Space.Medium, 0));
    }
}
