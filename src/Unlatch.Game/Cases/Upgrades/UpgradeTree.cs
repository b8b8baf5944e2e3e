/*
 * Works out what the special case offers, and in which state, from the configuration and the saved
 * upgrade levels. The constructor builds Offers once, while unlocking and button states are worked
 * out on each call, so a purchase counts from the next query on. StateOf asks IsUnlocked first,
 * and both rest on Has, which reads the saved level.
 */
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Profile;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Upgrades;

/// <summary>One level of an upgrade line, at the case level that offers it.</summary>
public sealed record UpgradeOffer(string UpgradeName, UpgradeLevel LevelDetails, int CaseLevel);

/// <summary>The special case's levels and what each offers. Only purchases are saved; all else follows from them.</summary>
public sealed class UpgradeTree
{
    private readonly SpecialCaseUpgradeData[] levels;
    private readonly UserProfileUseCase userProfile;

    public UpgradeTree(ISpecialCaseConfig config, IEnumerable<UpgradeConfig> lines, UserProfileUseCase userProfile)
    {
        (levels, this.userProfile) = (config.ConfigData, userProfile);
        // Ordered by case level, then reference, then number. The index starts at 0, so the first
        // entry becomes case level 1.
        Offers =
        [
            .. from level in levels.Index()
               from reference in level.Item.Upgrades
               from number in reference.Levels
               let details = Find(lines, reference.UpgradeName, number)
               where details is not null
               select new UpgradeOffer(reference.UpgradeName, details, level.Index + 1),
        ];
    }

    public IReadOnlyList<UpgradeOffer> Offers { get; }

    public IEnumerable<int> CaseLevels => Enumerable.Range(1, levels.Length);

    /// <summary>The level that the case shows: the highest one unlocked.</summary>
    public int CaseLevel => CaseLevels.Last(IsUnlocked);

    /// <summary>
    /// The conditions sit on the level before: level 3 asks levels[1], the entry of level 2. An
    /// empty list unlocks it.
    /// </summary>
    public bool IsUnlocked(int caseLevel) =>
        caseLevel == 1 || levels[caseLevel - 2].NextLevelConditions.TrueForAll(condition => Has(condition.TargetUpgrade, condition.RequiredLevel));

    public ButtonState StateOf(UpgradeOffer offer)
    {
        // Checked first, so an upgrade already bought still reads Locked while its case level is
        // locked.
        if (!IsUnlocked(offer.CaseLevel))
        {
            return ButtonState.Locked;
        }

        if (Has(offer.UpgradeName, offer.LevelDetails.Level))
        {
            return ButtonState.Completed;
        }

        var isReady = offer.LevelDetails.UpgradeConditions.TrueForAll(condition => Has(condition.TargetUpgrade, condition.RequiredLevel));
        return isReady ? ButtonState.Unlocked : ButtonState.Locked;
    }

    private static UpgradeLevel? Find(IEnumerable<UpgradeConfig> lines, string name, int number)
    {
        // Numbers count from 1, so 0 asks for index -1 and gives null.
        var details = lines.FirstOrDefault(line => line.ConfigData.UpgradeName == name)?.ConfigData.Levels.ElementAtOrDefault(number - 1);
        if (details is null)
        {
            Log.Error($"The special case offers level {number} of {name}, which does not exist. It is left out.");
        }

        return details;
    }

    /// <summary>
    /// A higher level covers the lower ones: a saved 3 meets a demand for 2.
    /// </summary>
    private bool Has(string upgradeName, int level) => userProfile.GetSavedUpgradeLevel(upgradeName) >= level;
}
