using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.BattlePass;

/// <summary>The "+5" that floats by the folded pass for each gain, and then goes back to its pool.</summary>
public sealed class BattlePassTextEffectView : ViewPoolable
{
    private const float FloatDistance = -100;
    private const float TextSpacing = 60;
    private const float Seconds = 2;

    private readonly Pill text = new(color: Palette.Violet.Lighter(0.45f), height: 56);

    /// <param name="points">The gain.</param>
    /// <param name="stillRunning">How many others are in the air, which this one ends clear of.</param>
    public void Play(int points, int stillRunning)
    {
        (text.Text, Alpha) = (FormattableString.Invariant($"+{points} <sprite name=\"star\"/>"), 1);
        this.Sequence()
            .Append(this.MoveToY((TextSpacing * stillRunning) + FloatDistance, Seconds).SetEase(Ease.OutExpo))
            .Join(this.FadeTo(0, Seconds).SetEase(Ease.InQuart))
            .OnComplete(Push);
    }

    protected override Node Build() => text;
}
