/*
 * Shows a hand over the drum that strokes up and down, fades and comes back. Each activation
 * starts the routine with the hand invisible; the drum is only read, to hold the hint back while
 * it moves.
 */
namespace Unlatch.Game.MiniGames.AutoOpener;

/// <summary>A hand that now and then shows that the drum can be turned, for as long as it is active.</summary>
public sealed class ScrollHint : Image
{
    private const float FirstDelay = 2;
    private const float RetryDelay = 1;
    private const float LoopDelay = 7;
    private const float MoveOffset = 64;
    private const float MoveDuration = 1;
    private const float FadeDuration = 1;

    private readonly ScrollSnapToSelectionArea drum;

    public ScrollHint(ScrollSnapToSelectionArea drum)
        : base("autoopen/hand")
    {
        this.drum = drum;
        this.Sized(120).Hidden();
    }

    protected override void OnEnable()
    {
        Alpha = 0;
        StartRoutine(Hints());
    }

    private IEnumerable<Wait> Hints()
    {
        yield return Wait.Seconds(FirstDelay);
        while (true)
        {
            while (drum.IsScrolling)
            {
                yield return Wait.RealSeconds(RetryDelay);
            }

            (Y, Alpha) = (-MoveOffset * 2, 1);
            // Y is -128 here and is read as the sequence is built, so the hand goes to -64 and
            // returns to -128.
            var stroke = this.Sequence()
                .Append(this.MoveToY(Y + MoveOffset, MoveDuration).SetEase(Ease.InOutSine))
                .Append(this.MoveToY(Y, MoveDuration).SetEase(Ease.InOutSine))
                .Append(this.FadeTo(0, FadeDuration));
            // The stroke takes 3 seconds, so with the delay a new hint comes about every 10.
            yield return Wait.RealSeconds(stroke.Duration + LoopDelay);
        }
    }
}
