namespace Unlatch.Engine.Timing;

/// <summary>A running sequence of steps with a <see cref="Wait"/> after each.</summary>
public sealed class Routine : Job
{
    private const double Tolerance = 1e-6;

    // A tick that is only a little late counts from when it was due, so that repeated ticks do not drift.
    private const double LongestCarry = 0.34;

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    private long lastStepFrame;

    internal Routine(Owner owner, IEnumerable<Wait> steps)
        : base(owner) => this.steps = steps.GetEnumerator();

    internal override double IdleSeconds => wait switch
    {
        { Duration: not null } => due - Now,
        { Condition: not null } when lastStepFrame != Clock.Frame => double.MaxValue,
        _ => 0,
    };

    private double Now => wait.IsRealTime ? Clock.RealTime : Clock.Time;

    public void Stop() => End();

    internal override void Step()
    {
        var late = wait.Duration is null ? 0 : Now - due;
        if (late < -Tolerance || wait.Condition?.Invoke() == false)
        {
            return;
        }

        lastStepFrame = Clock.Frame;
        if (!steps.MoveNext())
        {
            End();
            return;
        }

        wait = steps.Current;
        due = Now + wait.Duration.GetValueOrDefault() - (late < LongestCarry ? late : 0);
    }

    internal override void Release() => steps.Dispose();
}
