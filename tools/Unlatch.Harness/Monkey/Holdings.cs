/*
 * Reads the player's totals once, on construction, so that an instance made before a restart can
 * be compared with one made after it. RequireKeptIn throws at the first total that has fallen,
 * while equal or higher ones pass.
 */
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Progression.LevelQuests;

namespace Unlatch.Harness.Monkey;

/// <summary>What a player has gathered, by name. Quitting may pay out a game in progress, but never takes any of it away.</summary>
internal sealed class Holdings(TestGame game)
{
    /// <summary>
    /// These are plain numbers that do not follow the game later, so the earlier instance must be
    /// built before quitting. Having no current quests counts as level 0.
    /// </summary>
    private readonly Dictionary<string, double> amounts = new()
    {
        ["dollars"] = game.Dollars,
        ["QCoin"] = game.Coins,
        ["experience"] = game.Profile.progress.currentExp,
        ["skins"] = game.Inventory.Count,
        ["energy"] = game.Get<IEnergyService>().GetCurrentEnergy(),
        ["upgrades"] = game.Profile.upgradesProgress.Sum(line => line.level),
        ["avatars"] = game.Profile.avatarsAndFrames.avatarUnlocks.Count,
        ["collected skins"] = game.Get<ICollectionsGateway>().GetCollectionsData().collections.Sum(collection => collection.skinSlots.Count),
        ["quest levels"] = game.Get<IQuestHandler>().GetCurrentQuests()?.Level ?? 0,
    };

    public void RequireKeptIn(Holdings later)
    {
        foreach (var (name, amount) in amounts.Where(holding => later.amounts[holding.Key] < holding.Value))
        {
            throw new HarnessException($"The player had {amount} {name} before the restart, and {later.amounts[name]} after it.");
        }
    }
}
