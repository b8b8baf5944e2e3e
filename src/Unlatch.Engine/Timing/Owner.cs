namespace Unlatch.Engine.Timing;

/// <summary>
/// Something that routines, waits and tweens belong to and end with. A wait that ends this way is cancelled,
/// which quietly ends the method that awaits it.
/// </summary>
public class Owner
{
    public Runtime Runtime { get; } = Runtime.Current;

    internal int RoutineGeneration { get; private set; }

    internal int TweenGeneration { get; private set; }

    /// <summary>Starts a routine and runs its first step at once.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        try
        {
            routine.Step();
            Runtime.Scheduler.Routines.Add(routine);
        }
        catch (Exception exception)
        {
            routine.End();
            Runtime.Report(exception);
        }

        return routine;
    }

    /// <summary>Runs an action once, after some seconds of game time.</summary>
    public Routine After(double seconds, Action action) => StartRoutine(Once(Wait.Seconds(seconds), action));

    /// <summary>Runs an action after each wait, until stopped.</summary>
    public Routine Every(Wait wait, Action action) => StartRoutine(Repeat(wait, action));

    public Task NextFrame() => WaitFor(Wait.NextFrame);

    /// <summary>Waits for some seconds of game time.</summary>
    public Task Delay(double seconds) => WaitFor(Wait.Seconds(seconds));

    /// <summary>Waits until a condition holds; not at all when it already does.</summary>
    public Task Until(Func<bool> condition) => condition() ? Task.CompletedTask : WaitFor(Wait.Until(condition));

    /// <summary>Waits until a condition holds or some real seconds have passed, and tells whether it holds.</summary>
    public async Task<bool> Until(Func<bool> condition, double limitSeconds)
    {
        var deadline = Runtime.Clock.RealTime + limitSeconds;
        await Until(() => condition() || Runtime.Clock.RealTime >= deadline);
        return condition();
    }

    public Task WaitFor(Wait wait)
    {
        var completion = new TaskCompletionSource();
        StartRoutine(Complete(wait, completion));
        return completion.Task;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Stops this owner's tweens where they are, without their completion callbacks.</summary>
    public void KillTweens() => TweenGeneration++;

    public void StopAll()
    {
        StopRoutines();
        KillTweens();
    }

    private static IEnumerable<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerable<Wait> Repeat(Wait wait, Action action)
    {
        while (true)
        {
            yield return wait;
            action();
        }
    }

    private static IEnumerable<Wait> Complete(Wait wait, TaskCompletionSource completion)
    {
        try
        {
            yield return wait;
            completion.SetResult();
        }
        finally
        {
            completion.TrySetCanceled();
        }
    }
}
