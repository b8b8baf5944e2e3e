/*
 * Proves that each kind of save survives damage, foreign content and age. The Saves table gives,
 * for each kind, its file, a way to write a number, a way to read it back from the running game
 * and an old form of the file, so the first three tests treat all kinds alike. They write through
 * the game, change the files on disk, restart and read again. The remaining tests follow single
 * stories around the profile: a mixed-up file, a disk that refuses writes, two troubles at once
 * and a plain text predecessor. A new kind of save belongs in the table, which also extends the
 * Along data.
 */
using Unlatch.Game.Data.Autospin;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Data.Saves;
using Unlatch.Game.Data.SpecialCase;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Progression.PromoCodes;
using Unlatch.Shared.Files;
using static Unlatch.Shared.Protocol.PromocodeData;

namespace Unlatch.Tests.Game.Data;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// The inventory entry uses this id both as the dictionary key and inside the item, and the old
    /// form of the file repeats it in both places.
    /// </summary>
    private const int Skin = 187;

    // How to put a number into each kind of save, how the running game shows it again, and the same number in an old save that
    // holds no more than every save of its kind has always had.
    private static readonly (string File, Action<TestGame, int> Write, Func<TestGame, int> Read, Func<int, string> Old)[] Saves =
    [
        (UserProfileGateway.UserFileName,
            (game, n) => game.Get<IUserGateway>().SetCoins(n),
            game => game.Get<IUserGateway>().GetUserProfile().currency.coins,
            n => $$$"""{"currency":{"coins":{{{n}}}}}"""),
        (InventoryGateway.InventoryFileName,
            (game, n) => game.Get<IInventoryGateway>().OverrideInventory(new Dictionary<int, ItemData> { [Skin] = new() { Id = Skin, Count = n } }),
            game => game.Get<InventoryHandler>().GetSkinsData().SingleOrDefault()?.Count ?? 0,
            n => $$$"""{"{{{Skin}}}":{"Id":{{{Skin}}},"Count":{{{n}}}}}"""),
        (CollectionsGateway.FileName,
            (game, n) => game.Get<ICollectionsGateway>().SaveCollection(new() { collections = [new() { level = n }] }),
            game => game.Get<ICollectionsGateway>().GetCollectionsData().collections[0].level,
            n => $$"""{"collections":[{"level":{{n}}}]}"""),
        (QuestsGateway.FileName,
            (game, n) => game.Get<IQuestsGateway>().SaveQuests(new() { currentLevel = n, savedQuests = [new() { level = n }] }),
            game => game.Get<IQuestsGateway>().LoadQuests()!.currentLevel,
            n => $$"""{"currentLevel":{{n}},"savedQuests":[{"level":{{n}}}]}"""),
        (AutospinGateway.FileName,
            (game, n) => game.Get<IAutospinGateway>().SaveStartData(0, default, n),
            game => game.Get<IAutospinGateway>().RestoreAutoSpinData(default).CasesToOpen,
            n => $$"""{"LastActivateTime":"0001-01-01T00:00:00","RemainingTimeSeconds":0.0,"CasesToOpen":{{n}}}"""),
        (DailyRewardsGateway.FileName,
            (game, n) =>
            {
                // The getter hands out the live reward groups, so changing a value here is enough
                // for Save to store it.
                game.Get<IRewardGetter>().GetRewardGroups()[0].Rewards[0].Value = n;
                game.Get<IRewardSaver>().Save();
            },
            game => game.Get<IRewardGetter>().GetRewardGroups()[0].Rewards[0].Value,
            n => $$"""{"LastClaimDate":null,"Rewards":[{"Day":1,"Rewards":[{"Value":{{n}}}]}]}"""),
        ("SpecialCaseSave",
            (game, n) => game.Get<IEnergyGateway>().FillEnergy(100 + n - game.Get<IEnergyGateway>().GetCurrentEnergy(), isForce: true),
            game => game.Get<IEnergyGateway>().GetCurrentEnergy() - 100,
            n => $$"""{"currentCaseLevel":1,"currentEnergy":{{100 + n}}}"""),
        (DailyQuestsSaveData.FileName,
            (game, n) => game.Get<IDailyQuestsService>().MarkMilestoneClaimed(n),
            game => Enumerable.Range(1, 9).Last(game.Get<IDailyQuestsService>().IsMilestoneClaimed),
            n => $$"""{"Quests":[],"ClaimedMilestones":[{{n}}],"LastResetDateIso":"2027-01-13"}"""),

        // Rewards redeemed and not granted yet are granted at the next start, here as dollars.
        (PromoRedemption.FileName,
            (game, n) => new FileDataHandler<RedeemResponse>(PromoRedemption.FileName, game.Get<SaveFolder>()).Save(new() { rewards = [new() { amount = n }] }),
            game => (int)game.Dollars,
            n => $$"""{"rewards":[{"type":0,"amount":{{n}}}]}"""),
    ];

    // Each save takes the file of the save that many places further down the table, or an empty object at 0.
    public static TheoryData<int> Along => [.. Enumerable.Range(0, Saves.Length)];

    [Theory]
    [InlineData("cut short")]
    [InlineData("cut at a block")]
    [InlineData("noise")]
    [InlineData("emptied")]
    public void Every_kind_of_save_comes_back_from_its_backup_and_the_damaged_file_is_kept(string damage)
    {
        using var game = TestGame.Start();
        foreach (var save in Saves)
        {
            // Two writes are needed: the second leaves 3 in the file and moves 2 to the backup.
            // Energy is kept 100 higher to stay clear of recharging, so the second write fills 100
            // + 3 - 102 = 1 point. Milestones add up instead of replacing each other, which is why
            // their reader takes the last one claimed.
            save.Write(game, 2);
            save.Write(game, 3);
        }

        // The spoilt bytes are kept by path, because the same bytes must turn up later in the
        // files set aside.
        var damaged = Saves.Select(save => PathOf(game, save.File)).ToDictionary(path => path, path => Spoil(File.ReadAllBytes(path), damage));
        foreach (var (path, bytes) in damaged)
        {
            File.WriteAllBytes(path, bytes);
        }

        // The damage was done while the game was still running, so it must end as in a crash; a
        // save made on an orderly close would cover the damage up.
        game.Restart(crash: true);

        // The answer is 2 and not 3, since the backup is one write behind.
        Assert.All(Saves, save => Assert.Equal(2, save.Read(game)));
        Assert.All(damaged, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key + ".damaged")));
        game.Until("\"Progress restored\"");
    }

    [Theory]
    [MemberData(nameof(Along))]
    public void Every_kind_of_save_takes_a_file_that_is_not_of_its_kind_for_a_damaged_one(int along)
    {
        using var game = TestGame.Start();
        foreach (var save in Saves)
        {
            save.Write(game, 2);
            save.Write(game, 3);
        }

        // These are intact files, properly encrypted, so decryption succeeds and only the content
        // can give away that a file belongs to another kind.
        var own = Saves.Select(save => File.ReadAllBytes(PathOf(game, save.File))).ToArray();
        var cipher = game.Get<IEncryptService>();
        // With along at 1 the first save gets the second one's file, and the last wraps round to
        // the first. At 0 each gets an encrypted empty object instead.
        var put = Saves.Index().ToDictionary(
            save => PathOf(game, save.Item.File),
            save => along == 0 ? cipher.Encrypt("{}") : own[(save.Index + along) % Saves.Length]);

        // The files are swapped between the two runs, so the next start is the first to see them.
        game.Restart(crash: true, whileAway: () => Array.ForEach([.. put], file => File.WriteAllBytes(file.Key, file.Value)));

        // The game itself writes an empty inventory as {}.
        bool IsEmptyInventory(string file) => along == 0 && file == InventoryGateway.InventoryFileName;
        // An empty object is a valid inventory, so that save reads 0 and is left out of the check
        // for files set aside. Other saves must refuse it and fall back to 2.
        Assert.All(Saves, save => Assert.Equal(IsEmptyInventory(save.File) ? 0 : 2, save.Read(game)));
        Assert.All(Saves.Where(save => !IsEmptyInventory(save.File)), save => Assert.Equal(put[PathOf(game, save.File)], File.ReadAllBytes(PathOf(game, save.File) + ".damaged")));
        game.Until("\"Progress restored\"");
    }

    [Fact]
    public void An_old_save_without_the_members_that_came_later_loads_as_it_is()
    {
        using var game = TestGame.Start();
        var cipher = game.Get<IEncryptService>();

        // The old forms are encrypted with the game's own cipher, so the missing members are the
        // one thing that differs from a current save.
        game.Restart(crash: true, whileAway: () => Array.ForEach(Saves, save => File.WriteAllBytes(PathOf(game, save.File), cipher.Encrypt(save.Old(4)))));

        Assert.All(Saves, save => Assert.Equal(4, save.Read(game)));
        // The extra second gives a message time to appear; without it, its absence would prove
        // little.
        Assert.False(game.Wait(1).Shows("Progress restored"));
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "*.damaged*"));
    }

    [Fact]
    public void A_veteran_whose_profile_was_overwritten_by_the_inventory_is_told_and_stays_whole()
    {
        using var game = TestGame.Start(new GameSetup { Player = PlayerSetup.Veteran, Offline = true });
        var (dollars, skins) = (game.Dollars, game.Inventory.Count);

        // The inventory file is a valid save of the wrong kind, and here it lands on a long-played
        // profile instead of the small ones above.
        game.Restart(whileAway: () => File.Copy(PathOf(game, InventoryGateway.InventoryFileName), PathOf(game, UserProfileGateway.UserFileName), overwrite: true));
        // The spin makes the game save again after the recovery, which renews both the profile and
        // its backup.
        game.Until("\"Progress restored\"").Tap("SpinWindow/spinButton").Wait(5);

        Assert.Equal((12, 136, skins), (game.Profile.progress.level, game.Coins, game.Inventory.Count));
        // The spin may pay out dollars, so the amount can only be bounded from below.
        Assert.True(game.Dollars >= dollars);

        // The backup that the spin's saves left behind is the veteran too, give or take the spin's prize.
        game.Restart(crash: true, whileAway: () => File.Delete(PathOf(game, UserProfileGateway.UserFileName)));
        // With the main file deleted, level 12 can only come from the backup. A fresh profile
        // would show level 1.
        Assert.Equal(12, game.Profile.progress.level);
        Assert.True(game.Coins >= 136 && game.Dollars >= dollars);
    }

    [Fact]
    public void A_player_whose_save_cannot_be_written_is_told_and_plays_on()
    {
        using var game = TestGame.Start(coins: 5);
        // Saving goes through a temporary file of this name. A folder in its place makes each
        // write of the profile fail, while the existing save stays readable.
        Directory.CreateDirectory(PathOf(game, UserProfileGateway.UserFileName) + ".tmp");

        game.Get<UserProfileUseCase>().AddCoins(1);

        game.Until("\"Couldn't save\"");
        Assert.Equal(6, game.Coins);
        // The sixth coin lived in memory alone, so the restart goes back to the 5 on disk.
        Assert.Equal(5, game.Restart().Coins);
    }

    [Fact]
    public void Troubles_that_coincide_are_told_one_after_the_other()
    {
        using var game = TestGame.Start(coins: 5);
        var path = PathOf(game, UserProfileGateway.UserFileName);

        game.Restart(whileAway: () =>
        {
            // The empty file forces a recovery from the backup and the folder makes the following
            // write fail, so one start meets both troubles. The second message must wait for the
            // first and not replace it.
            File.WriteAllText(path, "");
            Directory.CreateDirectory(path + ".tmp");
        });

        game.Until("\"Progress restored\"").Until("\"Couldn't save\"");
    }

    [Fact]
    public void A_plain_profile_with_gaps_is_taken_over()
    {
        using var game = TestGame.Start(dollars: 1);
        File.Delete(PathOf(game, UserProfileGateway.UserFileName));
        // The plain text profile is read when the encrypted one is absent. It has no progress
        // section at all and several null ones.
        File.WriteAllText(
            Path.Combine(game.DataDirectory, "USER_PROF.txt"),
            """{"currency":{"dollars":12.5},"avatarsAndFrames":{"avatarUnlocks":null},"upgradesProgress":null,"battlePassProgress":null}""");

        // The second restart checks that the profile taken over by the first one also holds on the
        // next start.
        game.Restart(crash: true).Restart();

        // Missing and null sections get their defaults, level 1 and tier 1, while the 12.5 dollars
        // that were present are kept.
        Assert.Equal((12.5, 1, 1), (game.Dollars, game.Profile.progress.level, game.Profile.battlePassProgress.unlockedTier));
        Assert.Empty(game.Get<UserProfileUseCase>().GetAllSavedUpgradeEffects());
        Assert.False(game.Get<UserProfileUseCase>().IsAvatarUnlocked("avatar_5"));
    }

    /// <summary>
    /// The names of temporary and damaged files are formed by appending to this path, extension
    /// included.
    /// </summary>
    private static string PathOf(TestGame game, string save) => Path.Combine(game.DataDirectory, save + ".dat");

    /// <summary>
    /// The cuts need at least 5 and 32 bytes. The noise has the original length and a fixed seed,
    /// so each run spoils a file in the same way. A name not listed empties the file.
    /// </summary>
    private static byte[] Spoil(byte[] bytes, string damage) => damage switch
    {
        "cut short" => bytes[..^5],
        "cut at a block" => bytes[..32],
        "noise" => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], bytes.Length),
        _ => [],
    };
}
