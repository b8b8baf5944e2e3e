using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.Profile;

/// <summary>The player's main record. Its field names are the format of the save file and of the server's copy.</summary>
public sealed class UserProfile
{
    /// <summary>The longest nickname that the profile editor takes.</summary>
    public const int NicknameMaxLength = 20;

    public string? nickname;

    /// <summary>Every profile ever saved has its money. The other members may be missing from old saves, which take the defaults.</summary>
    [AlwaysSaved]
    public Currency currency;

    public Progress progress = new() { level = 1 };
    public Stats stats;
    public AvatarsAndFrames avatarsAndFrames = new();
    public Boosters boosters = new(2, 2, 2);
    public Keys keys;
    public List<UpgradeProgress> upgradesProgress = [];
    public ClickerSaveData clickerProgress = new(1);
    public BattlePassProgress battlePassProgress = new();

    public UserProfile()
    {
    }

    /// <summary>A copy that shares only the two lists of unlocks with the other.</summary>
    public UserProfile(UserProfile other)
    {
        (nickname, currency, progress, stats) = (other.nickname, other.currency, other.progress, other.stats);
        (avatarsAndFrames, boosters, keys, clickerProgress) = (other.avatarsAndFrames, other.boosters, other.keys, other.clickerProgress);
        upgradesProgress = [.. other.upgradesProgress ?? []];
        battlePassProgress = new BattlePassProgress(other.battlePassProgress);
    }

    /// <summary>Replaces the nulls that a file or the server may hold with empty values.</summary>
    internal void FillGaps()
    {
        avatarsAndFrames.avatarUnlocks ??= [];
        avatarsAndFrames.frameUnlocks ??= [];
        upgradesProgress ??= [];
        battlePassProgress ??= new BattlePassProgress();
        battlePassProgress.claimedRewards ??= [];
    }

    /// <summary>Whether play could have led to this profile: every amount is a number, and none is negative.</summary>
    internal bool IsSound()
    {
        double[] amounts =
        [
            currency.dollars, currency.coins, currency.numberOfKeys, progress.level, progress.currentExp, keys.count,
            boosters.speedBoosterCount, boosters.luckyBoosterCount, boosters.doubleXPBoosterCount, avatarsAndFrames.avatarId, avatarsAndFrames.frameId,
            stats.casesOpened, stats.dollarsSpent, stats.dollarsReceived, stats.minesGamePlayed, stats.minesDollarsSpent, stats.minesDollarsReceived,
            stats.crashGamePlayed, stats.crashDollarsSpent, stats.crashDollarsReceived, clickerProgress.currentLevel,
            battlePassProgress?.currentExperience ?? 0, battlePassProgress?.unlockedTier ?? 0, .. upgradesProgress?.Select(line => line.level) ?? [],
        ];
        return Array.TrueForAll(amounts, amount => double.IsFinite(amount) && amount >= 0);
    }

    public struct Currency
    {
        public double dollars;
        public int coins;

        /// <summary>Only part of the format: the spin keys are counted in <see cref="keys"/>.</summary>
        public int numberOfKeys;
    }

    public struct Progress
    {
        public int level;

        /// <summary>All experience since the first start, not since the last level.</summary>
        public int currentExp;
    }

    public struct Stats
    {
        public int casesOpened;
        public double dollarsSpent;
        public double dollarsReceived;
        public int minesGamePlayed;
        public double minesDollarsSpent;
        public double minesDollarsReceived;
        public int crashGamePlayed;
        public double crashDollarsSpent;
        public double crashDollarsReceived;
    }

    public struct AvatarsAndFrames()
    {
        public int avatarId;
        public int frameId;
        public List<int> avatarUnlocks = [];
        public List<int> frameUnlocks = [];
    }

    public struct Boosters(int speed, int lucky, int doubleXP)
    {
        public int speedBoosterCount = speed;
        public int luckyBoosterCount = lucky;
        public int doubleXPBoosterCount = doubleXP;
    }

    public struct Keys
    {
        public int count;
    }

    public struct UpgradeProgress
    {
        public string upgradeName;
        public int level;
    }
}
