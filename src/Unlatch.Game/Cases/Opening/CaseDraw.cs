using Unlatch.Game.Services.Timers;
using Unlatch.Shared.Draw;

namespace Unlatch.Game.Cases.Opening;

/// <summary>Draws the strips of an opening and picks the winner of each.</summary>
public sealed class CaseDraw(IProbabilityService probability, IBonusTimer bonuses, Runtime runtime)
{
    public const double LuckBoostAmount = 0.1;

    private const int ColumnSlots = 32;
    private const int StripSlots = 44;

    /// <summary>One roll for each case, or none at all when the case has nothing to draw.</summary>
    public IReadOnlyList<CaseRoll> Draw(CaseContents contents, int count)
    {
        var data = contents.ForDraw(bonuses.IsBonusActive(BonusType.LuckyBoost) ? LuckBoostAmount : 0);
        var skins = contents.Skins.ToDictionary(skin => skin.Id);
        var rolls = new List<CaseRoll>();
        while (rolls.Count < count)
        {
            var ids = probability.GetMultipleSkinIdsFromCase(data, count == 1 ? StripSlots : ColumnSlots);
            if (!ids.All(skins.ContainsKey))
            {
                return [];
            }

            // A single strip stops short of its end and anywhere in the slot, so that a near miss stays in sight.
            var (winner, landing) = count == 1
                ? (runtime.Random.Range(StripSlots - 6, StripSlots - 3), runtime.Random.Range(0.05f, 0.99f))
                : (ColumnSlots - 1, 0.5f);
            rolls.Add(new CaseRoll([.. ids.Select(id => contents.AsShown(skins[id]))], winner, landing, skins[ids[winner]]));
        }

        return rolls;
    }
}
