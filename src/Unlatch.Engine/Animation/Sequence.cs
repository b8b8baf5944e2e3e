/*
 * A tween whose progress drives other tweens. Inserting a part takes it out of the frame loop and
 * stretches the duration to hold it; Show then gives each part its own local time. Looping and
 * rewinding reset the parts so that they can play again.
 */
using Unlatch.Engine.Timing;

namespace Unlatch.Engine.Animation;

/// <summary>Tweens, pauses and callbacks on one timeline. Its parts belong to the sequence's owner from then on.</summary>
public sealed class Sequence(Owner owner) : Tween(owner, 0, null)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        // Ending the tween stops it running by itself, and IsPart keeps WasKilled from reading
        // that as a kill.
        tween.End();
        tween.IsPart = true;
        // Keeps parts sorted by start, with equal starts in the order they were added. With no
        // earlier part the index is -1 + 1 = 0.
        parts.Insert(parts.FindLastIndex(part => part.Start <= atSeconds) + 1, (atSeconds, tween));
        Duration = Math.Max(Duration, atSeconds + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(lastStart = Duration, action);

    public Sequence InsertCallback(float atSeconds, Action action) => Insert(atSeconds, new Tween(Owner, 0, null).OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private protected override void Show(float progress)
    {
        // Parts that are not yet due or already finished ignore the call. A callback may kill the
        // sequence, which ends the loop at once.
        for (var i = 0; i < parts.Count && !WasKilled; i++)
        {
            parts[i].Tween.Play((progress * Duration) - parts[i].Start);
        }
    }

    private protected override void NextLoop()
    {
        // Finishes parts that the frame stepped past, so their end values and callbacks are not
        // lost before the rewind.
        Show(1);
        RewindParts();
    }

    private void RewindParts()
    {
        foreach (var (_, tween) in parts)
        {
            tween.Rewind();
        }
    }
}
