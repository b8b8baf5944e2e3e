using System.Globalization;

namespace Unlatch.Engine.Storage;

/// <summary>Replaces files so that a crash at any moment leaves either the old file or the new one, whole.</summary>
public static class AtomicFile
{
    /// <summary>Writes beside the file, flushes to disk and renames; the file before becomes the backup, if one is named.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var temporary = path + ".tmp";
        using (var stream = Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        Replace(temporary, path, backupPath);
    }

    /// <summary>The same, for content that <paramref name="write"/> puts into the stream piece by piece.</summary>
    public static void Write<TState>(string path, TState state, Action<Stream, TState> write, string? backupPath = null)
    {
        var temporary = path + ".tmp";
        using (var stream = Create(temporary))
        {
            write(stream, state);
            stream.Flush(flushToDisk: true);
        }

        Replace(temporary, path, backupPath);
    }

    /// <summary>Moves a damaged file out of the way, never over an earlier one, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        var target = Unused(path + ".damaged");
        File.Move(path, target);
        return target;
    }

    /// <summary>The path, or the first free one of path2, path3 and so on, so that nothing kept aside is ever overwritten.</summary>
    public static string Unused(string path)
    {
        var target = path;
        for (var number = 2; File.Exists(target); number++)
        {
            target = path + number.ToString(CultureInfo.InvariantCulture);
        }

        return target;
    }

    // The folder is made only when it is missing, so that a write in the middle of play asks the disk no more than it must.
    private static FileStream Create(string temporary)
    {
        try
        {
            return Open(temporary);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(temporary))!);
            return Open(temporary);
        }

        static FileStream Open(string temporary) => new(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    private static void Replace(string temporary, string path, string? backupPath)
    {
        if (backupPath is not null && File.Exists(path))
        {
            File.Replace(temporary, path, backupPath);
        }
        else
        {
            File.Move(temporary, path, overwrite: true);
        }
    }
}
