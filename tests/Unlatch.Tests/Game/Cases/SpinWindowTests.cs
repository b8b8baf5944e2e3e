/*
 * Drives the spin screen through a headless game, from the press of the button to the prize, and
 * checks that what the strip shows is what the player receives. Most tests enter through Start,
 * fix the outcome with RigSpin or RigSpinSkin, press SpinButton and wait for WinTitle, the sign
 * that the prize is on show. Holdings captures the player's possessions as numbers per reward
 * type, so that a spin can be judged by comparing them before and after. Other tests cover energy,
 * bets, the tutorial, broken reward tables and the redrawing of an idle screen.
 */
using Newtonsoft.Json;
using Unlatch.Engine.Storage;
using Unlatch.Game.Cases.Spin;
using Unlatch.Game.Cases.Upgrades;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Services.Spin;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Effects;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Config;
using static Unlatch.Shared.Config.SpinRewardType;

namespace Unlatch.Tests.Game.Cases;

public sealed class SpinWindowTests
{
    private const string SpinButton = "SpinWindow/spinButton";
    private const string WinTitle = "SpinWindow/winTitle";
    private const string Upgrade = "SpinWindow/upgradeButton";
    private const string UpgradesPage = "SpinWindow/upgradesPage";

    [Fact]
    public void The_tile_under_the_marker_is_the_prize_and_it_is_granted_once()
    {
        using var game = Start();
        foreach (var type in Enum.GetValues<SpinRewardType>())
        {
            // The energy is forced in before the holdings are read, so each round can pay for its
            // spin and the gift is not mistaken for a prize.
            game.Get<IEnergyService>().AddEnergy(20, isForce: true);
            var (expected, skins) = (Holdings(game), game.Inventory);
            // At 9.9 seconds the strip already has its final tile under the marker but the prize
            // is not granted: only the one energy for the spin may be missing.
            game.RigSpin(type).Tap(SpinButton).Wait(9.9);
            expected[Energy]--;
            Assert.Equal(expected, Holdings(game));
            var tile = TileUnderMarker(game);

            game.Until(WinTitle).Wait(3);

            Assert.Equal(type, tile.Type);
            // The same tile object must still be there after the win is shown, so the strip
            // neither slips nor is rebuilt at the end.
            Assert.Same(tile, TileUnderMarker(game));
            // Skins of every kind are counted under WeaponSkin. An item adds one, TryAgain adds
            // nothing, and other types add the number in the win title, which ties the text to the
            // amount granted. For Energy this comes on top of the one already taken off for the
            // spin.
            expected[type.IsSkin() ? WeaponSkin : type] += type.IsItem() ? 1 : type == TryAgain ? 0 : ShownAmount(game);
            Assert.Equal(expected, Holdings(game));
            // Except leaves only ids that were not owned before, so the list is the tile's skin
            // for a skin prize and empty for the rest.
            Assert.Equal(tile.Skin is { } skin ? [skin.Id] : [], game.Inventory.Except(skins));
            Assert.True(type != Avatar || tile.Sprite.Key == $"avatars/{game.Profile.avatarsAndFrames.avatarUnlocks[^1]}");
        }

        Assert.Equal($"{game.Profile.keys.count}", game.Text("SpinWindow/keysText"));
        Assert.Contains("tick_spin", game.Sounds);
    }

    [Fact]
    public void A_spin_holds_the_player_on_the_screen_until_the_prize_is_shown()
    {
        using var game = Start();
        game.RigSpin(Key).Tap(SpinButton).Wait(1);
        Assert.All([SpinButton, "SpinWindow/caseButton", Upgrade, "Navigation/casesButton", "SpinWindow/TaskCenterButton", "SpinWindow/DailyRewardButton"], target => Assert.False(game.CanPress(target)));

        // The buttons are tapped as well as queried, since a press during the spin must have no
        // effect and not be carried out later.
        game.Tap(SpinButton).Tap(Upgrade).Tap("SpinWindow/caseButton").Wait(1);
        Assert.False(game.IsVisible(UpgradesPage));

        game.Wait(11);
        // One spin takes the starting energy of 7 down to 6, and the keys equal one prize. A
        // second spin from the repeated tap would have left 5.
        Assert.Equal((6, ShownAmount(game)), (EnergyOf(game), game.Profile.keys.count));
        Assert.True(game.CanPress("Navigation/casesButton") && game.CanPress(Upgrade) && game.CanPress("SpinWindow/caseButton"));
        Assert.Equal(1, Progress(game, QuestType.SpinCount));
    }

