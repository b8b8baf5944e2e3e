namespace Unlatch.Harness;

/// <summary>The game did not do what a test, script or scene asked of it.</summary>
public sealed class HarnessException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The message, and the game's own exception when one lies behind it.</summary>
    public string Explanation => InnerException is null ? Message : Message + Environment.NewLine + InnerException;
}
