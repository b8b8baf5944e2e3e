using System.Security.Cryptography;
using Newtonsoft.Json;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.Saves;

/// <summary>
/// The folder of encrypted saves. Neither a damaged file nor a refused write reaches the caller:
/// the folder recovers what it can and raises <see cref="Troubled"/>.
/// </summary>
public sealed class SaveFolder(string directory, IEncryptService cipher) : IDisposable
{
    // Texts that the disk refused, by path. They are what a read returns, and go out with the next write that works.
    private readonly Dictionary<string, string> _unwritten = [];

    // Damaged files that the disk would not let us rename. No write may replace them.
    private readonly HashSet<string> _damaged = [];

    private readonly SortedSet<SaveTrouble> _troubles = [];

    public event Action? Troubled;

    public string Directory => directory;

    public void Dispose() => WriteUnwritten();

    /// <summary>Each kind of trouble met since the last call.</summary>
    public SaveTrouble[] TakeTroubles()
    {
        SaveTrouble[] troubles = [.. _troubles];
        _troubles.Clear();
        return troubles;
    }

    /// <summary>Whether the text reached the disk.</summary>
    internal bool Write(string path, string json)
    {
        bool wasFailing = _unwritten.Count > 0;
        if (TryWrite(path, json))
        {
            _unwritten.Remove(path);
            WriteUnwritten();
            return true;
        }

        _unwritten[path] = json;
        if (!wasFailing)
        {
            Note(SaveTrouble.NotWritten);
        }

        return false;
    }

    internal bool Exists(string path) => _unwritten.ContainsKey(path) || File.Exists(path);

    /// <summary>The file's record, else its backup's, else null.</summary>
    internal T? Read<T>(string path, Func<string, T> parse)
        where T : class
    {
        if (_unwritten.TryGetValue(path, out string? unwritten))
        {
            return parse(unwritten);
        }

        bool existed = File.Exists(path) && !_damaged.Contains(path);
        if (TryRead(path, parse) is { } current)
        {
            return current.Record;
        }

        if (TryRead(BackupOf(path), parse) is { } backup)
        {
            Note(SaveTrouble.RestoredFromBackup);
            Write(path, backup.Json);
            return backup.Record;
        }

        if (existed)
        {
            Note(SaveTrouble.Lost);
        }

        return null;
    }

    internal void Delete(string path)
    {
        _unwritten.Remove(path);

        // The backup goes first: on its own it would be taken for a file to restore.
        Try($"delete {path}", () =>
        {
            SetAsideIfDamaged(path);
            File.Delete(BackupOf(path));
            File.Delete(path);
        });
    }

    private static string BackupOf(string path) => path + ".bak";

    private static bool Try(string what, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Warning($"Could not {what}: {error.Message}");
            return false;
        }
    }

    private void Note(SaveTrouble trouble)
    {
        _troubles.Add(trouble);
        Troubled?.Invoke();
    }

    private (T Record, string Json)? TryRead<T>(string path, Func<string, T> parse)
    {
        if (!File.Exists(path) || _damaged.Contains(path))
        {
            return null;
        }

        try
        {
            string json = cipher.Decrypt(File.ReadAllBytes(path));
            return (parse(json), json);
        }
        catch (Exception error) when (error is CryptographicException or JsonException || error.IsDiskError())
        {
            Log.Warning($"The save {path} is damaged: {error.Message}");
            _damaged.Add(path);
            Try($"set {path} aside", () => SetAsideIfDamaged(path));
            return null;
        }
    }

    private bool TryWrite(string path, string json) => Try($"save {path}", () =>
    {
        SetAsideIfDamaged(path);
        SetAsideIfDamaged(BackupOf(path));
        byte[] content = cipher.Encrypt(json);
        AtomicFile.Write(path, content, BackupOf(path));

        // A first save has no file before it, and some are not written again for days.
        if (!File.Exists(BackupOf(path)))
        {
            AtomicFile.Write(BackupOf(path), content);
        }
    });

    private void WriteUnwritten()
    {
        foreach ((string path, string json) in _unwritten.ToArray())
        {
            if (TryWrite(path, json))
            {
                _unwritten.Remove(path);
            }
        }
    }

    private void SetAsideIfDamaged(string path)
    {
        if (_damaged.Contains(path) && File.Exists(path))
        {
            AtomicFile.SetAside(path);
        }

        _damaged.Remove(path);
    }
}
