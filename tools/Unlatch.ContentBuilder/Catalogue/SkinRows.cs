using System.Text.RegularExpressions;
using Unlatch.ContentBuilder.Skins;
using Unlatch.Shared.Catalogue;

namespace Unlatch.ContentBuilder.Catalogue;

/// <summary>
/// A design makes ten skins: five wears, plain and in one variant. A skin's id is ten times its design's, plus its
/// wear, plus five for the variant. Saves hold these ids, so the rule must never change.
/// </summary>
public static partial class SkinRows
{
    private const int Wears = 5;
    private const int SouvenirEvery = 5;

    /// <summary>Best wear first: a case's contents show the first skin of each finish.</summary>
    public static IEnumerable<SkinInfo> Of(Design design, PriceList prices) =>
        from variant in new[] { SkinVariant.Plain, VariantOf(design) }
        from quality in Enum.GetValues<Quality>().OrderDescending()
        select new SkinInfo(
            Id: (design.Id * 2 * Wears) + (variant == SkinVariant.Plain ? 0 : Wears) + (int)quality,
            design.Category,
            design.Rarity,
            quality,
            IsStatTrack: variant == SkinVariant.StatTrack,
            IsSouvenir: variant == SkinVariant.Souvenir,
            LocalizationId: NameKey(design),
            Price: prices.PriceOf(design, quality, variant),
            ImageKey: design.ImageKey(quality));

    /// <summary>Designs of one finish share their term.</summary>
    public static string NameKey(Design design) => NotALetter().Replace(design.English.ToLowerInvariant(), "_");

    /// <summary>Cases hold a variant in two wears only, which keeps it the less usual drop.</summary>
    public static bool DropsFromCases(SkinInfo skin) =>
        !(skin.IsStatTrack || skin.IsSouvenir) || skin.Quality is Quality.FieldTested or Quality.FactoryNew;

    private static SkinVariant VariantOf(Design design)
    {
        var isWeapon = !design.Category.IsGloves() && design.Category is not (Category.HandWraps or Category.Sticker);
        return isWeapon && design.Id % SouvenirEvery != 0 ? SkinVariant.StatTrack : SkinVariant.Souvenir;
    }

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex NotALetter();
}
