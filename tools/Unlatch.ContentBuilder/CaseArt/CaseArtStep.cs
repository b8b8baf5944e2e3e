/*
 * Turns each case of the table into one picture of the sheet. Build reads the stage once and
 * composes every SVG text in turn, so a missing shape or emblem stops the step before the sheet is
 * opened. Only then does it render the texts in parallel and add them to the one shared sheet.
 */
using Unlatch.ContentBuilder.Catalogue;
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.ContentBuilder.Sheets;

namespace Unlatch.ContentBuilder.CaseArt;

/// <summary>Draws the sheet "cases": for each case, its shape and emblem set on the shared stage and painted in its colour.</summary>
public sealed class CaseArtStep : IBuildStep
{
    private const string Drawings = "art/cases";
    private const string Cases = "catalogue/cases.txt";

    public string Name => "art-cases";

    public IEnumerable<string> Inputs =>
        [Input.Content(Drawings), Input.Content(Cases), Input.Code("CaseArt"), Input.Code("Catalogue/CaseLook.cs"), Input.Code("Sheets")];

    public void Build(BuildContext context)
    {
        var folder = context.Source(Drawings);
        var stage = File.ReadAllText(Path.Join(folder, "stage.svg"));
        var drawings = CaseList.Read(context.Source(Cases)).ConvertAll(entry => (entry.Key, Svg: Compose(stage, folder, entry)));

        using var sheet = new SheetWriter(context, "cases");
        Parallel.ForEach(drawings, drawing =>
        {
            using var picture = SvgRenderer.Render(drawing.Svg, $"{folder} ({drawing.Key})");
            sheet.Add(drawing.Key, picture, PictureFormat.Webp, quality: 94);
        });
    }

    private static string Compose(string stage, string folder, CaseEntry entry)
    {
        string Part(string kind, string name)
        {
            var path = Path.Join(folder, kind + "s", name + ".svg");
            return File.Exists(path) ? InsideRoot(File.ReadAllText(path)) : throw entry.Row.Error($"there is no {kind} '{name}' in {Drawings}");
        }

        // The parts go in before the tones, so that tone names inside a shape or emblem are
        // painted by the pass below.
        var svg = stage
            .Replace("{shape}", Part("shape", entry.Look.Shape.ToString().ToLowerInvariant()), StringComparison.Ordinal)
            .Replace("{emblem}", Part("emblem", entry.Look.Emblem), StringComparison.Ordinal);
        // The tripled braces put the tone's name in single braces, and the closing one keeps
        // {trim} from matching inside {trimLit}.
        return CasePalette.For(entry.Look.Colour).Aggregate(svg, (text, tone) => text.Replace($"{{{tone.Key}}}", tone.Value, StringComparison.Ordinal));
    }

    /// <summary>
    /// Cuts from behind the opening svg tag to the last '&lt;', so the closing root tag must be the
    /// last tag in the drawing.
    /// </summary>
    private static string InsideRoot(string svg) =>
        svg[(svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1)..svg.LastIndexOf('<')];
}
