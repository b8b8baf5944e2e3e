/*
 * Covers the battle pass: which activities earn points, how tiers are collected, and how the panel
 * and its badge behave. Sources pairs an activity with the gains it should announce, Unfold opens
 * the panel from the spin screen, and Earn adds points straight through IBattlePassHandler when
 * the way of earning them does not matter. Restarting with a crash shows whether progress had
 * already been saved.
 */
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.BattlePass;
using Unlatch.Game.Progression.Collections;
using Unlatch.Game.UiFramework;
using static Unlatch.Tests.Game.Progression.Quests.QuestPlay;

namespace Unlatch.Tests.Game.Progression.Quests;

public sealed class BattlePassTests
{
    private const int PointsPerTier = 800;
    private const string Collect = "BattlePass/collectButton";
    private const string Panel = "BattlePass/fullPanel";

    /// <summary>
    /// Gains lists the announcements in order. Spending counts first: $1100 holds two whole steps
    /// of $500 at 2 points, hence 4, followed by 5 for the case. A case for 3 QCoin gives 3 x 2 = 6
    /// and nothing further, and a bet of 2 QCoin gives 4 before the spin's 20.
    /// </summary>
    private static readonly Dictionary<string, (int[] Gains, Action<TestGame> Play)> Sources = new()
    {
        ["a free case"] = ([5], game => game.ToCase(1).OpenAndKeep()),
        ["a case for $1100"] = ([4, 5], game => game.ToCase(59).OpenAndKeep()),
        ["a case for 3 QCoin"] = ([6], game => game.OpenCaseFor3Coins()),
        ["a spin"] = ([10], game => game.ToSpin().Tap("SpinWindow/spinButton").Wait(1)),
        ["a spin with a bet of 2 QCoin"] = ([4, 20], game => game.SpinBetting2Coins()),
        ["an advert"] = ([25], game => game.ToTaskCenter().Tap("TaskCenterWindow/skipButton").SitThroughAdvert()),
        ["an advert closed early"] = ([], game => game.ToTaskCenter().Tap("TaskCenterWindow/skipButton").Wait(1).Tap("Advert/closeBtn")),
        ["a collection"] = ([150], game => game.Get<ICollectionHandler>().Save(game.Get<ICollectionHandler>().CollectionSaveData, isFinished: true)),
    };

    public static TheoryData<string> SourceNames => [.. Sources.Keys];

    [Theory]
    [MemberData(nameof(SourceNames))]
    public void Points_earned_before_the_panel_is_first_opened_are_kept(string source)
    {
        using var game = TestGame.Start(dollars: 2000, coins: 50, level: TopRank);
        var gains = new List<int>();
        // The listener is attached before playing, because gains are announced as they happen.
        game.Get<IBattlePassHandler>().PointsReceivedEvent += gains.Add;

        Sources[source].Play(game);

        Assert.Equal(Sources[source].Gains, gains);
        // The crash leaves no orderly exit, so the points must have been stored when they were
        // earned.
        Assert.Equal($"{gains.Sum()} / {PointsPerTier}", Unfold(game.Restart(crash: true)).Text("BattlePass/progressText"));
    }

    /// <summary>
    /// Purchases of 499, 1 and 499 complete one step of $500, and the last 499 wait for the next.
    /// 1250 gives 4 points and leaves 250, which another 250 completes for 2 more. The huge sum
    /// stops at 23,200, which with the starting 800 makes 24,000.
    /// </summary>
    [Theory]
    [InlineData(new[] { 499.0 }, 0)]
    [InlineData(new[] { 499.0, 1, 499 }, 2)]
    [InlineData(new[] { 1250.0, 250 }, 6)]
    [InlineData(new[] { 1e15 }, 23_200)]
    public void Dollars_count_in_whole_steps_and_the_rest_is_carried(double[] purchases, int points)
    {
        using var game = TestGame.Start();

        Array.ForEach(purchases, game.Get<UserProfileUseCase>().RemoveCash);

        // A player who has finished the tutorial begins with one full tier, so those 800 points
        // are added to the expected gain.
        Assert.Equal(PointsPerTier + points, game.Get<IBattlePassHandler>().GetProgress().currentExperience);
    }

    [Fact]
    public void Both_tracks_pay_once_and_a_new_season_starts_clean()
    {
        using var game = TestGame.Start().ToSpin();
        Assert.True(game.IsVisible("BattlePass/waitingDot"));

        // The starting tier is complete, so its free and its premium reward are both waiting. The
        // same path is tapped twice below because the first button goes once it is used.
        Assert.Equal(2, Unfold(game).Count(Collect));
        game.Tap(Collect).Tap(Collect).Tap("BattlePass/closeButton").Wait(1);
        Assert.False(game.IsVisible("BattlePass/waitingDot"));
        Assert.Equal(["winter202612_F_1", "winter202612_P_1"], game.Profile.battlePassProgress.claimedRewards);
        Assert.Contains("BattlePass:winter202612:Premium:1", game.AnalyticsEvents);

        // No button returns after the crash and the balance is that of a single payment, so both
        // the claims and the money were saved.
        Assert.Equal((0, 20.0, 3), (Unfold(game.Restart(crash: true)).Count(Collect), game.Dollars, game.Coins));
        // Five more tiers are left uncollected on purpose, to show that the next season drops old
        // points and claims.
        Earn(game, 5 * PointsPerTier);

        Unfold(game.Restart(away: TimeSpan.FromDays(60)));
        Assert.Equal(("Spring Thaw", "0 / 800", 2), (game.Text("BattlePass/title"), game.Text("BattlePass/progressText"), game.Count(Collect)));
        Assert.Empty(game.Profile.battlePassProgress.claimedRewards);
    }

