using Newtonsoft.Json;

namespace Unlatch.Engine.Storage;

/// <summary>The read-only files that ship with the game, by paths such as "DB/MainDB.db".</summary>
public sealed class PackagedContent(string directory)
{
    public string Directory { get; } = directory;

    public string PathOf(string file) => Path.Combine(Directory, file);

    public bool Exists(string file) => File.Exists(PathOf(file));

    public byte[] ReadBytes(string file) => File.ReadAllBytes(PathOf(file));

    public string ReadText(string file) => File.ReadAllText(PathOf(file));

    /// <summary>The authored record "records/<paramref name="name"/>.json".</summary>
    public T ReadRecord<T>(string name) =>
        JsonConvert.DeserializeObject<T>(ReadText($"records/{name}.json")) ?? throw new InvalidDataException($"The record {name} is empty.");
}
