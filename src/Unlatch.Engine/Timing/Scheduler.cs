namespace Unlatch.Engine.Timing;

/// <summary>Steps the routines, then the tweens, each in the order in which they were started.</summary>
internal sealed class Scheduler(Runtime runtime)
{
    public List<Job> Routines { get; } = [];

    public List<Job> Tweens { get; } = [];

    public double IdleSeconds { get; private set; }

    public void Step()
    {
        Step(Routines);
        Step(Tweens);
        IdleSeconds = Math.Min(Shortest(Routines), Shortest(Tweens));
    }

    private static double Shortest(List<Job> jobs)
    {
        var idle = double.MaxValue;
        foreach (var job in jobs)
        {
            idle = Math.Min(idle, job.IdleSeconds);
        }

        return Math.Max(idle, 0);
    }

    private void Step(List<Job> jobs)
    {
        var kept = 0;
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];

            // The time of the frame in which a job began had passed before it did.
            if (job.IsActive && job.StartFrame != runtime.Clock.Frame)
            {
                Run(job, static job => job.Step());
            }

            if (job.IsActive)
            {
                jobs[kept++] = job;
            }
            else
            {
                Run(job, static job => job.Release());
            }
        }

        jobs.RemoveRange(kept, jobs.Count - kept);
    }

    private void Run(Job job, Action<Job> work)
    {
        try
        {
            work(job);
        }
        catch (Exception exception)
        {
            job.End();
            runtime.Report(exception);
        }
    }
}
