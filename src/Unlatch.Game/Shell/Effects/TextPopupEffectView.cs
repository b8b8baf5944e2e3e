using Unlatch.Game.UiFramework;
using static System.FormattableString;

namespace Unlatch.Game.Shell.Effects;

/// <summary>A short text, centred on its position, that drifts, fades and then returns to the pool by itself.</summary>
public sealed class TextPopupEffectView : ViewPoolable
{
    private const float FloatDistance = -15;
    private const float Duration = 3;

    private readonly Label tmpText = Labels.Heading().Shadowed();

    public static Color GainColor => new(0, 1, 0);

    public static Color LossColor => new(1, 0, 0);

    public static Color ExperienceColor => new(0, 1, 1);

    public void AnimateExpAdd(int count) => Animate(Invariant($"+{count} xp"), ExperienceColor);

    public void AnimateMoneyAdd(double count) => Animate(Invariant($"+{count:0.00}$"), GainColor);

    public void AnimateMoneyRemove(double count) => Animate(Invariant($"-{count:0.00}$"), LossColor);

    public void Animate(string text, Color color)
    {
        (tmpText.Text, tmpText.Color, tmpText.Alpha) = (text, color, 1);
        KillTweens();
        this.Sequence()
            .Append(this.MoveToY(Y + FloatDistance, Duration))
            .Join(tmpText.FadeTo(0, Duration).SetEase(Ease.InOutCubic))
            .OnComplete(Push);
    }

    public override void OnPush() => tmpText.Text = "";

    protected override Node Build()
    {
        this.At(Anchor.Center).Overlay();
        return tmpText;
    }

    // Hiding the window that it floats in ends the animation, which would leave the text standing there for good.
    protected override void OnEnable()
    {
        if (tmpText.Text is not "")
        {
            Animate(tmpText.Text, Color.Clear);
        }
    }
}
