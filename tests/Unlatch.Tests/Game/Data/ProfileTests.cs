/*
 * Checks the rules for a player's money, experience, level, unlocked avatars and saved upgrades.
 * The tests change state through the use cases, handlers and gateways of a running TestGame, then
 * compare game.Profile or the catalogue. Several restart the game in between, which shows that the
 * result was saved and is rebuilt the same way. The purchase name test needs no game and works on
 * a catalogue built by hand.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.SpecialCase;

namespace Unlatch.Tests.Game.Data;

public sealed class ProfileTests
{
    [Fact]
    public void One_gain_can_pass_several_levels_and_both_doublers_count()
    {
        using var game = TestGame.Start();
        var profile = game.Get<UserProfileUseCase>();
        // The division rounds down, so the added 1 makes four quarters pass the threshold: with
        // 202 needed, 202 / 4 + 1 = 51, and 51 * 4 = 204. One doubler would give 102 and fall
        // short.
        var quarter = (game.Get<GetLevelsInfoUseCase>().GetLevelExp(3) / 4) + 1;
        var heard = new List<string>();
        profile.OnExpAdd += exp => heard.Add($"exp {exp}");
        profile.OnLevelChange += level => heard.Add($"level {level}");
        PlayerPrefsExt.SetBool(Consts.PlayerPrefs.DoubleExp, true);
        PlayerPrefsExt.SetBool(Consts.PlayerPrefs.BoosterDoubleExp, true);

        profile.AddExp(quarter);

        // The gain is told once, already multiplied by 4, and the level once with its final value,
        // however many levels were passed.
        Assert.Equal([$"exp {quarter * 4}", "level 3"], heard);
        game.Restart();
        Assert.Equal((3, quarter * 4), (game.Profile.progress.level, game.Profile.progress.currentExp));
    }

    [Fact]
    public void Totals_stop_at_their_limits_instead_of_wrapping()
    {
        using var game = TestGame.Start(dollars: 100, coins: 10, level: 2);
        var profile = game.Get<UserProfileUseCase>();
        var top = game.Get<GetLevelsInfoUseCase>().GetLevelInfos()[^1];
        PlayerPrefsExt.SetBool(Consts.PlayerPrefs.DoubleExp, true);

        // Taking 150 from 100 must stop at 0. The two additions below would overflow an int: 10
        // coins plus int.MaxValue, and int.MaxValue experience doubled.
        profile.RemoveCash(150);
        profile.AddCoins(int.MaxValue);
        profile.AddExp(int.MaxValue);
        // One more point at the top must leave the experience at that level's XpNeed.
        profile.AddExp(1);

        Assert.Equal((0, int.MaxValue), (game.Dollars, game.Coins));
        Assert.Equal((top.Level, top.XpNeed), (game.Profile.progress.level, game.Profile.progress.currentExp));
    }

    [Fact]
    public void A_saved_level_beyond_the_table_counts_as_the_highest()
    {
        using var game = TestGame.Start();
        game.Get<IUserGateway>().SetProgress(new() { level = 99, currentExp = 7 });

        // Level 99 is past the end of the table, so it is treated like the top level: the 10
        // points are not added, and the stored 99 and 7 stay as they were.
        game.Get<UserProfileUseCase>().AddExp(10);

        Assert.Equal((99, 7), (game.Profile.progress.level, game.Profile.progress.currentExp));
    }

    [Fact]
    public void Unlock_marks_follow_ranks_restarts_and_a_replaced_profile()
    {
        using var game = TestGame.Start();
        var ranked = game.Get<AvatarsAndFrames>().GetAvatarsByReason(AvatarUnlockReason.Rank)[0];
        // Resolves the catalogue anew at each call, so the same function also works on the game
        // that runs after Restart.
        int[] Unlocked() => [.. game.Get<AvatarsAndFrames>().Avatars.Where(avatar => avatar.IsUnlocked).Select(avatar => avatar.Id)];
        var free = Unlocked();

        game.Get<EditProfileHandler>().HandlePlayerRank(ranked.RequiredRank - 1);
        Assert.Equal(free, Unlocked());

        game.Get<EditProfileHandler>().HandlePlayerRank(ranked.RequiredRank);
        // The same rank is reported twice on purpose: the saved list must still hold the avatar's
        // id once.
        game.Get<EditProfileHandler>().HandlePlayerRank(ranked.RequiredRank);
        game.Restart();
        Assert.Equal([ranked.Id], Unlocked().Except(free));
        Assert.Equal([ranked.Id], game.Profile.avatarsAndFrames.avatarUnlocks);

        // Replacing the profile recomputes the marks from its own list. Id 7 becomes unlocked, and
        // 999 matches no avatar and is passed over.
        game.Get<IUserGateway>().OverrideProfile(new UserProfile { avatarsAndFrames = { avatarUnlocks = [7, 999] } });
        Assert.Equal([7], Unlocked().Except(free));
    }

    [Theory]
    [InlineData("crown", true, 3)]
    [InlineData("12", true, 12)]
    [InlineData("Crown", false, 0)]
    public void A_purchase_name_is_the_first_that_matches_or_else_a_number(string name, bool found, int id)
    {
        var catalogue = new AvatarsAndFrames { Frames = [new() { Id = 3, PurchaseName = "crown" }, new() { Id = 4, PurchaseName = "crown" }] };

        // Tuple items are evaluated from left to right, so actual is set before it is read.
        // "crown" gives 3, the first of two matches; "12" matches no name and is read as a number,
        // though no frame has that id; "Crown" differs in case and is no number, so the result is
        // false and 0.
        Assert.Equal((found, id), (catalogue.TryGetFrameId(name, out var actual), actual));
    }

    [Fact]
    public void Upgrades_kept_with_the_special_case_move_to_the_profile_once()
    {
        using var game = TestGame.Start();
        var line = game.Get<UpgQBoostCfg>().ConfigData;
        game.Get<ISpecialCaseGateway>().SpecialCaseDto.UpgradesProgress =
            [new() { UpgradeName = line.UpgradeName, Level = 1 }, new() { UpgradeName = "Retired", Level = 4 }];
        game.Get<IEnergyGateway>().RefillEnergy();

        Assert.Equal(1, game.Restart().Get<UserProfileUseCase>().GetSavedUpgradeLevel(line.UpgradeName));

        // Raising the level to 2 and restarting again shows that the move is not repeated: a
        // second one would bring back level 1.
        game.Get<UserProfileUseCase>().SaveUpgradeProgess(line.UpgradeName, 2);
        var profile = game.Restart().Get<UserProfileUseCase>();

        // The upgrade named Retired moves along with its level 4, but adds nothing to the effects
        // compared below, which are those of the first two levels of the known line.
        Assert.Equal([2, 4], game.Profile.upgradesProgress.Select(saved => saved.level));
        Assert.Equal(
            profile.GetAllUpgradeLevelsByName(line.UpgradeName).Take(2).SelectMany(level => level.Effects),
            profile.GetAllSavedUpgradeEffects());
    }
}
