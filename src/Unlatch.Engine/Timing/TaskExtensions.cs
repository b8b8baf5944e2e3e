namespace Unlatch.Engine.Timing;

/// <summary>Starts asynchronous work that nobody waits for.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on; if it fails, the frame loop logs the exception.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Its owner ended, and the work with it.
        }
    }
}
