namespace Unlatch.Engine.Storage;

/// <summary>Replaces files so that a crash at any moment leaves either the old file or the new one, whole.</summary>
public static class AtomicFile
{
    /// <summary>Writes beside the file, flushes to disk and renames; the file before becomes the backup, if one is named.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
        {
            File.Replace(temporary, path, backupPath);
        }
        else
        {
            File.Move(temporary, path, overwrite: true);
        }
    }

    /// <summary>Moves a damaged file out of the way, never over an earlier one, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        var target = path + ".damaged";
        for (var number = 2; File.Exists(target); number++)
        {
            target = $"{path}.damaged{number}";
        }

        File.Move(path, target);
        return target;
    }
}
