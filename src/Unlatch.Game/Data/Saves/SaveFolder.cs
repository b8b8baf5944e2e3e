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
    // Holds the texts of a change to several files until each of them is written.
    private readonly string journalPath = Path.Combine(directory, "journal.dat");

    // Damaged files that the disk would not let us rename. No write may replace them.
    private readonly HashSet<string> damaged = [];

    private readonly SortedSet<SaveTrouble> troubles = [];

    private Dictionary<string, string>? unwritten;
    private bool needsJournal;
    private bool isFailing;
    private int openChanges;

    public event Action? Troubled;

    public string Directory => directory;

    // Texts that are not in their files yet, by path. They are what a read returns, and go out with the next write that works.
    private Dictionary<string, string> Unwritten => unwritten ??= ReadJournal();

    public void Dispose() => WriteUnwritten();

    /// <summary>Makes all the saves of one change count as one: after a crash, the next start finds all of them or none.</summary>
    public void Together(Action change)
    {
        openChanges++;
        try
        {
            change();
        }
        finally
        {
            openChanges--;
            needsJournal = Unwritten.Count > 1 || needsJournal;
            Flush();
        }
    }

    /// <summary>Each kind of trouble met since the last call.</summary>
    public SaveTrouble[] TakeTroubles()
    {
        SaveTrouble[] met = [.. troubles];
        troubles.Clear();
        return met;
    }

    /// <summary>Whether the text reached the disk.</summary>
    internal bool Write(string path, string json)
    {
        Unwritten[path] = json;
        Flush();
        return !Unwritten.ContainsKey(path);
    }

    internal bool Exists(string path) => Unwritten.ContainsKey(path) || File.Exists(path);

    /// <summary>The file's record, else its backup's, else null.</summary>
    internal T? Read<T>(string path, Func<string, T> parse)
        where T : class
    {
        if (Unwritten.TryGetValue(path, out var json))
        {
            return parse(json);
        }

        bool existed = File.Exists(path) && !damaged.Contains(path);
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
        Flush();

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
            string json = cipher.Decrypt(File.ReadAllBytes(path));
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
        byte[] content = cipher.Encrypt(json);
        AtomicFile.Write(path, content, BackupOf(path));

        // A first save has no file before it, and some are not written again for days.
        if (!File.Exists(BackupOf(path)))
        {
            AtomicFile.Write(BackupOf(path), content);
        }
    });

    private void Flush()
    {
        if (openChanges > 0)
        {
            return;
        }

        var wasFailing = isFailing;
        WriteUnwritten();
        isFailing = Unwritten.Count > 0;
        if (isFailing && !wasFailing)
        {
            Note(SaveTrouble.NotWritten);
        }
    }

    private void WriteUnwritten()
    {
        // While there is a journal every write goes through it, or the next start would put its older texts back.
        var texts = Unwritten.ToArray();
        if (needsJournal && !Try($"save {journalPath}", WriteJournal))
        {
            return;
        }

        foreach (var (path, json) in texts)
        {
            if (TryWrite(path, json))
            {
                Unwritten.Remove(path);
            }
        }

        if (needsJournal && Unwritten.Count == 0)
        {
            needsJournal = !Try($"delete {journalPath}", () => File.Delete(journalPath));
        }
    }

    // By name and not by path, because the folder may be moved between two starts.
    private void WriteJournal() =>
        AtomicFile.Write(journalPath, cipher.Encrypt(JsonConvert.SerializeObject(Unwritten.ToDictionary(text => Path.GetFileName(text.Key), text => text.Value))));

    private Dictionary<string, string> ReadJournal()
    {
        var texts = TryRead(journalPath, JsonConvert.DeserializeObject<Dictionary<string, string>>)?.Record;
        needsJournal |= texts is not null;
        return texts?.ToDictionary(text => Path.Combine(directory, Path.GetFileName(text.Key)), text => text.Value) ?? [];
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
