namespace Unlatch.Desktop;

/// <summary>Where one player's saves, settings and logs live, held against a second game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream hold;

    private DataFolder(string path, FileStream hold)
    {
        FullName = path;
        this.hold = hold;
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Unlatch");

    public string FullName { get; }

    public static DataFolder Claim(string path)
    {
        path = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(path);
            // The system drops this lock with the process, so a crash never leaves the folder barred.
            return new DataFolder(path, File.Open(Path.Combine(path, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new StartupException($"Another game is already running on {path}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write to the data folder {path}: {error.Message}", error);
        }
    }

    public void Dispose() => hold.Dispose();

    private static bool IsHeldElsewhere(IOException error)
    {
        const int windowsSharingViolation = unchecked((int)0x80070020), linuxWouldBlock = 11, macWouldBlock = 35;
        return error.HResult is windowsSharingViolation or linuxWouldBlock or macWouldBlock;
    }
}
