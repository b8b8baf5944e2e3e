using Unlatch.Game.Data.Saves;

namespace Unlatch.Game.Composition;

/// <summary>A step of the boot that could not be done. The message is for the log; the term says it to the player.</summary>
public sealed class BootFailure(string term, string message) : Exception(message)
{
    public string Term { get; } = term;

    /// <summary>The term of the reason to show for any error that stopped the boot.</summary>
    public static string TermOf(Exception error) => error.GetBaseException() switch
    {
        BootFailure failure => failure.Term,
        var cause when cause.IsDiskError() => "Boot/FAILED_DISK",
        _ => "Boot/FAILED_UNKNOWN",
    };
}
