/*
 * Merges the catalogue's names with the text tables into one map, then writes it once for each
 * language. Both files therefore hold the same keys.
 */
using Newtonsoft.Json;
using Unlatch.ContentBuilder.Catalogue;
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Texts;

/// <summary>Writes one flat map from term to text for each language.</summary>
public sealed class TextsStep : IBuildStep
{
    public string Name => "texts";

    /// <summary>
    /// The catalogue's inputs belong here because its names end up in the output too.
    /// </summary>
    public IEnumerable<string> Inputs => [Input.Content("texts"), Input.Code("Texts"), .. GameCatalogue.Inputs];

    /// <summary>The text tables together with the names that the catalogue carries.</summary>
    public static SortedDictionary<string, Term> Collect(string sourceFolder, GameCatalogue catalogue)
    {
        // Ordinal order does not depend on the culture of the machine that builds, and keys that
        // differ only in case stay separate.
        var terms = new SortedDictionary<string, Term>(StringComparer.Ordinal);
        foreach (var term in catalogue.Terms.Concat(TextTables.Read(Path.Join(sourceFolder, "texts"))))
        {
            if (!terms.TryAdd(term.Key, term))
            {
                // The catalogue's terms go in first, so a clash between the two is reported at the
                // table's line and points back to the catalogue's.
                throw term.Error($"already defined at {Path.GetFileName(terms[term.Key].File)}({terms[term.Key].Line})");
            }
        }

        return terms;
    }

    public void Build(BuildContext context)
    {
        var terms = Collect(context.Source(), new GameCatalogue(context.Source()));
        Write("English", term => term.English);
        Write("Russian", term => term.Russian);

        void Write(string language, Func<Term, string> text) => File.WriteAllText(
            context.Output($"texts/{language}.json"),
            JsonConvert.SerializeObject(terms.Values.ToDictionary(term => term.Key, text), Formatting.Indented));
    }
}
