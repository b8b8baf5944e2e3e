namespace Unlatch.Engine.Timing;

/// <summary>Work that the frame loop steps until it finishes, is stopped, or its owner ends it.</summary>
public abstract class Job
{
    private readonly int generation;
    private bool ended;

    private protected Job(Owner owner)
    {
        Owner = owner;
        generation = OwnersGeneration;
        StartFrame = owner.Runtime.Clock.Frame;
    }

    public bool IsActive => !ended && generation == OwnersGeneration;

    internal long StartFrame { get; }

    /// <summary>How long this job can do without a frame.</summary>
    internal virtual double IdleSeconds => 0;

    private protected Owner Owner { get; }

    private protected Clock Clock => Owner.Runtime.Clock;

    private protected virtual int OwnersGeneration => Owner.RoutineGeneration;

    internal abstract void Step();

    /// <summary>Runs once, when the frame loop lets go of the job.</summary>
    internal virtual void Release()
    {
    }

    internal void End() => ended = true;
}
