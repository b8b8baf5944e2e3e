using Unlatch.ContentBuilder.Pipeline;
using Unlatch.ContentBuilder.Skins;
using Unlatch.Shared.Catalogue;

namespace Unlatch.ContentBuilder.Catalogue;

/// <summary>Prices skins by <c>content/catalogue/prices.txt</c>. Adding a design changes no other design's price.</summary>
public sealed class PriceList(string path)
{
    // Multiples of the golden ratio fill a range evenly, however many are taken.
    private const double GoldenRatio = 0.6180339887498949;

    private readonly ILookup<string, TableRow> _rows = TableFile.Read(path).ToLookup(row => row[0]);

    public float PriceOf(Design design, Quality quality, SkinVariant variant)
    {
        var range = Row(design.Rarity);
        var price = range.Real(1) * Math.Pow(range.Real(2) / range.Real(1), design.Id * GoldenRatio % 1);
        var variantFactor = variant == SkinVariant.Plain ? 1 : Row(variant).Real(1);
        return (float)Math.Round(price * Row(quality).Real(1) * variantFactor, 2);
    }

    private TableRow Row(Enum member) =>
        _rows[member.ToString()].FirstOrDefault() ?? throw new ContentException(path, $"{member} has no line");
}

public enum SkinVariant
{
    Plain,
    StatTrack,
    Souvenir,
}
