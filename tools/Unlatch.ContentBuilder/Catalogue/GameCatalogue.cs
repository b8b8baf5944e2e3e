/*
 * Derives skins, cases, collections and levels from the text tables and the premium configuration,
 * all in the constructor. Each stage needs the one before it: designs and prices make the skins,
 * skins and premium offers make the cases, and collections look up cases by key. A reference that
 * leads nowhere throws with the row that holds it, while wider rules are left to CatalogueRules.
 */
using Unlatch.ContentBuilder.Config;
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.ContentBuilder.Skins;
using Unlatch.ContentBuilder.Texts;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Config;
using Unlatch.Shared.Draw;

namespace Unlatch.ContentBuilder.Catalogue;

/// <summary>The whole catalogue, derived from the tables in <c>content/catalogue</c>.</summary>
public sealed class GameCatalogue
{
    /// <summary>
    /// Kept after the constructor because Terms takes the collections' names from columns 3 and 4.
    /// </summary>
    private readonly List<TableRow> _collectionRows;

    public GameCatalogue(string sourceFolder)
    {
        Folder = Path.Join(sourceFolder, "catalogue");
        Designs = DesignList.Read(File("designs"));
        var prices = new PriceList(File("prices"));
        // Grouped by design because cases list designs, not skins. A design id used twice throws
        // here.
        var skinsByDesign = Designs.ToDictionary(design => design.Id, design => SkinRows.Of(design, prices).ToList());
        Skins = skinsByDesign.Values.SelectMany(skins => skins).ToDictionary(skin => skin.Id);

        // Must be read before the cases, since BuildCase asks PremiumOffer for the price.
        Premium = ConfigReader.Read<PremiumConfigData>(sourceFolder, ConfigKeys.Premium);
        Cases = [.. CaseList.Read(File("cases")).Select(entry => BuildCase(entry, skinsByDesign))];
        _collectionRows = TableFile.Read(File("collections"));
        Collections = [.. _collectionRows.Select(BuildCollection)];
        Levels = [.. TableFile.Read(File("levels")).Select(row => new LevelsInfo(row.Number(0), row.Number(1)))];
    }

    /// <summary>What a step that reads the catalogue depends on.</summary>
    public static IEnumerable<string> Inputs =>
    [
        Input.Content("catalogue"), Input.Content($"config/{ConfigKeys.Premium}.json"),
        Input.Code("Catalogue"), Input.Code("Skins/Design.cs"), Input.Code("Skins/DesignList.cs"),
        Input.SharedCode("Catalogue"), Input.SharedCode("Draw"),
    ];

    public string Folder { get; }

    public IReadOnlyList<Design> Designs { get; }

    public IReadOnlyDictionary<int, SkinInfo> Skins { get; }

    public PremiumConfigData Premium { get; }

    public IReadOnlyList<BuiltCase> Cases { get; }

    public IReadOnlyList<CollectionInfo> Collections { get; }

    public IReadOnlyList<LevelsInfo> Levels { get; }

    /// <summary>The names of the finishes, the cases and the collections.</summary>
    public IEnumerable<Term> Terms =>
    [
        .. Designs.Select(design => new Term("Skins/" + SkinRows.NameKey(design), design.English, design.Russian, File("designs"), 1)).Distinct(),
        .. Cases.Select(built => built.Entry).Select(entry => new Term("Cases/" + entry.Key, entry.English, entry.Russian, entry.Row)),
        .. _collectionRows.Select(row => new Term("Collections/" + row[1], row[3], row[4], row)),
    ];

    public string File(string table) => Path.Join(Folder, table + ".txt");

    /// <summary>
    /// Null means that the case is not premium.
    /// </summary>
    public PremiumConfigData.PremiumCase? PremiumOffer(int caseId) => Premium.cases.Find(offer => offer.caseId == caseId);

    private BuiltCase BuildCase(CaseEntry entry, Dictionary<int, List<SkinInfo>> skinsByDesign)
    {
        // With no repeat, FirstOrDefault gives a default pair whose Value is 0, which the pattern
        // turns down.
        if (entry.Designs.CountBy(id => id).FirstOrDefault(count => count.Value > 1) is { Value: > 1 } repeated)
        {
            throw entry.Row.Error($"design {repeated.Key} is listed twice");
        }

        // Skins keep the order in which the case lists its designs, and within a design the order
        // of SkinRows.Of. The filter drops the variant's skins in all but two wears.
        var skins = entry.Designs
            .SelectMany(id => skinsByDesign.GetValueOrDefault(id) ?? throw entry.Row.Error($"there is no design {id}"))
            .Where(SkinRows.DropsFromCases)
            .ToList();
        var price = PremiumOffer(entry.Id)?.price ?? entry.Price;
        // The factor of 1 only completes the record: FactorFor tries its own factors on copies,
        // and the one it finds replaces the 1 below. Skins and price must be final by now, because
        // the factor fits only this draw.
        var draw = new CaseData(entry.Id, [.. skins.Select(skin => new SkinData(skin.Id, skin.Price))], price, 1);
        return new BuiltCase(entry, skins, draw with { ProbabilityOdd = CaseOdds.FactorFor(draw, entry.Average) });
    }

    /// <summary>
    /// Order comes from the line's place in the file, counted from 1, so moving a line moves the
    /// collection.
    /// </summary>
    private CollectionInfo BuildCollection(TableRow row, int index)
    {
        return new CollectionInfo(row.Number(0), row[1], Rank: row.Number(2), [.. row.Words(5).Select(IdOf)], Order: index + 1);

        int IdOf(string key) =>
            Cases.FirstOrDefault(built => built.Entry.Key == key)?.Entry.Id ?? throw row.Error($"there is no case '{key}'");
    }
}
