using System.Security.Cryptography;
using Newtonsoft.Json;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.Saves;

/// <summary>One file that holds the new texts of several saves while they are being replaced. After a crash, it finishes the job.</summary>
internal sealed class SaveJournal(string directory, IEncryptService cipher)
{
    private readonly string path = Path.Combine(directory, "saves.journal");

    public bool Exists => File.Exists(path);

    /// <summary>The texts by path, or none.</summary>
    public Dictionary<string, string> Read()
    {
        try
        {
            var texts = Exists ? JsonConvert.DeserializeObject<Dictionary<string, string>>(cipher.Decrypt(File.ReadAllBytes(path))) : null;
            return texts?.ToDictionary(text => Path.Combine(directory, Path.GetFileName(text.Key)), text => text.Value) ?? [];
        }
        catch (Exception error) when (error is CryptographicException or JsonException || error.IsDiskError())
        {
            Log.Warning($"The journal {path} is damaged: {error.Message}");
            return [];
        }
    }

    // By name, so that the folder can be moved.
    public void Write(Dictionary<string, string> texts, JsonText json) =>
        AtomicFile.Write(path, cipher.Encrypt(json.Of(texts.ToDictionary(text => Path.GetFileName(text.Key), text => text.Value))));

    public void Delete() => File.Delete(path);
}
