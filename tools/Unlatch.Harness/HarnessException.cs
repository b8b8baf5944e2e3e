namespace Unlatch.Harness;

/// <summary>The game did not do what a test, script or scene asked of it.</summary>
public sealed class HarnessException(string message, Exception? cause = null) : Exception(message, cause);
