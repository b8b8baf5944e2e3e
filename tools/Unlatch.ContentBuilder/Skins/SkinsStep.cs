/*
 * Checks the design list against the finishes, draws one placeholder for each category but None,
 * then paints each design in each quality. Designs are grouped by drawing, because the constructor
 * of SkinPainter does the rendering that a drawing's finishes have in common. The groups run in
 * parallel and share the finishes and the sheet writer, while a painter, its coats and its encoder
 * stay within one group.
 */
using System.Collections.Concurrent;
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.ContentBuilder.Sheets;
using Unlatch.Shared.Catalogue;

namespace Unlatch.ContentBuilder.Skins;

/// <summary>Paints the sheet "skins", every design in every wear, and the sheet "placeholders", one shape for each kind.</summary>
public sealed class SkinsStep : IBuildStep
{
    private const string DrawingsFolder = "art/weapons";
    private const string FinishesFolder = "art/finishes";

    public string Name => "skins";

    public IEnumerable<string> Inputs =>
        [Input.Content(DesignList.Source), Input.Content(DrawingsFolder), Input.Content(FinishesFolder), Input.Code("Skins"), Input.Code("Sheets/SheetWriter.cs")];

    public void Build(BuildContext context)
    {
        var finishes = new Finishes(context.Source(FinishesFolder));
        var designs = DesignList.Read(context.Source(DesignList.Source));
        // Settled before any painting starts, so that a misspelt name is reported with its
        // design's id and not as a failed lookup inside a parallel worker.
        if (designs.FirstOrDefault(d => !finishes.HasPattern(d.Pattern) || !finishes.Palettes.ContainsKey(d.Palette)) is { } bad)
        {
            throw new ContentException(context.Source(DesignList.Source), $"{bad.Id}: there is no pattern '{bad.Pattern}' or no palette '{bad.Palette}'");
        }

        Drawing Load(string name) => Drawing.Load(context.Source($"{DrawingsFolder}/{name}.svg"));

        using var placeholders = new SheetWriter(context, "placeholders");
        Parallel.ForEach(Enum.GetNames<Category>().Except([nameof(Category.None)]), kind =>
        {
            using var placeholder = Layers.Placeholder(Load(kind));
            placeholders.Add(kind, placeholder);
        });

        using var skins = new SheetWriter(context, "skins");
        // Without buffering a worker takes one group at a time. Chunks would let one worker hoard
        // several long groups while others sit idle.
        var byDrawing = Partitioner.Create(designs.GroupBy(design => design.DrawingName), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(byDrawing, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, group =>
        {
            using var painter = new SkinPainter(Load(group.Key), finishes);
            AddWears(skins, painter, group);
        });

        // Stands in for the knives and gloves of a case that keeps them a surprise.
        using var rarePainter = new SkinPainter(Load(nameof(Category.RareItem)), finishes);
        using var gold = rarePainter.Coat("Rays", "gold", seed: 0);
        using var rareItem = rarePainter.Finish(gold, Quality.FactoryNew);
        skins.Add("RARE_ITEM", rareItem, PictureFormat.Webp);
    }

    private static void AddWears(SheetWriter skins, SkinPainter painter, IEnumerable<Design> designs)
    {
        // Made from the group's first picture and reused for the rest, which are all painted on
        // the same drawing.
        CutOutEncoder? encoder = null;
        foreach (var design in designs)
        {
            // The id as seed gives a design the same pattern on each build. The coat is painted
            // once and then worn down for each quality.
            using var coat = painter.Coat(design.Pattern, design.Palette, seed: design.Id);
            foreach (var quality in Enum.GetValues<Quality>())
            {
                using var picture = painter.Finish(coat, quality);
                encoder ??= new CutOutEncoder(picture);
                skins.Add(design.ImageKey(quality), encoder.Encode(picture), PictureFormat.Webp);
            }
        }
    }
}