    /// <summary>
    /// Both ways in must open the same upgrades page, and the closing spin shows that the screen
    /// works after the return, not only that it looks right.
    /// </summary>
    [Theory]
    [InlineData(Upgrade)]
    [InlineData("SpinWindow/caseButton")]
    public void The_spin_button_leads_back_from_the_upgrades_to_the_case(string way)
    {
        using var game = Start();

        game.Tap(way).Wait(1);
        Assert.True(game.IsVisible(UpgradesPage) && !game.CanPress(SpinButton));

        game.Tap("Navigation/spinButton").Wait(1);
        Assert.False(game.IsVisible(UpgradesPage));
        Assert.True(game.CanPress(SpinButton));
        Assert.True(game.RigSpin(Key).Tap(SpinButton).Wait(12).Profile.keys.count > 0);
    }

    [Fact]
    public void Quitting_or_closing_the_screen_during_a_spin_pays_its_prize()
    {
        using var game = Start();
        // This restart is an ordinary exit two seconds into the roll. The skin must be there
        // afterwards, with one energy spent.
        game.RigSpin(WeaponSkin).Tap(SpinButton).Wait(2).Restart();
        Assert.Equal((1, 6), (game.Inventory.Count, EnergyOf(game)));

        // Here the window is closed under a running spin while the game goes on. The wait outlasts
        // the spin, after which the button and the bar must be released, and the second skin must
        // be in the save.
        game.ToSpin().RigSpin(WeaponSkin).Tap(SpinButton).Wait(2).App.Windows.CloseWindow(WindowType.SpinWindow);
        game.Wait(12);
        Assert.True(game.CanPress(SpinButton) && game.CanPress("Navigation/casesButton"));
        Assert.Equal(2, game.Restart().Inventory.Count);
    }

    [Theory]
    [InlineData(WeaponSkin)]
    [InlineData(Soft)]
    [InlineData(Energy)]
    public void A_prize_rolling_when_the_game_is_killed_is_paid_once_at_the_next_start(SpinRewardType type)
    {
        using var game = Start();
        var before = Holdings(game);
        game.RigSpin(type).Tap(SpinButton).Wait(2).Restart(crash: true);

        var after = Holdings(game);
        // An energy prize also pays back part of its own cost, so its floor is lower: from 7, one
        // is spent and the result must be above 6. Other prizes must simply have grown.
        Assert.True(after[type] > before[type] - (type == Energy ? 1 : 0), $"{type}: {before[type]} before, {after[type]} after");
        Assert.True(type == Energy || after[Energy] == before[Energy] - 1);
        // A second crash and start must change nothing, which shows that the pending prize was
        // cleared from the save when it was paid.
        Assert.Equal(after, Holdings(game.Restart(crash: true)));
    }

    [Fact]
    public void Energy_runs_out_into_the_free_gift_and_comes_back_with_time()
    {
        using var game = Start();
        // Six of the seven starting energy are removed, so the first tap uses the last one and the
        // second finds none. TryAgain is rigged so that the prize cannot refill it.
        game.Get<IEnergyService>().RemoveEnergy(6);
        game.RigSpin(TryAgain).Tap(SpinButton).Until(WinTitle).Tap(SpinButton).Wait(1);
        Assert.True(game.IsOpen(WindowType.FreeGiftsPopUp));
        // The refused press must not have begun a spin, so the starting sound is heard once.
        Assert.Single(game.Sounds, "spin_start");
        // One energy returns each minute, so filling 15 takes 15 minutes, less the seconds that
        // the spin has used up.
        Assert.Matches(@"^0/15 15 more in 00:14:\d\d$", game.Text("SpinWindow/energyGauge"));

        game.Wait(60);
        Assert.StartsWith("1/15", game.Text("SpinWindow/energyGauge"));
        // Time away counts too: five minutes bring 1 to 6, and five hours stop at the maximum of
        // 15. Only the forced gift below goes past it, to 20, shown as 5 extra.
        Assert.StartsWith("6/15", game.Restart(TimeSpan.FromMinutes(5)).ToSpin().Text("SpinWindow/energyGauge"));
        Assert.Equal("15/15", game.Restart(TimeSpan.FromHours(5)).ToSpin().Text("SpinWindow/energyGauge"));

        game.Get<IEnergyService>().AddEnergy(5, isForce: true);
        Assert.Equal("20/15 +5", game.Text("SpinWindow/energyGauge"));
    }

