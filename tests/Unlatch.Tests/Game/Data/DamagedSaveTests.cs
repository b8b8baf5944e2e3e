using Unlatch.Game.Data.Autospin;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Data.SpecialCase;
using Unlatch.Game.Progression.DailyQuests;

namespace Unlatch.Tests.Game.Data;

public sealed class DamagedSaveTests
{
    private const int Skin = 187;

    // How to put a number into each kind of save, and how the running game shows it again.
    private static readonly (string File, Action<TestGame, int> Write, Func<TestGame, int> Read)[] Saves =
    [
        (UserProfileGateway.UserFileName,
            (game, n) => game.Get<IUserGateway>().SetCoins(n),
            game => game.Get<IUserGateway>().GetUserProfile().currency.coins),
        (InventoryGateway.InventoryFileName,
            (game, n) => game.Get<IInventoryGateway>().OverrideInventory(new Dictionary<int, ItemData> { [Skin] = new() { Id = Skin, Count = n } }),
            game => game.Get<InventoryHandler>().GetSkinsData().Single().Count),
        (CollectionsGateway.FileName,
            (game, n) => game.Get<ICollectionsGateway>().SaveCollection(new() { collections = [new() { level = n }] }),
            game => game.Get<ICollectionsGateway>().GetCollectionsData().collections[0].level),
        (QuestsGateway.FileName,
            (game, n) => game.Get<IQuestsGateway>().SaveQuests(new() { currentLevel = n, savedQuests = [new() { level = n }] }),
            game => game.Get<IQuestsGateway>().LoadQuests()!.currentLevel),
        (AutospinGateway.FileName,
            (game, n) => game.Get<IAutospinGateway>().SaveStartData(0, default, n),
            game => game.Get<IAutospinGateway>().RestoreAutoSpinData(default).CasesToOpen),
        (DailyRewardsGateway.FileName,
            (game, n) =>
            {
                game.Get<IRewardGetter>().GetRewardGroups()[0].Rewards[0].Value = n;
                game.Get<IRewardSaver>().Save();
            },
            game => game.Get<IRewardGetter>().GetRewardGroups()[0].Rewards[0].Value),
        ("SpecialCaseSave",
            (game, n) => game.Get<IEnergyGateway>().FillEnergy(100 + n - game.Get<IEnergyGateway>().GetCurrentEnergy(), isForce: true),
            game => game.Get<IEnergyGateway>().GetCurrentEnergy() - 100),
        (DailyQuestsSaveData.FileName,
            (game, n) => game.Get<IDailyQuestsService>().MarkMilestoneClaimed(n),
            game => Enumerable.Range(1, 9).Last(game.Get<IDailyQuestsService>().IsMilestoneClaimed)),
    ];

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
            save.Write(game, 2);
            save.Write(game, 3);
        }

        var damaged = Saves.Select(save => PathOf(game, save.File)).ToDictionary(path => path, path => Spoil(File.ReadAllBytes(path), damage));
        foreach (var (path, bytes) in damaged)
        {
            File.WriteAllBytes(path, bytes);
        }

        game.Restart(crash: true);

        Assert.All(Saves, save => Assert.Equal(2, save.Read(game)));
        Assert.All(damaged, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key + ".damaged")));
        game.Until("\"Progress restored\"");
    }

    [Fact]
    public void A_player_whose_save_cannot_be_written_is_told_and_plays_on()
    {
        using var game = TestGame.Start(coins: 5);
        Directory.CreateDirectory(PathOf(game, UserProfileGateway.UserFileName) + ".tmp");

        game.Get<UserProfileUseCase>().AddCoins(1);

        game.Until("\"Couldn't save\"");
        Assert.Equal(6, game.Coins);
        Assert.Equal(5, game.Restart().Coins);
    }

    [Fact]
    public void Troubles_that_coincide_are_told_one_after_the_other()
    {
        using var game = TestGame.Start(coins: 5);
        var path = PathOf(game, UserProfileGateway.UserFileName);

        game.Restart(whileAway: () =>
        {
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
        File.WriteAllText(
            Path.Combine(game.DataDirectory, "USER_PROF.txt"),
            """{"currency":{"dollars":12.5},"avatarsAndFrames":{"avatarUnlocks":null},"upgradesProgress":null,"battlePassProgress":null}""");

        game.Restart(crash: true).Restart();

        Assert.Equal((12.5, 1, 1), (game.Dollars, game.Profile.progress.level, game.Profile.battlePassProgress.unlockedTier));
        Assert.Empty(game.Get<UserProfileUseCase>().GetAllSavedUpgradeEffects());
        Assert.False(game.Get<UserProfileUseCase>().IsAvatarUnlocked("avatar_5"));
    }

    private static string PathOf(TestGame game, string save) => Path.Combine(game.DataDirectory, save + ".dat");

    private static byte[] Spoil(byte[] bytes, string damage) => damage switch
    {
        "cut short" => bytes[..^5],
        "cut at a block" => bytes[..32],
        "noise" => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], bytes.Length),
        _ => [],
    };
}
