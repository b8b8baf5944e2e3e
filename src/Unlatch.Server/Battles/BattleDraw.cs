using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Draw;
using Unlatch.Shared.Files;
using Unlatch.Shared.Protocol;

namespace Unlatch.Server.Battles;

/// <summary>Decides a battle's prizes with the same catalogue and odds as an ordinary opening.</summary>
internal sealed class BattleDraw(ContentPaths content, Random random)
{
    private readonly ProbabilityService draw = new(random);

    // Read for the first battle: most runs of the embedded server never host one.
    private readonly Lazy<Dictionary<int, CaseData>> casesById = new(() => ReadCases(new CatalogueReader(content.Database)));

    public bool Knows(int caseId) => casesById.Value.ContainsKey(caseId);

    /// <summary>One battle at a time: the generator is shared.</summary>
    public CaseBattleResultEvent Play(List<CasesBox> cases, List<CaseBattleUserInfo> users)
    {
        var result = new CaseBattleResultEvent();
        foreach (var box in cases)
        {
            foreach (var skins in draw.GetMultipleSkinIdsFromCase(casesById.Value[box.id], box.count * users.Count).Chunk(users.Count))
            {
                var prizes = users.Zip(skins, (user, skin) => new CaseBattleResultEvent.PlayerPrize { playerId = user.id, skinId = skin });
                result.results.Add(new() { caseId = box.id, count = 1, playersPrize = [.. prizes] });
            }
        }

        return result;
    }

    private static Dictionary<int, CaseData> ReadCases(CatalogueReader catalogue)
    {
        var skins = catalogue.ReadSkins().ToDictionary(skin => skin.Id, skin => new SkinData(skin.Id, skin.Price));

        // A premium case is in no collection, and its row has no price: it cannot be fought over.
        var listed = catalogue.ReadCollections().SelectMany(collection => collection.Cases).ToHashSet();
        return catalogue.ReadCases().Where(row => listed.Contains(row.Id)).ToDictionary(
            row => row.Id,
            row => new CaseData(row.Id, [.. row.Skins.Select(id => skins[id])], row.Price, row.ProbabilityOdd));
    }
}
