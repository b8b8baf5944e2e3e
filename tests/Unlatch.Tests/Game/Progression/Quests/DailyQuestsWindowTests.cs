/*
 * Plays the daily quests through their window and checks progress, claims, chests and the change
 * of day. Plays holds a real activity for each quest type tested here, while other tests call
 * ReportProgress on IDailyQuestsService to skip the playing. Claims add crowns, crowns open
 * chests, and a new day resets both; restarts in between show what was saved.
 */
using System.Globalization;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Progression.DailyQuests;
using static Unlatch.Tests.Game.Progression.Quests.QuestPlay;

namespace Unlatch.Tests.Game.Progression.Quests;

public sealed class DailyQuestsWindowTests
{
    /// <summary>
    /// The quoted part matches a button by its text instead of its name, so it finds a claimable
    /// quest wherever its row stands.
    /// </summary>
    private const string Claim = "DailyQuests/\"Claim\"";
    private const string FirstChest = "DailyQuests/milestoneItems[0]/button";
    private const string Points = "DailyQuests/crownCount";

    /// <summary>The quests of the mini-games and the battles are played in those games' own tests.</summary>
    private static readonly Dictionary<QuestType, Action<TestGame>> Plays = new()
    {
        [QuestType.SpinCount] = game => game.ToSpin().Tap("SpinWindow/spinButton").Wait(1),
        [QuestType.QBET] = game => game.SpinBetting2Coins(),
        [QuestType.OpenNormalCases] = game => game.ToCase(1).OpenAndKeep(),
        [QuestType.SellSkins] = game => game.ToCase(1).OpenAndSell(),
        [QuestType.OpenPremiumCase] = game => game.OpenCaseFor3Coins(),
        [QuestType.UseBoosters] = game => game.ToCase(1).Tap("BoostersWindow/useBoostersBtn").Wait(1).Tap("BoostersWindow/luckyBoosterBtn"),
        [QuestType.AutoOpen] = game => game.ToCase(2).Tap("Autospin/openButton").Wait(1).Tap("Autospin/startButton").SitThroughAdvert(),
    };

    /// <summary>
    /// The test cases come from the keys of Plays, so a new entry there is tested without further
    /// changes.
    /// </summary>
    public static TheoryData<QuestType> PlayedTypes => [.. Plays.Keys];

    [Theory]
    [MemberData(nameof(PlayedTypes))]
    public void A_quest_is_finished_by_playing_survives_a_crash_and_pays_once(QuestType type)
    {
        using var game = TestGame.Start(dollars: 1000, coins: 100, level: TopRank);
        var config = QuestOf(game, type).Config;
        // The quest that is ready from the start is claimed first, to leave no other Claim button.
        // Progress is then set one short of the target, so the activity itself has to supply the
        // last step.
        game.ToDailyQuests().Tap(Claim).Wait(2).Get<IDailyQuestsService>().ReportProgress(type, config.TargetAmount - 1);
        Assert.False(game.IsVisible(Claim));

        Plays[type](game);
        // The first crash tests that the finished quest was saved, the second that its payment
        // was.
        game.Restart(crash: true).ToDailyQuests().Tap(Claim);
        game.Restart(crash: true).ToDailyQuests();

        // The 5 are the crowns of the quest claimed at the beginning; a second payment would raise
        // the sum further.
        Assert.Equal($"{5 + config.RewardPoints}", game.Text(Points));
        Assert.False(game.IsVisible(Claim));
    }

    [Fact]
    public void A_skipped_quest_is_claimed_flies_its_crowns_and_moves_to_the_end()
    {
        using var game = TestGame.Start().ToDailyQuests();
        // The row object is kept because its index changes once it is claimed, and the last check
        // compares it with the final child of the list.
        var row = game.Find("DailyQuests/questItems[1]");

        // The same button first skips the quest by way of an advert and then claims it, so the row
        // must not move in between.
        game.Tap("DailyQuests/questItems[1]/actionButton").SitThroughAdvert().Tap("DailyQuests/questItems[1]/actionButton");
        Assert.Equal(10, game.Count("DailyQuests/flyingCrown"));

        game.Wait(3);
        Assert.Equal(("10", 0), (game.Text(Points), game.Count("DailyQuests/flyingCrown")));
        Assert.Same(row, row.Parent!.Children[^1]);
    }

