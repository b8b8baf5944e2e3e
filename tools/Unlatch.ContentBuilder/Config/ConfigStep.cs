/*
 * Turns the decoded configuration into packaged files: one plain JSON file for each key, and one
 * encrypted file that holds them all. GameConfig reads the sources, and the encryption key comes
 * from the settings file.
 */
using Newtonsoft.Json;
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.Shared.Files;

namespace Unlatch.ContentBuilder.Config;

/// <summary>Packages each document for the server to serve, and all of them encrypted for a game with no server.</summary>
public sealed class ConfigStep : IBuildStep
{
    public string Name => "config";

    /// <summary>
    /// BuildRunner rebuilds the step when the fingerprint of these changes, so a new source that
    /// affects the output must be added here.
    /// </summary>
    public IEnumerable<string> Inputs =>
        [Input.Content("config"), Input.Content("settings.json"), Input.Code("Config"), Input.SharedCode("Config"), Input.SharedCode("Files")];

    public void Build(BuildContext context)
    {
        var documents = new GameConfig(context.Source()).Documents.ToDictionary(pair => pair.Key, pair => JsonConvert.SerializeObject(pair.Value));
        foreach (var (key, json) in documents)
        {
            File.WriteAllText(context.Output(ContentPaths.Relative.Config(key)), json);
        }

        // The values are already JSON text, so this serialises a map of strings: a reader must
        // parse twice, first the map and then a document.
        var packagedCopy = Cipher(context.Source(ContentPaths.Relative.Settings)).Encrypt(JsonConvert.SerializeObject(documents));
        File.WriteAllBytes(context.Output(ContentPaths.Relative.PackagedConfig), packagedCopy);
    }

    private static EncryptService Cipher(string settingsFile)
    {
        try
        {
            return new EncryptService(ConfigReader.ReadFile<BuildSettings>(settingsFile).SaveKey);
        }
        catch (ArgumentException badKey)
        {
            throw new ContentException(settingsFile, badKey.Message);
        }
    }
}
