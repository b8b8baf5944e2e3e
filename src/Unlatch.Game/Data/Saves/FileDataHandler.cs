using Newtonsoft.Json;

namespace Unlatch.Game.Data.Saves;

/// <summary>The save file of one record, written whole as encrypted JSON. Each file has one owner.</summary>
public sealed class FileDataHandler<T>(string fileName, SaveFolder folder)
    where T : class
{
    private readonly string filePath = Path.Combine(folder.Directory, fileName + ".dat");
    private readonly string oldFilePath = Path.Combine(folder.Directory, fileName + ".txt");

    public void Save(T data) => folder.Write(filePath, folder.Json.Of(data));

    /// <summary>Null when there is no save, or none that can be read.</summary>
    public T? Load() => (folder.Exists(filePath) ? null : TakeOverPlainFile()) ?? folder.Read(filePath, Parse);

    /// <summary>Decodes the content of a file that the caller read itself. Damage is the caller's to handle.</summary>
    public T Load(byte[] bytes) => Parse(folder.Cipher.Decrypt(bytes));

    public void DeleteProgressFile()
    {
        if (folder.Exists(filePath))
        {
            folder.Delete(filePath);
        }
        else
        {
            Log.Warning($"File not found: {filePath}");
        }
    }

    private T Parse(string json) =>
        JsonConvert.DeserializeObject<T>(json, folder.Reading) ?? throw new JsonSerializationException("The text holds no record.");

    // Early versions saved plain JSON. Such a file goes only once its record is safe in the new one.
    private T? TakeOverPlainFile()
    {
        T? record = null;
        try
        {
            if (File.Exists(oldFilePath) && File.ReadAllText(oldFilePath) is ['{', ..] json)
            {
                record = Parse(json);
                if (folder.WriteNow(filePath, JsonConvert.SerializeObject(record)))
                {
                    File.Delete(oldFilePath);
                }
            }
        }
        catch (Exception error) when (error is JsonException || error.IsDiskError())
        {
            Log.Warning($"Could not take over {oldFilePath}: {error.Message}");
        }

        return record;
    }
}
