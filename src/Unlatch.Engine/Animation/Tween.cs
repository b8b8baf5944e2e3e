using System.Runtime.CompilerServices;
using Unlatch.Engine.Timing;

namespace Unlatch.Engine.Animation;

/// <summary>
/// A change over time. It plays from the frame after it is made, unless a <see cref="Sequence"/> takes it, and
/// reads its starting value when it begins. It can be awaited; the wait is cancelled if it is killed.
/// </summary>
public class Tween : Job
{
    private const float Tolerance = 1e-4f;

    private readonly Action<float>? apply;
    private readonly Action? begin;
    private Action? updated;
    private Action? completed;
    private TaskCompletionSource? awaited;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private int loop;
    private bool yoyo;
    private bool unscaled;
    private bool begun;
    private bool finished;
    private double clock;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress from 0 to 1.</summary>
    public Tween(Owner owner, float seconds, Action<float>? apply, Action? begin = null)
        : base(owner)
    {
        (Duration, this.apply, this.begin) = (seconds, apply, begin);
        owner.Runtime.Scheduler.Tweens.Add(this);
    }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The share of the current loop that has passed, not eased.</summary>
    public float Progress { get; private set; }

    internal float TotalDuration => loops < 0 ? float.PositiveInfinity : delay + (Duration * loops);

    internal override double IdleSeconds => delay - clock;

    private protected override int OwnersGeneration => Owner.TweenGeneration;

    public Tween SetEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays a number of times, -1 for ever; with <paramref name="backAndForth"/> every second one backwards.</summary>
    public Tween SetLoops(int count, bool backAndForth = false)
    {
        (loops, yoyo) = (count, backAndForth);
        return this;
    }

    /// <summary>Plays in real time, also while game time stands still.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => End();

    /// <summary>Jumps to the end and completes. An endless tween just stops.</summary>
    public void Complete()
    {
        if (IsActive && loops > 0)
        {
            Play(TotalDuration);
        }

        End();
    }

    public TaskAwaiter GetAwaiter() =>
        (finished ? Task.CompletedTask : IsActive ? (awaited ??= new()).Task : Task.FromCanceled(new CancellationToken(true))).GetAwaiter();

    internal override void Step() => Play(clock += unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);

    internal override void Release() => awaited?.TrySetCanceled();

    /// <summary>Shows the tween as it is some seconds after its start.</summary>
    internal void Play(double time)
    {
        if (finished || time < delay - Tolerance)
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            begin?.Invoke();
        }

        var last = time >= TotalDuration - Tolerance;
        var played = Duration <= 0 ? 1 : last ? loops : Math.Max(time - delay, 0) / Duration;
        var current = last ? loops - 1 : (int)played;
        if (current != loop)
        {
            loop = current;
            NextLoop();
        }

        Progress = (float)(played - current);
        Show(yoyo && current % 2 == 1 ? 1 - Progress : Progress);
        updated?.Invoke();
        if (last && !WasKilled)
        {
            finished = true;
            End();
            completed?.Invoke();
            awaited?.TrySetResult();
        }
    }

    /// <summary>Makes a sequence's part ready to play again, from the same starting value.</summary>
    internal virtual void Rewind() => (finished, loop) = (false, 0);

    /// <summary>Whether one of the tween's own callbacks has just stopped it.</summary>
    private protected bool WasKilled => !IsActive && !IsPart;

    /// <summary>Whether a sequence plays this tween in place of the frame loop.</summary>
    internal bool IsPart { get; set; }

    private protected virtual void Show(float progress) => apply?.Invoke(ease.At(progress));

    private protected virtual void NextLoop()
    {
    }
}
