/*
 * Turns requests such as "add coins" or "unlock this avatar" into new values, which the gateway
 * stores and saves, and then raises an event for the kind of change. It keeps no balance of its
 * own: each call reads the live profile anew. Initialize must run before OnProfileChange can
 * follow the gateway's ProfileChanged, and it also moves upgrades over from older saves.
 * Experience takes the longest path, through multipliers and level thresholds, before it is saved.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Saves;
using Unlatch.Game.Data.SpecialCase;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Timers;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Profile;

/// <summary>How the rest of the game changes the player's money, experience, boosters, looks and upgrades, and hears of such changes.</summary>
public sealed class UserProfileUseCase(
    IUserGateway userGateway,
    GetLevelsInfoUseCase levels,
    AnalyticsEventsUseCase analytics,
    AvatarsAndFrames avatarsAndFrames,
    IEnumerable<UpgradeConfig> upgrades,
    ISpecialCaseGateway specialCaseGateway) : IInitializable, IDisposable
{
    private const int ExpMultiplier = 2;

    /// <summary>The profile was saved. Comes before the more specific event of the same change.</summary>
    public event Action<UserProfile>? OnProfileChange;

    public event Action<double>? OnDollarsAdd;

    /// <summary>The amount asked for, even when the balance stopped at zero.</summary>
    public event Action<double>? OnDollarsRemove;

    public event Action<int>? OnCoinsAdd;

    /// <summary>The amount asked for, even when the balance stopped at zero.</summary>
    public event Action<int>? OnCoinsRemove;

    /// <summary>The experience after its multipliers. Also raised at the highest level, where none is kept.</summary>
    public event Action<int>? OnExpAdd;

    /// <summary>The level reached, once however many levels one gain passed.</summary>
    public event Action<int>? OnLevelChange;

    public event Action<int>? OnAvatarUnlock;

    public event Action<int>? OnFrameUnlock;

    /// <summary>The new number of spin keys.</summary>
    public event Action<int>? OnAddNumberOfKeys;

    private UserProfile Profile => userGateway.GetUserProfile();

    public void Initialize()
    {
        // Subscribing comes before the migration, so that a profile changed by it is relayed too.
        userGateway.ProfileChanged += Relay;
        MigrateUpgradesFromSpecialCase(specialCaseGateway.SpecialCaseDto);
    }

    public void Dispose() => userGateway.ProfileChanged -= Relay;

    public UserProfile GetProfile() => Profile;

    public bool HasEnoughCash(double dollars) => Profile.currency.dollars >= dollars;

    public bool HasEnoughCoins(double coins) => Profile.currency.coins >= coins;

    public bool IsLevelReq(int level) => Profile.progress.level >= level;

    public void AddDollars(double dollars)
    {
        userGateway.SetDollars(Profile.currency.dollars + dollars);
        OnDollarsAdd?.Invoke(dollars);
    }

    /// <summary>Never refuses: ask <see cref="HasEnoughCash"/> first.</summary>
    public void RemoveCash(double dollars)
    {
        userGateway.SetDollars(Math.Max(Profile.currency.dollars - dollars, 0));
        OnDollarsRemove?.Invoke(dollars);
    }

    public void AddCoins(int value)
    {
        // Adding as long and then clamping keeps a full purse from wrapping to a negative number:
        // 2,147,483,600 plus 100 gives 2,147,483,647.
        userGateway.SetCoins(int.CreateSaturating((long)Profile.currency.coins + value));
        OnCoinsAdd?.Invoke(value);
    }

    /// <summary>Never refuses: ask <see cref="HasEnoughCoins"/> first.</summary>
    public void RemoveCoins(int value)
    {
        // The floor at zero turns 30 minus 50 into 0. The clamp to int matters only for a negative
        // value, which raises the balance.
        userGateway.SetCoins(int.CreateSaturating(Math.Max((long)Profile.currency.coins - value, 0)));
        OnCoinsRemove?.Invoke(value);
    }

    public void AddExp(int expCount)
    {
        // The two flags multiply each other: 100 points become 200 with one set and 400 with both.
        // The cast to long comes first so that the product cannot overflow.
        var gained = int.CreateSaturating(
            (long)expCount * Multiplier(Consts.PlayerPrefs.DoubleExp) * Multiplier(Consts.PlayerPrefs.BoosterDoubleExp));
        // Progress is a struct, so this copy keeps the old level for the comparison after the
        // save.
        var before = Profile.progress;
        if (levels.IsMaxLevel(before.level))
        {
            OnExpAdd?.Invoke(gained);
            return;
        }

        var after = Advance(before, gained);
        // Saved before the events, so listeners that read the profile find the new level and
        // experience.
        userGateway.SetProgress(after);
        OnExpAdd?.Invoke(gained);
        if (after.level != before.level)
        {
            OnLevelChange?.Invoke(after.level);
        }

        static int Multiplier(string flag) => PlayerPrefsExt.GetBool(flag, false) ? ExpMultiplier : 1;
    }

    /// <summary>Does not look at the count first: the caller does.</summary>
    public void UseBooster(BonusType type) => AddBoosters(type, -1);

    public void AddBoosters(BonusType type, int count)
    {
        var boosters = Profile.boosters;
        // Each arm changes one count in a copy of the struct. A type without an arm leaves the
        // counts alone, yet the profile is still saved and announced.
        userGateway.SetBoosters(type switch
        {
            BonusType.DoubleXp => boosters with { doubleXPBoosterCount = boosters.doubleXPBoosterCount + count },
            BonusType.SpeedBoost => boosters with { speedBoosterCount = boosters.speedBoosterCount + count },
            BonusType.LuckyBoost => boosters with { luckyBoosterCount = boosters.luckyBoosterCount + count },
            _ => boosters,
        });
    }

    public void SetNumberOfKeys(int numberOfKeys)
    {
        // The number replaces the old count and is not added to it. The gateway raises no
        // ProfileChanged here, so the event below is what tells listeners.
        userGateway.SetNumberOfKeys(numberOfKeys);
        OnAddNumberOfKeys?.Invoke(numberOfKeys);
    }

    public void SaveAvatarAndFrame(int avatarId, int frameId)
    {
        // Copying with the two ids replaced keeps the same unlock lists.
        userGateway.SetAvatarsAndFrames(Profile.avatarsAndFrames with { avatarId = avatarId, frameId = frameId });
        Relay(Profile);
    }

    public void SaveNickname(string newNickname)
    {
        userGateway.SetNewNickname(newNickname);
        Relay(Profile);
    }

    public void UnlockAvatar(int avatarId) => Unlock(Profile.avatarsAndFrames.avatarUnlocks, avatarId, OnAvatarUnlock);

    public void UnlockFrame(int frameId) => Unlock(Profile.avatarsAndFrames.frameUnlocks, frameId, OnFrameUnlock);

    /// <summary>
    /// Asks the saved list, not the catalogue's mark, so a free avatar whose id was never added
    /// counts as locked here although its IsUnlocked is true.
    /// </summary>
    public bool IsAvatarUnlocked(string purchaseName) =>
        avatarsAndFrames.TryGetAvatarId(purchaseName, out var id) && Profile.avatarsAndFrames.avatarUnlocks.Contains(id);

    public bool IsFrameUnlocked(string purchaseName) =>
        avatarsAndFrames.TryGetFrameId(purchaseName, out var id) && Profile.avatarsAndFrames.frameUnlocks.Contains(id);

    /// <summary>Zero for a line that was never bought.</summary>
    public int GetSavedUpgradeLevel(string upgradeName) =>
        Profile.upgradesProgress.Find(saved => saved.upgradeName == upgradeName).level;

    public void SaveUpgradeProgess(string upgradeName, int progress)
    {
        var entry = new UserProfile.UpgradeProgress { upgradeName = upgradeName, level = progress };
        // The list belongs to the live record, so this edit is not on disk until the override
        // below saves it. The level given is the new level, not a step.
        Profile.upgradesProgress.ReplaceOrAdd(saved => saved.upgradeName == upgradeName, entry);
        userGateway.OverrideProfile(Profile);
    }

    /// <summary>
    /// An unknown name throws here, while GetAllSavedUpgradeEffects skips a saved line that has no
    /// config.
    /// </summary>
    public List<UpgradeLevel> GetAllUpgradeLevelsByName(string name) =>
        FindUpgradeLevels(name) ?? throw new ArgumentException($"Unknown upgrade name: {name}");

    /// <summary>The effects of every level bought, line by line in the order the lines were first bought.</summary>
    public List<UpgradeEffect> GetAllSavedUpgradeEffects() =>
    [
        .. from saved in Profile.upgradesProgress
           from level in FindUpgradeLevels(saved.upgradeName) ?? []
           where level.Level <= saved.level
           from effect in level.Effects
           select effect,
    ];

    /// <summary>Older saves keep the bought upgrades with the special case; a profile that has none takes them over.</summary>
    public void MigrateUpgradesFromSpecialCase(SpecialCaseDto specialCaseDto)
    {
        // Once the profile has any upgrade, the old data is ignored, so running this at every
        // start cannot undo later purchases.
        if (specialCaseDto.UpgradesProgress.Count == 0 || Profile.upgradesProgress.Count > 0)
        {
            return;
        }

        Profile.upgradesProgress.AddRange(specialCaseDto.UpgradesProgress.Select(
            old => new UserProfile.UpgradeProgress { upgradeName = old.UpgradeName, level = old.Level }));
        userGateway.OverrideProfile(Profile);
    }

    private List<UpgradeLevel>? FindUpgradeLevels(string name) =>
        upgrades.FirstOrDefault(line => line.ConfigData.UpgradeName == name)?.ConfigData.Levels;

    private UserProfile.Progress Advance(UserProfile.Progress progress, int gained)
    {
        // The parameter is a copy of the struct, so the caller's value stays as it was.
        progress.currentExp = int.CreateSaturating((long)progress.currentExp + gained);
        // Experience is a running total and is not reduced at a level. With level 4 at 1000 and
        // level 5 at 1500, a level 3 player going from 900 to 1200 stops at level 4. The highest
        // level is tested first, so no threshold beyond it is asked for.
        while (!levels.IsMaxLevel(progress.level) && progress.currentExp >= levels.GetLevelExp(progress.level + 1))
        {
            analytics.NotifyRankPass(progress.level);
            progress.level++;
            analytics.NotifyNewRank(progress.level);
        }

        // At the highest level the surplus is dropped: if it starts at 5000, a total of 5200 is
        // kept as 5000.
        return levels.IsMaxLevel(progress.level) ? progress with { currentExp = levels.GetLevelExp(progress.level) } : progress;
    }

    /// <summary>
    /// Expects the live profile's own list, because the Add below must change the record that is
    /// then saved. An id already there causes neither a save nor an event.
    /// </summary>
    private void Unlock(List<int> unlocks, int id, Action<int>? announce)
    {
        if (unlocks.Contains(id))
        {
            return;
        }

        unlocks.Add(id);
        // Storing the same struct again saves the grown list and refreshes the catalogue's marks,
        // so both are done when the unlock is announced.
        userGateway.SetAvatarsAndFrames(Profile.avatarsAndFrames);
        announce?.Invoke(id);
    }

    /// <summary>
    /// As a named method it can be both added in Initialize and taken off in Dispose.
    /// </summary>
    private void Relay(UserProfile profile) => OnProfileChange?.Invoke(profile);
}
