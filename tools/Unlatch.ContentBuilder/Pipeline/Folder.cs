namespace Unlatch.ContentBuilder.Pipeline;

/// <summary>The few things the build does with whole folders.</summary>
public static class Folder
{
    /// <summary>Relative paths with forward slashes, in the same order on every system. Hidden files are left out.</summary>
    public static List<string> Files(string folder, string pattern = "*") => !Directory.Exists(folder)
        ? []
        :
        [
            .. Directory.EnumerateFiles(folder, pattern, new EnumerationOptions { RecurseSubdirectories = true })
                .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];

    public static void Delete(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Waits until no other process holds the folder, then holds it until the result is disposed.</summary>
    public static IDisposable Lock(string folder)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        var giveUp = DateTime.UtcNow.AddMinutes(15);
        while (true)
        {
            try
            {
                return File.Open(folder + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < giveUp)
            {
                Thread.Sleep(100);
            }
        }
    }
}
