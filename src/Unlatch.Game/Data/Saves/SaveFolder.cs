using System.Security.Cryptography;
using Newtonsoft.Json;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.Saves;

/// <summary>
/// The folder of encrypted saves. What one frame saves is stored whole or not at all, so a crash cannot take the skin and keep
/// back its price. Neither a damaged file nor a refused write reaches the caller: the folder recovers what it can and raises
/// <see cref="Troubled"/>.
/// </summary>
public sealed class SaveFolder(string directory, IEncryptService cipher, Runtime? runtime = null) : IDisposable
{
    private readonly SaveJournal journal = new(directory, cipher);

    // Damaged files that the disk would not let us rename. No write may replace them.
    private readonly HashSet<string> damaged = [];

    private readonly SortedSet<SaveTrouble> troubles = [];

    private bool isFailing;

    public event Action? Troubled;

    public string Directory => directory;

    internal IEncryptService Cipher => cipher;

    internal JsonText Json => field ??= new(Reading.ContractResolver!);

    /// <summary>How a record is read from its text, so that every reader of these saves accepts the same files.</summary>
    internal JsonSerializerSettings Reading { get; } = new() { ContractResolver = new SaveContracts() };

    // Texts that are not in their files yet, by path: this frame's, those that the disk refused, and those that a crash cut off.
    // They are what a read returns, and go out with the next write that works.
    private Dictionary<string, string> Unwritten => field ??= journal.Read();

    public void Dispose() => WriteUnwritten();

    /// <summary>Each kind of trouble met since the last call.</summary>
    public SaveTrouble[] TakeTroubles()
    {
        SaveTrouble[] met = [.. troubles];
        troubles.Clear();
        return met;
    }

    internal void Write(string path, string json)
    {
        Unwritten[path] = json;
        if (runtime is null)
        {
            WriteUnwritten();
        }
        else
        {
            runtime.AtFrameEnd(WriteUnwritten);
        }
    }

    /// <summary>Whether the text reached the disk.</summary>
    internal bool WriteNow(string path, string json)
    {
        Unwritten[path] = json;
        WriteUnwritten();
        return !Unwritten.ContainsKey(path);
    }

    internal bool Exists(string path) => Unwritten.ContainsKey(path) || File.Exists(path);

    /// <summary>The file's record, else its backup's, else null.</summary>
    internal T? Read<T>(string path, Func<string, T> parse)
        where T : class
    {
        if (Unwritten.TryGetValue(path, out var unwritten))
        {
            return parse(unwritten);
        }

        // A backup alone is a record too: a file that went missing beside a damaged backup is as lost as a damaged file.
        var existed = (File.Exists(path) && !damaged.Contains(path)) || (File.Exists(BackupOf(path)) && !damaged.Contains(BackupOf(path)));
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
        Unwritten.Remove(path);

        // The backup goes first: on its own it would be taken for a file to restore.
        Try($"delete {path}", () =>
        {
            SetAsideIfDamaged(path);
            File.Delete(BackupOf(path));
            File.Delete(path);
        });
    }

    /// <summary>
    /// Copies a save beside itself, as it stands, before something other than play replaces it, so that the player can take it
    /// back. True when it was kept, or there was nothing to keep.
    /// </summary>
    internal bool KeepAside(string fileName, string label)
    {
        var path = Path.Combine(directory, fileName + ".dat");
        return Try($"keep {path} aside", () =>
        {
            var content = Unwritten.TryGetValue(path, out var json) ? cipher.Encrypt(json)
                : File.Exists(path) && !damaged.Contains(path) ? File.ReadAllBytes(path)
                : null;
            if (content is not null)
            {
                AtomicFile.Write(AtomicFile.Unused($"{path}.{label}"), content);
            }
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
        troubles.Add(trouble);
        Troubled?.Invoke();
    }

    private (T Record, string Json)? TryRead<T>(string path, Func<string, T> parse)
    {
        if (!File.Exists(path) || damaged.Contains(path))
        {
            return null;
        }

        try
        {
            var json = cipher.Decrypt(File.ReadAllBytes(path));
            return (parse(json), json);
        }
        catch (Exception error) when (error is CryptographicException or JsonException || error.IsDiskError())
        {
            Log.Warning($"The save {path} is damaged: {error.Message}");
            damaged.Add(path);
            Try($"set {path} aside", () => SetAsideIfDamaged(path));
            return null;
        }
    }

    private bool TryWrite(string path, string json) => Try($"save {path}", () =>
    {
        SetAsideIfDamaged(path);
        SetAsideIfDamaged(BackupOf(path));
        var content = cipher.Encrypt(json);
        AtomicFile.Write(path, content, BackupOf(path));

        // A first save has no file before it, and some are not written again for days.
        if (!File.Exists(BackupOf(path)))
        {
            AtomicFile.Write(BackupOf(path), content);
        }
    });

    private void WriteUnwritten()
    {
        // One file replaces itself in a single step. Several are safe only once the journal holds them all.
        var needsJournal = Unwritten.Count > 1 || (Unwritten.Count > 0 && journal.Exists);
        if (!needsJournal || Try("write the journal", () => journal.Write(Unwritten, Json)))
        {
            foreach ((var path, var json) in Unwritten.ToArray())
            {
                if (TryWrite(path, json))
                {
                    Unwritten.Remove(path);
                }
            }
        }

        (var wasFailing, isFailing) = (isFailing, Unwritten.Count > 0);
        if (!isFailing && journal.Exists)
        {
            Try("delete the journal", journal.Delete);
        }
        else if (isFailing && !wasFailing)
        {
            Note(SaveTrouble.NotWritten);
        }
    }

    private void SetAsideIfDamaged(string path)
    {
        if (damaged.Contains(path) && File.Exists(path))
        {
            AtomicFile.SetAside(path);
        }

        damaged.Remove(path);
    }
}
