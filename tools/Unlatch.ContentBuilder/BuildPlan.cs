/*
 * Lists the steps that build the game's content, in the order in which they are to run, with the
 * checks last. The generators bear on the plain sheets: a folder of art that a generator names
 * among its inputs gets no sheet of its own. Building the plan already reads the art folder, so
 * the sheets follow what is on disk.
 */
using Unlatch.ContentBuilder.CaseArt;
using Unlatch.ContentBuilder.Catalogue;
using Unlatch.ContentBuilder.Checks;
using Unlatch.ContentBuilder.Config;
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.ContentBuilder.Sheets;
using Unlatch.ContentBuilder.Skins;
using Unlatch.ContentBuilder.Sounds;
using Unlatch.ContentBuilder.Texts;

namespace Unlatch.ContentBuilder;

/// <summary>Every step of the content build, in order.</summary>
public static class BuildPlan
{
    private static readonly string[] CopiedAsTheyStand = ["settings.json", "records", "pages", "server"];

    public static List<IBuildStep> For(string root)
    {
        // Made before the list because PlainSheets needs their inputs. A file icons/a.svg yields
        // the sheet icons, unless a generator lists art/icons; a file directly in art yields none.
        IBuildStep[] generators =
        [
            new SoundsStep(),
            new CaseArtStep(),
            new SkinsStep(),
        ];

        return
        [
            .. CopiedAsTheyStand.Select(name => new CopyStep(name, Path.Join(root, Input.Content(name)))),
            new CopyStep("fonts", Path.Join(AppContext.BaseDirectory, "fonts")),
            new CatalogueStep(),
            new ConfigStep(),
            new TextsStep(),
            .. PlainSheets(root, generators),
            .. generators,
            new ChecksStep(),
        ];
    }

    /// <summary>Each folder of art is a sheet, unless a generator takes it as raw material.</summary>
    private static IEnumerable<IBuildStep> PlainSheets(string root, IBuildStep[] generators) =>
        Folder.Files(Path.Join(root, Input.Content("art")), "*.svg")
            .Where(file => file.Contains('/'))
            .Select(file => file.Split('/')[0])
            .Distinct()
            .Where(sheet => !generators.Any(step => step.Inputs.Contains(Input.Content("art/" + sheet))))
            .Select(sheet => new SvgSheetStep(sheet));
}