    [Fact]
    public void A_bet_is_charged_for_each_spin_while_the_player_can_pay_and_the_crown_is_free()
    {
        using var game = Start(coins: 4, "LuckBoost");
        var heard = new List<string>();
        game.Get<SpinNotifierService>().OnSpinClicked += _ => heard.Add("plain");
        game.Get<SpinNotifierService>().OnSpinBetCoinsSpent += charged => heard.Add(charged ? "paid" : "crown");

        // The fourth bet costs 4 QCoins, the whole purse, so the bet that stays selected cannot be
        // paid for again. The second press must then be refused without taking energy.
        game.RigSpin(TryAgain).Tap("SpinWindow/BetItem[3]").Tap(SpinButton).Until(WinTitle);
        Assert.Equal(0, game.Coins);

        game.Tap(SpinButton).Wait(1);
        Assert.True(game.Shows("Not enough QCoins"));
        Assert.Equal(6, EnergyOf(game));

        game.App.Windows.CloseWindow(WindowType.FreeGiftsPopUp);
        // BetItem[0] is the crown, which spins without a charge. Tapping it again takes the bet
        // off, so the third spin is a plain one.
        game.Wait(6).Tap("SpinWindow/BetItem[0]").Tap(SpinButton).Until(WinTitle).Tap("SpinWindow/BetItem[0]");
        Assert.False(game.IsVisible("SpinWindow/CurrentBet"));
        game.Tap(SpinButton).Until(WinTitle);

        Assert.Equal(["paid", "crown", "plain"], heard);
        // The paid and the crown spin both count as bets, in the quest and in the analytics file;
        // the plain and the refused one do not.
        Assert.Equal(2, Progress(game, QuestType.QBET));
        Assert.Equal(2, File.ReadLines(Path.Combine(game.DataDirectory, FileAnalyticsService.FileName)).Count(line => line.Contains("SpinCaseOpen:BetCost:")));
    }

    [Fact]
    public void A_bet_beyond_the_purse_leaves_the_choice_alone_and_leaving_the_screen_clears_it()
    {
        using var game = Start(coins: 1, "LuckBoost");
        // The first choice costs the only QCoin. The second is beyond the purse and must leave the
        // display at 1 instead of replacing or clearing it.
        game.Tap("SpinWindow/BetItem[1]").Tap("SpinWindow/BetItem[2]").Wait(1);
        Assert.Equal("1", game.Text("SpinWindow/CurrentBet"));

        game.App.Windows.CloseWindow(WindowType.FreeGiftsPopUp);
        game.Wait(6).Tap("Navigation/casesButton").ToSpin();
        Assert.False(game.IsVisible("SpinWindow/CurrentBet"));
    }

    [Fact]
    public void The_tutorials_three_spins_each_end_before_it_moves_on_and_the_third_wins_its_skin()
    {
        using var game = TestGame.Start(tutorialDone: false);
        var tutorial = game.Get<NewTutorialUseCase>();
        var owned = 0;
        // Runs the tutorial step by step, each one to its callback. The count of starter skins is
        // read again before each step, so after the loop it holds the number from just before the
        // last step, and owned + 1 below means that this step granted exactly one.
        while (tutorial.GetCurrentStepType() != TutorialStepType.WonFirstWeapon)
        {
            var done = false;
            owned = game.Inventory.Count(id => id == StarterKit.SkinId);
            tutorial.ExecuteCurrentStep(() => done = true);
            game.Until(() => done);
        }

        Assert.Equal(3, game.Sounds.Count(sound => sound == "spin_end"));
        Assert.Equal(StarterKit.SkinId, TileUnderMarker(game).Skin?.Id);
        Assert.Equal(owned + 1, game.Inventory.Count(id => id == StarterKit.SkinId));
    }

