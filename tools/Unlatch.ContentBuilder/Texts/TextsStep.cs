using Newtonsoft.Json;
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Texts;

/// <summary>Writes one flat map from term to text for each language.</summary>
public sealed class TextsStep : IBuildStep
{
    public string Name => "texts";

    public IEnumerable<string> Inputs => [Input.Content("texts"), Input.Code("Texts")];

    public void Build(BuildContext context)
    {
        var terms = new SortedDictionary<string, Term>(StringComparer.Ordinal);
        foreach (var term in TextTables.Read(context.Source("texts")))
        {
            if (!terms.TryAdd(term.Key, term))
            {
                throw term.Error($"already defined at {Path.GetFileName(terms[term.Key].File)}({terms[term.Key].Line})");
            }
        }

        Write("English", term => term.English);
        Write("Russian", term => term.Russian);

        void Write(string language, Func<Term, string> text) => File.WriteAllText(
            context.Output($"texts/{language}.json"),
            JsonConvert.SerializeObject(terms.Values.ToDictionary(term => term.Key, text), Formatting.Indented));
    }
}
