/*
 * Takes a snapshot of the player's balances, boosters and possessions, and measures an action as
 * the difference between two such snapshots.
 */
using Unlatch.Game.Data.Energy;

namespace Unlatch.Tests.Game.Progression;

/// <summary>What the shop, the gifts and the calendar can change, for comparing before and after in one assertion.</summary>
internal sealed record Wealth(double Dollars = 0, int Coins = 0, int Energy = 0, int Exp = 0, int Speed = 0, int Luck = 0, int DoubleXp = 0, int Skins = 0, int Looks = 0)
{
    /// <summary>
    /// Skins and Looks are only counts, with avatars and frames added together, so exchanging one
    /// for another goes unnoticed.
    /// </summary>
    public static Wealth Of(TestGame game)
    {
        var (profile, boosters) = (game.Profile, game.Profile.boosters);
        return new(
            game.Dollars, game.Coins, game.Get<IEnergyService>().GetCurrentEnergy(), profile.progress.currentExp,
            boosters.speedBoosterCount, boosters.luckyBoosterCount, boosters.doubleXPBoosterCount, game.Inventory.Count,
            profile.avatarsAndFrames.avatarUnlocks.Count + profile.avatarsAndFrames.frameUnlocks.Count);
    }

    /// <summary>
    /// Spending gives negative numbers: 500 dollars before and 350 after is -150. Fields that an
    /// expected value doesn't name default to 0, so comparing with it also asserts that they didn't
    /// change.
    /// </summary>
    public static Wealth GainedBy(TestGame game, Action play)
    {
        var was = Of(game);
        play();
        var now = Of(game);
        return new(
            now.Dollars - was.Dollars, now.Coins - was.Coins, now.Energy - was.Energy, now.Exp - was.Exp,
            now.Speed - was.Speed, now.Luck - was.Luck, now.DoubleXp - was.DoubleXp, now.Skins - was.Skins, now.Looks - was.Looks);
    }
}