    [Fact]
    public void A_reached_chest_pays_once_and_any_other_press_toggles_one_preview()
    {
        const string preview = "DailyQuests/rewardsContainer";
        using var game = TestGame.Start().ToDailyQuests();
        Assert.Equal("$50 50", game.Tap(FirstChest).Text(preview));
        // Pressing another chest replaces the open preview, and pressing that one again closes it.
        // Neither chest has been reached, so no dollars are paid.
        Assert.Equal(1, game.Tap("DailyQuests/milestoneItems[4]/button").Count(preview));
        Assert.Equal((0, 0.0), (game.Tap("DailyQuests/milestoneItems[4]/button").Count(preview), game.Dollars));

        // Once reached, the chest pays and shows its rewards by itself, visible after 1.2 seconds
        // and gone by 4.7. Pressing it again brings back the preview without paying, so the
        // balance stays at 50.
        ReachFirstChest(game).Tap(FirstChest).Wait(1.2);
        Assert.True(game.IsVisible(preview));
        Assert.False(game.Wait(3.5).IsVisible(preview));

        Assert.Equal((1, 50.0), (game.Tap(FirstChest).Count(preview), game.Dollars));
    }

    [Fact]
    public void The_countdown_starts_a_new_day_behind_the_closed_window_and_the_next_start_keeps_it()
    {
        // Midnight is 105 seconds away, so the wait of 120 below crosses it with the window
        // already closed.
        using var game = TestGame.Start(now: new DateTimeOffset(2027, 1, 13, 23, 58, 15, TimeSpan.Zero)).ToDailyQuests();
        Assert.Equal("New quests in 00h 01m", game.Text("DailyQuests/timer"));
        ReachFirstChest(game).Tap(FirstChest).Tap("DailyQuests/backButton").Wait(120);

        Assert.Equal(new DateTime(2027, 1, 14), game.Get<IDailyQuestsService>().GetLastResetDate());
        Assert.Equal(("0", "New quests in 23h 59m"), (game.ToDailyQuests().Text(Points), game.Text("DailyQuests/timer")));
        Assert.False(game.IsVisible("DailyQuests/checkMark"));

        // Progress made on the new day must survive a restart, which would lose it if the day were
        // reset a second time.
        game.Get<IDailyQuestsService>().ReportProgress(QuestType.SpinCount, 3);
        Assert.Equal(3, QuestOf(game.Restart(), QuestType.SpinCount).CurrentProgress);
    }

    [Fact]
    public void A_first_opening_after_midnight_shows_the_new_day()
    {
        using var game = TestGame.Start();
        // This is enough to finish the spin quest, so finding it in progress again proves that the
        // 13 hours away brought in a new day.
        game.Get<IDailyQuestsService>().ReportProgress(QuestType.SpinCount, 20);

        game.Minimize(TimeSpan.FromHours(13)).ToDailyQuests();

        Assert.Equal(DailyQuestState.InProgress, QuestOf(game, QuestType.SpinCount).State);
    }

    /// <summary>
    /// The day is counted to 23:59:59, so 20:54:29 leaves 3 h 5 min 30 s, or 11,130 seconds. The
    /// remaining 0.8 seconds of the second case count as 1, and once that last second has begun a
    /// whole day of 86,400 lies ahead.
    /// </summary>
    [Theory]
    [InlineData("20:54:29", 11_130)]
    [InlineData("23:59:58.2", 1)]
    [InlineData("23:59:59.4", 86_400)]
    public void The_day_ends_at_its_last_second(string time, int seconds) =>
        Assert.Equal(seconds, DailyQuestsWindow.SecondsToReset(DateTime.Parse("2027-01-13 " + time, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Single throws unless exactly one of today's quests has the type, so a test cannot go on with
    /// the wrong quest.
    /// </summary>
    private static DailyQuestInstance QuestOf(TestGame game, QuestType type) =>
        game.Get<IDailyQuestsService>().GetQuests().Single(quest => quest.Config.QuestType == type);

    /// <summary>
    /// Finishes two quests and claims them together with the one ready from the start, which brings
    /// enough crowns for the first chest. The window must be open, and the pauses let the crowns
    /// land and the row move before the next press.
    /// </summary>
    private static TestGame ReachFirstChest(TestGame game)
    {
        game.Get<IDailyQuestsService>().ReportProgress(QuestType.SpinCount, 20);
        game.Get<IDailyQuestsService>().ReportProgress(QuestType.SellSkins, 10);
        return game.Tap(Claim).Wait(2).Tap(Claim).Wait(2).Tap(Claim).Wait(2);
    }
}