    [Fact]
    public void Left_alone_the_screen_mostly_stands_still_before_a_spin_and_after_it()
    {
        using var game = Start();
        // Of 600 frames, 30 to 210 may ask for a redraw. The lower bound shows that something
        // still moves, the upper that the screen is not redrawn constantly. The four seconds after
        // the win let its celebration end before the second measurement.
        Assert.InRange(ShareOfFramesDrawn(), 0.05, 0.35);
        game.Tap(SpinButton).Until(WinTitle).Wait(4);
        Assert.InRange(ShareOfFramesDrawn(), 0.05, 0.35);

        double ShareOfFramesDrawn() => Enumerable.Range(0, 600).Average(_ =>
        {
            // The flag is cleared before each single frame, so it is true afterwards only if that
            // frame asked for drawing.
            game.Runtime.Stage.NeedsDraw = false;
            return game.Wait(1.0 / 60).Runtime.Stage.NeedsDraw ? 1 : 0;
        });
    }

    [Theory]
    [InlineData("SpinWindow/DailyRewardButton")]
    [InlineData("SpinWindow/DailyQuestsButton")]
    public void The_daily_shortcuts_need_the_servers_time(string shortcut)
    {
        using var game = TestGame.Start(offline: true);
        var before = game.Windows;

        game.Tap(shortcut).Wait(1);

        Assert.True(game.Shows("No connection"));
        Assert.Equal(before, game.Windows);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("""[{"Type":9,"Probability":-1,"Color":"red"}]""")]
    [InlineData("""[{"Type":9,"Probability":1,"Color":"teal"}]""")]
    [InlineData("""[{"Type":9,"Probability":1,"Color":"red"},{"Type":0,"Probability":1,"RewardProbability":1,"Color":"red"}]""")]
    [InlineData("""[{"Type":3,"Probability":0,"RewardProbability":0,"Color":"red"}]""")]
    public void A_table_that_would_break_the_draw_gives_way_to_the_packaged_one(string rewards)
    {
        using var game = TestGame.Start(offline: true).ExpectError(ConfigKeys.SpinRewards);
        // In this raw string single braces are plain JSON and only the doubled ones insert a
        // value. The table is put where the game keeps its stored configuration, and the restart
        // then makes it load from there.
        var stored = new Dictionary<string, string> { [ConfigKeys.SpinRewards] = $$"""{"Rewards":{{rewards}}}""" };
        PlayerPrefs.SetString(Consts.PlayerPrefs.ConfigData, JsonConvert.SerializeObject(stored));

        // A finished spin proves that a usable table took over; the logged error must name the
        // rejected key.
        game.Restart().Tap(SpinButton).Until(WinTitle);

        Assert.Contains(game.Errors, error => error.Contains(ConfigKeys.SpinRewards, StringComparison.Ordinal));
    }

    [Fact]
    public void A_rarer_skin_and_a_larger_amount_are_each_celebrated_more()
    {
        using var game = Start();
        var soft = game.Get<UpgradeEffectProcessorService>().Pool.Rewards.First(reward => reward.Type == Soft);
        // Both amounts stay in the table and only their probabilities swap, so the size of the win
        // is judged against the same largest amount of 150. The actions are run one at a time in
        // the loop, because the second overwrites what the first has set.
        var spins = new (Action Rig, string Clip)[]
        {
            (() => soft.Amounts = [new() { Amount = 5, Probability = 1 }, new() { Amount = 150, Probability = 0 }], "win_common"),
            (() => soft.Amounts = [new() { Amount = 5, Probability = 0 }, new() { Amount = 150, Probability = 1 }], "win_legendary"),
            (() => game.RigSpinSkin(Rarity.Common), "win_common"),
            (() => game.RigSpinSkin(Rarity.Legendary), "win_legendary"),
            (() => game.RigSpinSkin(Rarity.Immortal), "win_immortal"),
        };

        var steps = new List<int>();
        foreach (var (index, (rig, clip)) in spins.Index())
        {
            rig();
            // The first two actions change only the amounts, so the reward type has to be rigged
            // separately. The skin actions do both at once.
            if (index < 2)
            {
                game.RigSpin(Soft);
            }

            var heard = game.Sounds.Count;
            game.Get<IEnergyService>().AddEnergy(1, isForce: true);
            game.Tap(SpinButton).Until(() => game.Sounds.Skip(heard).Any(sound => sound.StartsWith("win_", StringComparison.Ordinal)));

            Assert.Equal(clip, game.Sounds.Skip(heard).First(sound => sound.StartsWith("win_", StringComparison.Ordinal)));
            steps.Add(game.Find("SpinWindow").Descendants().OfType<Celebration>().Single().Moment!.Value.Step);
            game.Wait(3);
        }

        // Amounts and skins are compared within their own groups; across them only the immortal
        // skin is required to beat the largest amount.
        Assert.True(steps[0] < steps[1] && steps[2] < steps[3] && steps[3] < steps[4] && steps[1] < steps[4], string.Join(' ', steps));
    }

