/*
 * Reads the files under a folder into memory on construction and writes those bytes back on
 * Restore, leaving one excepted subfolder out of both.
 */
namespace Unlatch.Harness.Hosting;

/// <summary>A folder's files at one moment, which is what a crash at that moment would leave.</summary>
internal sealed class FolderSnapshot
{
    private readonly string folder;
    private readonly string skipped;
    private readonly Dictionary<string, byte[]> files;

    public FolderSnapshot(string folder, string except)
    {
        this.folder = folder;
        // The trailing separator keeps a sibling that merely begins with the same name, such as
        // "server2" beside "server", from being skipped as well.
        skipped = Path.Combine(folder, except) + Path.DirectorySeparatorChar;
        files = List().ToDictionary(file => file, File.ReadAllBytes);
    }

    public void Restore()
    {
        List().ForEach(File.Delete);
        foreach (var (file, bytes) in files)
        {
            File.WriteAllBytes(file, bytes);
        }
    }

    private List<string> List() =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(file => !file.StartsWith(skipped, StringComparison.Ordinal))];
}
