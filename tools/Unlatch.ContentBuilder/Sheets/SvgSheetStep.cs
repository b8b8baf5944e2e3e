/*
 * Renders a folder of drawings in parallel into one SheetWriter; the rendering code counts as an
 * input, so changing it rebuilds the sheet.
 */
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Sheets;

/// <summary>Renders each <c>content/art/&lt;sheet&gt;/&lt;name&gt;.svg</c> as the sprite "sheet/name".</summary>
public sealed class SvgSheetStep(string sheet) : IBuildStep
{
    public string Name => "art-" + sheet;

    public IEnumerable<string> Inputs => [Input.Content("art/" + sheet), Input.Code("Sheets")];

    public void Build(BuildContext context)
    {
        var folder = context.Source("art/" + sheet);
        using var writer = new SheetWriter(context, sheet);
        // Returns only when all drawings are added, so the writer is disposed after the last one.
        Parallel.ForEach(Folder.Files(folder, "*.svg"), file =>
        {
            using var picture = SvgRenderer.RenderFile(Path.Join(folder, file));
            writer.Add(Path.ChangeExtension(file, null), picture);
        });
    }
}