    [Fact]
    public void A_win_plays_behind_the_shortcuts_and_the_case_level_and_its_headline_stays_below_the_top_bar()
    {
        using var game = Start();

        game.RigSpinSkin(Rarity.Immortal).Tap(SpinButton).Until(WinTitle).Wait(1);

        var celebration = game.Find("SpinWindow").Descendants().OfType<Celebration>().Single();
        Assert.NotNull(celebration.Moment);
        Assert.True(game.AreDrawnOver(celebration, "SpinWindow/DailyRewardButton", "SpinWindow/TaskCenterButton", "SpinWindow/DailyQuestsButton", "SpinWindow/caseLevel", Upgrade));
        Assert.InRange(game.Find("SpinWindow/headline").Bounds.Top, game.Find("SpinWindow/mainContent").Bounds.Top, game.Find("SpinWindow/picture").Bounds.Top);
    }

    /// <summary>
    /// Opens the spin screen for a level 5 player. An upgrade is written straight into the profile
    /// at level 1, and the restart makes the game build its effects from that profile. The caller
    /// disposes the game.
    /// </summary>
    private static TestGame Start(int coins = 0, string? upgrade = null)
    {
        var game = TestGame.Start(coins: coins, level: 5);
        if (upgrade is not null)
        {
            game.Get<UserProfileUseCase>().SaveUpgradeProgess(upgrade, 1);
            game.Restart();
        }

        return game.ToSpin();
    }

    private static int EnergyOf(TestGame game) => game.Get<IEnergyService>().GetCurrentEnergy();

    private static int Progress(TestGame game, QuestType type) => game.Get<IDailyQuestsService>().GetQuests().Single(quest => quest.Config.QuestType == type).CurrentProgress;

    /// <summary>
    /// Joins the digits of the title into one number, so a separator is ignored and "1,500" gives
    /// 1500. It needs a whole amount, and a title without digits makes the parse throw.
    /// </summary>
    private static int ShownAmount(TestGame game) => int.Parse(string.Concat(game.Text(WinTitle).Where(char.IsDigit)), provider: null);

    private static SpinTile TileUnderMarker(TestGame game)
    {
        var strip = (SpinStripView)game.Find("SpinWindow/strip");
        // Only the marker's horizontal centre decides: the height is taken from the view itself,
        // so a marker drawn above or below the strip still finds its tile. Single requires exactly
        // one match.
        return strip.Descendants().OfType<SpinRewardItemView>().Single(view => view.IsShown && view.Bounds.Contains(strip.Marker.Bounds.MidX, view.Bounds.MidY)).Tile!;
    }

    /// <summary>
    /// Dollars and QCoins appear as Soft and Hard, and skins share the WeaponSkin entry, so other
    /// skin types have no key and must be mapped to it first. TryAgain is fixed at 0, which lets it
    /// be looked up like the rest.
    /// </summary>
    private static Dictionary<SpinRewardType, double> Holdings(TestGame game) => new()
    {
        [Soft] = game.Dollars,
        [Hard] = game.Coins,
        [Experience] = game.Profile.progress.currentExp,
        [WeaponSkin] = game.Inventory.Count,
        [Energy] = EnergyOf(game),
        [SpeedBoost] = game.Profile.boosters.speedBoosterCount,
        [LuckBoost] = game.Profile.boosters.luckyBoosterCount,
        [Key] = game.Profile.keys.count,
        [Avatar] = game.Profile.avatarsAndFrames.avatarUnlocks.Count,
        [TryAgain] = 0,
    };
}
