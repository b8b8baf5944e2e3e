/*
 * Gives a test its own temporary folder laid out like the repository, with sources under "content"
 * and results under "built". A test starts from an empty one or from a copy of the real sources,
 * changes files through Write, and disposes of it to delete the whole folder.
 */
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.Tests.ContentBuilder;

/// <summary>A throwaway repository root in which a test can write and spoil content.</summary>
internal sealed class ScratchRepository : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("unlatch-content-").FullName;

    public string Output => Path.Join(Root, "built");

    /// <summary>Holds a copy of the game's real sources, but for the drawings.</summary>
    public static ScratchRepository WithRealContent()
    {
        var real = new DirectoryInfo(AppContext.BaseDirectory);
        // The tests run from a build output folder, so this climbs until it meets the folder that
        // holds the solution file.
        while (!File.Exists(Path.Join(real.FullName, "Unlatch.slnx")))
        {
            real = real.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        }

        var scratch = new ScratchRepository();
        var sources = Path.Join(real.FullName, "content");
        foreach (var file in Folder.Files(sources).Where(file => !file.StartsWith("art/", StringComparison.Ordinal)))
        {
            scratch.Write(file, File.ReadAllText(Path.Join(sources, file)));
        }

        return scratch;
    }

    /// <summary>
    /// Without an argument this is the content folder itself, since Path.Join skips an empty part.
    /// </summary>
    public string Source(string file = "") => Path.Join(Root, "content", file);

    public void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(file))!);
        File.WriteAllText(Source(file), text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
