using Unlatch.Shared.Catalogue;

namespace Unlatch.Shared.Files;

/// <summary>Where each packaged file lies under a folder of built content.</summary>
public sealed record ContentPaths(string Root)
{
    /// <summary>The content that ships beside the running program.</summary>
    public static ContentPaths Packaged { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The same layout, relative to the content folder.</summary>
    public static ContentPaths Relative { get; } = new("");

    public string Settings => Path.Combine(Root, "settings.json");

    public string Database => Path.Combine(Root, "DB", CatalogueReader.FileName);

    /// <summary>Every configuration document, as an encrypted map from key to JSON text.</summary>
    public string PackagedConfig => Path.Combine(Root, "RC2347145_dd12.dat");

    public string PromoCodes => Path.Combine(Root, "server", "promocodes.json");

    public string ConfigFolder => Path.Combine(Root, "config");

    public string Config(string key) => Path.Combine(ConfigFolder, key + ".json");
}
