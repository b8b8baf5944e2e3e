using Newtonsoft.Json;

namespace Unlatch.Engine;

/// <summary>The table of texts in the chosen language.</summary>
public sealed class Localization(Runtime runtime)
{
    public const string DefaultLanguage = "English";

    private Dictionary<string, string>? terms;

    /// <summary>The language's English name. Choosing one that has no table chooses the default.</summary>
    public string Language
    {
        get;
        set
        {
            var language = HasLanguage(value) ? value : DefaultLanguage;
            if (language != field)
            {
                (field, terms) = (language, null);
            }
        }
    } = DefaultLanguage;

    public bool HasLanguage(string language) => runtime.Content.Exists(TablePath(language));

    public string? Find(string term) => (terms ??= Load()).GetValueOrDefault(term);

    private static string TablePath(string language) => $"texts/{language}.json";

    private Dictionary<string, string> Load() => HasLanguage(Language)
        ? JsonConvert.DeserializeObject<Dictionary<string, string>>(runtime.Content.ReadText(TablePath(Language))) ?? []
        : [];
}
