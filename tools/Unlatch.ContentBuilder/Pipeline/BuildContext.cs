namespace Unlatch.ContentBuilder.Pipeline;

/// <summary>Where a step reads and writes. What it writes is packaged only once the whole step has succeeded.</summary>
public sealed class BuildContext(string sourceFolder, string stagingFolder, string builtFolder, TextWriter log)
{
    public TextWriter Log => log;

    /// <summary>The full path of a file or folder under <c>content/</c>.</summary>
    public string Source(string path = "") => Path.Join(sourceFolder, path);

    /// <summary>The full path of something that an earlier step has packaged.</summary>
    public string Built(string path = "") => Path.Join(builtFolder, path);

    /// <summary>The full path at which to write a packaged file, with its folder made.</summary>
    public string Output(string path)
    {
        var fullPath = Path.Join(stagingFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        return fullPath;
    }
}
