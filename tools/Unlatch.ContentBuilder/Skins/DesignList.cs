/*
 * Reads the table row by row into designs, checking each against the ones before it, and stops at
 * the first bad row with an error that names its line.
 */
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.Shared.Catalogue;

namespace Unlatch.ContentBuilder.Skins;

/// <summary>Reads the table of designs, from which both the catalogue's skins and their pictures are made.</summary>
public static class DesignList
{
    public const string Source = "catalogue/designs.txt";

    // A cell cuts a longer name short.
    private const int LongestName = 14;

    public static IReadOnlyList<Design> Read(string path)
    {
        var designs = new List<Design>();
        foreach (var row in TableFile.Read(path))
        {
            var design = new Design(row.Number(0), row.Member<Category>(1), row.Member<Rarity>(2), row[3], row[4], row[5], row[6]);
            // Member takes any name in the enum, so the values that fit no design are turned away
            // here.
            if (design.Id < 1 || design.Category is Category.None or Category.RareItem || design.Rarity is Rarity.None)
            {
                throw row.Error("a design needs a positive id, a kind of item and a rarity");
            }

            if (design.English.Length > LongestName || design.Russian.Length > LongestName)
            {
                throw row.Error($"a name has at most {LongestName} characters");
            }

            // The same English name may stand on two kinds, but not twice on one.
            if (designs.Find(other => other.Id == design.Id || (other.Category, other.English) == (design.Category, design.English)) is { } twin)
            {
                throw row.Error($"the id, or the name on this kind, is taken by design {twin.Id}");
            }

            // The eighth cell is optional, but a closing bar with nothing behind it makes an empty
            // cell, which row[7] reports as missing.
            designs.Add(row.Cells.Count > 7 ? design with { DrawingName = row[7] } : design);
        }

        return designs;
    }
}
