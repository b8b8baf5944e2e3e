using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Config;

/// <summary>
/// Reads a document of <c>content/config</c> more strictly than the game does: the game would pass over a misspelt
/// member, and take any number for an enumeration.
/// </summary>
public static class ConfigReader
{
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        Converters = [new StringEnumConverter { AllowIntegerValues = false }],
    };

    public static string PathOf(string sourceFolder, string key) => Path.Join(sourceFolder, "config", key + ".json");

    public static T Read<T>(string sourceFolder, string key) => ReadFile<T>(PathOf(sourceFolder, key), Strict);

    public static T ReadFile<T>(string path, JsonSerializerSettings? settings = null)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(path), settings) ?? throw new ContentException(path, "the file is empty");
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(path, "the file is missing");
        }
        catch (JsonException bad)
        {
            throw new ContentException(path, bad.Message);
        }
    }
}
