namespace Unlatch.Engine.Drawing;

/// <summary>Work that is begun before its result is needed.</summary>
internal static class Ahead
{
    /// <summary>A worker does the work, unless the result is asked for first. Whoever asks gets the exception, if there is one.</summary>
    public static Lazy<T> Start<T>(Func<T> work)
    {
        var result = new Lazy<T>(work);
        _ = Task.Run(() => result.Value);
        return result;
    }
}
