namespace Unlatch.Desktop;

/// <summary>The game cannot start here. The message is one line, written for the player.</summary>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
