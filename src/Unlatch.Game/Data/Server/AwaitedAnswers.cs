namespace Unlatch.Game.Data.Server;

/// <summary>
/// Marks each answer that the server owes as outside work, so that a virtual clock does not run into a time-out
/// while the real socket is still delivering. It changes nothing for a game on the real clock.
/// </summary>
internal sealed class AwaitedAnswers(Runtime runtime)
{
    // Truly real time: a silent server must not stop a virtual clock for ever.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly List<(string[] Types, TaskCompletionSource Answered)> awaited = [];

    /// <summary>Awaits one message of any of these types.</summary>
    public void Expect(string[] types)
    {
        if (types.Length == 0)
        {
            return;
        }

        var answered = new TaskCompletionSource();
        awaited.Add((types, answered));
        _ = HoldAsync(answered);
    }

    public void Arrived(string? type) =>
        awaited.Find(entry => !entry.Answered.Task.IsCompleted && entry.Types.Contains(type)).Answered?.TrySetResult();

    public void Clear()
    {
        foreach (var entry in awaited.ToArray())
        {
            entry.Answered.TrySetResult();
        }
    }

    private async Task HoldAsync(TaskCompletionSource answered)
    {
        await runtime.Track(answered.Task.WaitAsync(Patience))
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        awaited.RemoveAll(entry => entry.Answered == answered);
    }
}
