/*
 * Derives the whole catalogue in memory, checks it, and only then writes the database and prints
 * the report. Problems are gathered first and thrown together, so a catalogue that breaks a rule
 * is not written.
 */
using Unlatch.ContentBuilder.Checks;
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.Shared.Files;

namespace Unlatch.ContentBuilder.Catalogue;

/// <summary>Checks the catalogue, packages it, and prints what the cases return.</summary>
public sealed class CatalogueStep : IBuildStep
{
    public string Name => "catalogue";

    /// <summary>
    /// The rules live outside the Catalogue folder, so they are named separately.
    /// </summary>
    public IEnumerable<string> Inputs => [.. GameCatalogue.Inputs, Input.Code("Checks/CatalogueRules.cs")];

    public void Build(BuildContext context)
    {
        var catalogue = new GameCatalogue(context.Source());
        var problems = new Problems();
        CatalogueRules.Check(catalogue, problems);
        problems.ThrowIfAny();

        CatalogueWriter.Write(catalogue, context.Output(ContentPaths.Relative.Database));
        CaseReport.Print(catalogue, context.Log);
    }
}
