/*
 * Checks a running game against rules that must hold whatever was played, and throws a
 * HarnessException at the first breach. The balance, save and label checks look at the state when
 * they are called. WatchCharges instead subscribes to the game's events and judges each charge as
 * it is reported, so it has to be called before the charges it should see. CheckSaves loads the
 * files through a second SaveFolder and compares them with memory as JSON.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Unlatch.Engine.Widgets;
using Unlatch.Game.Common;
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Data.Saves;
using Unlatch.Game.Data.SpecialCase;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Harness.Targets;
using Unlatch.Shared.Files;

namespace Unlatch.Harness.Monkey;

/// <summary>What holds between any two frames, whatever the player has done.</summary>
public static partial class Invariants
{
    private const double HalfCent = 0.005;

    /// <summary>Cheap enough for every step.</summary>
    public static void CheckBalances(this TestGame game)
    {
        var profile = game.Profile;
        RequireAmount("dollars", profile.currency.dollars);
        RequireAmount("QCoin", profile.currency.coins);
        RequireAmount("keys", profile.keys.count);
        RequireAmount("speed boosters", profile.boosters.speedBoosterCount);
        RequireAmount("lucky boosters", profile.boosters.luckyBoosterCount);
        RequireAmount("experience boosters", profile.boosters.doubleXPBoosterCount);
        RequireAmount("energy", game.Get<IEnergyService>().GetCurrentEnergy());
    }

    /// <summary>A balance stops at zero, which would hide a charge that nobody checked: from now on such a charge fails the run.</summary>
    public static void WatchCharges(this TestGame game)
    {
        var (profile, energy) = (game.Get<UserProfileUseCase>(), game.Get<IEnergyService>());
        var (before, now) = (game.Profile.currency, game.Profile.currency);
        var (energyBefore, energyNow) = (energy.GetCurrentEnergy(), energy.GetCurrentEnergy());
        // A change that leaves the currency equal must not shift the pair, or the balance before
        // the charge would be lost.
        profile.OnProfileChange += changed => (before, now) = changed.currency.Equals(now) ? (before, now) : (now, changed.currency);
        energy.OnEnergyUpdateEvent += (current, _) => (energyBefore, energyNow) = (energyNow, current);

        // This counts on the profile change being reported before the removal. With 100 dollars
        // and a charge of 130, the change makes before 100 and now 0; the removal then compares
        // 130 with 100 and throws, although the balance itself looks valid.
        profile.OnDollarsRemove += amount => RequireCovered(amount, TakeBalanceBefore().dollars, "dollars");
        profile.OnCoinsRemove += amount => RequireCovered(amount, TakeBalanceBefore().coins, "QCoin");
        energy.OnEnergyRemoveEvent += amount => RequireCovered(amount, energyBefore, "energy");
        profile.OnDollarsAdd += amount => RequireAmount("dollars more", amount);
        profile.OnCoinsAdd += amount => RequireAmount("QCoin more", amount);

        // Moves before up to now once it is read, so that a further removal with no change in
        // between is held against the current balance and not the older one.
        UserProfile.Currency TakeBalanceBefore()
        {
            (var taken, before) = (before, now);
            return taken;
        }
    }

    /// <summary>The files, read as the next launch would read them, hold what is in memory, and no number in them is negative.</summary>
    public static void CheckSaves(this TestGame game)
    {
        using var disk = new SaveFolder(game.DataDirectory, game.Get<IEncryptService>());
        // A missing file stands for a new profile, which passes only while the one in memory still
        // equals the defaults.
        RequireSame("profile", game.Profile, Load<UserProfile>(UserProfileGateway.UserFileName) ?? new());
        // Sorted on both sides, because the comparison is of text and the order of stacks would
        // count.
        RequireSame("inventory", game.Get<IInventoryGateway>().GetItems().OrderBy(stack => stack.Key), new InventoryGateway(disk).GetItems().OrderBy(stack => stack.Key));
        RequireSame("special case", game.Get<ISpecialCaseGateway>().SpecialCaseDto, Load<SpecialCaseDto>(Consts.FileNames.SpecialCaseSave) ?? new());
        // There is no default here: a missing file gives null, which matches only null in memory.
        RequireSame("daily rewards", game.Get<IRewardGetter>().GetRewardGroups(), Load<DailyRewardsData>(DailyRewardsGateway.FileName)?.Rewards);
        // Quests without progress are left out on both sides, and sorting makes their order
        // irrelevant.
        RequireSame(
            "daily quests",
            game.Get<IDailyQuestsService>().GetQuests().Where(quest => quest.CurrentProgress != 0).Select(quest => (quest.Config.QuestId, quest.CurrentProgress, quest.State)).Order(),
            Load<DailyQuestsSaveData>(DailyQuestsSaveData.FileName)?.Quests.Where(quest => quest.CurrentProgress != 0).Select(quest => (quest.QuestId, quest.CurrentProgress, quest.State)).Order());
        // Has to follow the loads above, whose troubles it collects; a load that had trouble could
        // still compare equal.
        if (disk.TakeTroubles() is [var trouble, ..])
        {
            throw new HarnessException($"A save did not load cleanly: {trouble}.");
        }

        T? Load<T>(string file)
            where T : class => new FileDataHandler<T>(file, disk).Load();
    }

    /// <summary>No label shows a number that is not one, or a format that was never filled in.</summary>
    public static void CheckLabels(this TestGame game)
    {
        foreach (var seen in Sighting.All(game.Runtime.Stage))
        {
            // Labels with ReadsTags off are passed over, whatever they show.
            if (seen.Node is Label { ReadsTags: true } label && Nonsense().IsMatch(label.PlainText))
            {
                throw new HarnessException($"{Sighting.PathOf(label)} reads \"{label.PlainText}\".");
            }
        }
    }

    private static void RequireAmount(string name, double amount)
    {
        if (!double.IsFinite(amount) || amount < 0)
        {
            throw new HarnessException($"The player has {amount} {name}.");
        }
    }

    private static void RequireCovered(double charge, double balance, string name)
    {
        // Written as a negation so that NaN, for which every comparison is false, fails too. The
        // half cent forgives rounding: with a balance of 10, a charge of 10.004 passes and 10.006
        // does not.
        if (!(charge >= 0 && charge <= balance + HalfCent))
        {
            throw new HarnessException($"The player was charged {charge} {name}, and had {balance}.");
        }
    }

    private static void RequireSame(string name, object inMemory, object? onDisk)
    {
        var (kept, saved) = (JsonConvert.SerializeObject(inMemory), JsonConvert.SerializeObject(onDisk));
        if (kept != saved)
        {
            throw new HarnessException($"The saved {name} differs from the one in memory.\n  in memory: {kept}\n  on disk:   {saved}");
        }

        // Both texts are equal by now, so searching one covers the other.
        if (BadNumber().Match(kept) is { Success: true } bad)
        {
            throw new HarnessException($"The {name} holds {bad.Value}.");
        }
    }

    /// <summary>
    /// Catches, for example, "{0}", "$-5", "-1:30" and "1:-5".
    /// </summary>
    [GeneratedRegex(@"NaN|Infinity|∞|\{\d\}|\$-|-\d+:-?\d\d|\d:-\d")]
    private static partial Regex Nonsense();

    /// <summary>
    /// Matches a property with a negative number or a quoted NaN or Infinity, such as "dollars":-5.
    /// Names that begin with nickname, SkinId or last are exempt, and the lookbehind ignores
    /// escaped quotes inside a string value.
    /// </summary>
    [GeneratedRegex("""(?<!\\)"(?!nickname|SkinId|last)\w+":(-[\d.]+|"(NaN|-?Infinity)")""")]
    private static partial Regex BadNumber();
}