    [Fact]
    public void A_whole_season_can_be_collected()
    {
        using var game = TestGame.Start(level: TopRank);
        // Added plainly to the starting points, this amount would overflow an int; the total has
        // to be capped at the season's maximum.
        Earn(game, int.MaxValue);
        Unfold(game);

        // The limit of 100 rounds keeps a reward that cannot be reached from looping forever; the
        // count below then fails instead.
        for (var scrolls = 0; scrolls < 100 && game.Get<IBattlePassHandler>().ContainsUnclaimedRewards(); scrolls++)
        {
            // When no collect button can be pressed on the visible part, the list is scrolled on
            // and given time to settle.
            _ = game.CanPress(Collect) ? game.Tap(Collect) : game.Wheel("BattlePass/scroll", 3).Wait(0.6);
        }

        // The cap of 24,000 points makes 30 tiers of 800, with a free and a premium reward on
        // each.
        Assert.Equal(60, game.Profile.battlePassProgress.claimedRewards.Count);
        Assert.Contains(1943, game.Inventory);
        Assert.Contains(14, game.Profile.avatarsAndFrames.avatarUnlocks);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void The_time_left_follows_the_servers_clock()
    {
        // From 12:30 on 26 February, 2 days and 11 hours lead to the end of 28 February, with the
        // odd minutes dropped. After 30 hours away it is 18:30 on the 27th, leaving 1 day and 5
        // hours.
        using var game = TestGame.Start(now: new DateTimeOffset(2027, 2, 26, 12, 30, 0, TimeSpan.Zero));
        Assert.Equal("2d 11h left", Unfold(game).Text("BattlePass/timeLeftText"));

        game.Tap("BattlePass/closeButton").Minimize(TimeSpan.FromHours(30));
        Assert.Equal("1d 5h left", Unfold(game).Text("BattlePass/timeLeftText"));

        // The season ends while the panel is open, and the text stays at zero instead of turning
        // negative.
        Assert.Equal("0d 0h left", game.Minimize(TimeSpan.FromDays(3)).Wait(61).Text("BattlePass/timeLeftText"));
    }

    [Theory]
    [InlineData("Navigation/spinButton")]
    [InlineData("Navigation/inventoryButton")]
    [InlineData("TopProfile/shopButton")]
    public void Either_bar_folds_the_panel(string button)
    {
        using var game = TestGame.Start();

        Unfold(game).Tap(button).Wait(1);

        Assert.False(game.IsVisible(Panel));
        // One sound for unfolding and one for folding, in that order, so the panel closes once and
        // does not open again.
        Assert.Equal(["woosh", "clwoosh"], game.Sounds.Where(sound => sound.EndsWith("woosh", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_legend_pairs_each_rate_with_its_currency_and_a_press_beside_it_puts_it_away()
    {
        using var game = TestGame.Start();

        Unfold(game).Tap("BattlePass/infoButton").Wait(0.5);
        Assert.True(game.Shows("+2 for each QCoin spent") && game.Shows("+2 for every $500 spent"));

        // A press at bare coordinates outside the legend closes the legend but leaves the panel
        // beneath it open.
        game.Tap("10,500");
        Assert.Equal((false, true), (game.IsVisible("BattlePass/infoPanel"), game.IsVisible(Panel)));
    }

    [Fact]
    public void Gains_float_apart_while_the_badge_keeps_off_the_case_screen()
    {
        using var game = TestGame.Start().ToCase(1);

        Earn(game, 5);
        Earn(game, 10);
        game.Wait(1.5);

        // The badge is hidden on the case screen, yet the gain texts still appear there. Two gains
        // in quick succession stand 60 units apart so that they do not overlap, and both are gone
        // a second later.
        Assert.False(game.IsVisible("BattlePass/openButton"));
        Assert.Equal(60, game.Find("BattlePass/BattlePassTextEffectView[1]").Y - game.Find("BattlePass/BattlePassTextEffectView[0]").Y, 1f);
        Assert.Equal(0, game.Wait(1).Count("BattlePass/BattlePassTextEffectView"));
    }

    [Fact]
    public void A_new_player_starts_without_points_and_so_keeps_the_tutorial()
    {
        // Unlike the other tests, the tutorial is unfinished here, so the first tier is not
        // granted, even after a restart.
        using var game = TestGame.Start(tutorialDone: false).Restart();

        Assert.Equal(0, game.Profile.battlePassProgress.currentExperience);
        Assert.False(game.IsOpen(WindowType.BattlePass));
    }

    [Fact]
    public void Outside_every_season_there_is_no_pass()
    {
        using var game = TestGame.Start(coins: 5, now: new DateTimeOffset(2020, 1, 1, 0, 0, 0, TimeSpan.Zero));

        // Spending 5 coins would earn 10 points during a season; with none running the profile
        // must stay at 0.
        game.Wait(1).Get<UserProfileUseCase>().RemoveCoins(5);

        Assert.Equal((false, 0), (game.IsOpen(WindowType.BattlePass), game.Profile.battlePassProgress.currentExperience));
    }

    /// <summary>
    /// Goes to the spin screen first because the badge that opens the panel is hidden on the case
    /// screen, then waits for the panel to unfold.
    /// </summary>
    private static TestGame Unfold(TestGame game) => game.ToSpin().Tap("BattlePass/openButton").Wait(1);

    /// <summary>
    /// Passes on the season's own maximum and tier size, so the cap applies as configured. It needs
    /// a running season.
    /// </summary>
    private static void Earn(TestGame game, int points)
    {
        var pass = game.Get<IBattlePassHandler>();
        pass.AddBattlePassExp(points, pass.GetBattlePassSeason().maxExperience, pass.ExpPerTier);
    }
}
