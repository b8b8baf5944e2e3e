namespace Unlatch.Game.Data.Saves;

internal static class DiskError
{
    /// <summary>A full disk, a missing right and the like, as opposed to a bug.</summary>
    public static bool IsDiskError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
