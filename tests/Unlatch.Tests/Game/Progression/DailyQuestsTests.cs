/*
 * Checks the daily quests: their catalogue, how reported progress turns into completion, claims
 * and chest points, and how all of it is reset when the day changes. Tests report progress or
 * claim directly through the two services, then move time by waiting, minimizing or restarting and
 * look at the quests again. The shared game starts a minute before midnight UTC, so a short
 * absence is enough to reach the next day.
 */
using System.Globalization;
using Unlatch.Engine;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Progression.DailyQuests;

namespace Unlatch.Tests.Game.Progression;

public sealed class DailyQuestsTests : IDisposable
{
    /// <summary>
    /// The two copies of one skin serve the selling test. The late hour matters to the midnight
    /// tests: two minutes away leads to 00:01.
    /// </summary>
    private readonly TestGame game = TestGame.Start(skins: [187, 187], now: new DateTimeOffset(2027, 1, 13, 23, 59, 0, TimeSpan.Zero));

    /// <summary>
    /// Looked up at each use, so that after a restart the tests talk to the services of the running
    /// game.
    /// </summary>
    private IDailyQuestsService Quests => game.Get<IDailyQuestsService>();

    private DailyQuestActions Actions => game.Get<DailyQuestActions>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void There_is_one_quest_of_each_type_whose_title_names_its_target()
    {
        var quests = Quests.GetQuests().Select(quest => quest.Config).ToList();

        // Comparing with the sorted types finds a missing quest as well as a doubled one.
        Assert.Equal(Enum.GetValues<QuestType>(), quests.Select(quest => quest.QuestType).Order());
        // A target of 1 need not be named in the title, so there a mere space is enough to pass.
        Assert.All(quests, quest => Assert.Contains(
            quest.TargetAmount == 1 ? " " : quest.TargetAmount.ToString(CultureInfo.InvariantCulture), Loc.Get(quest.LocalizationKey)));
    }

    [Fact]
    public void Progress_stops_at_the_target_and_completes_once()
    {
        var completed = new List<DailyQuestInstance>();
        Quests.OnQuestCompletedNotClaimed += completed.Add;

        // A negative amount must not count, int.MaxValue on top of 1 must not overflow, and the
        // last 1 arrives after completion and must not announce it again.
        foreach (var amount in (int[])[-5, 1, int.MaxValue, 1])
        {
            Quests.ReportProgress(QuestType.SpinCount, amount);
        }

        var quest = Assert.Single(completed);
        Assert.Equal((quest.Config.TargetAmount, DailyQuestState.CompletedNotClaimed), (quest.CurrentProgress, quest.State));
    }

    [Fact]
    public void Selling_counts_each_skin()
    {
        var skin = game.Get<InventoryHandler>().GetSkinsData()[0];

        // One sale with the same skin listed twice must count as two, so progress follows the
        // skins and not the sales.
        game.Get<SellSkinsUseCase>().SellSkins([skin, skin]);

        Assert.Equal(2, Quest(QuestType.SellSkins).CurrentProgress);
    }

    [Fact]
    public void An_advert_skips_a_quest_quietly()
    {
        // Fails the test if the skip raises the completion event, although the quest does end up
        // complete.
        Quests.OnQuestCompletedNotClaimed += _ => Assert.Fail("A skip is not announced.");

        Actions.Skip(Quest(QuestType.SpinCount));
        game.Wait(6);

        Assert.Equal(DailyQuestState.CompletedNotClaimed, Quest(QuestType.SpinCount).State);
    }

    [Fact]
    public void Points_open_a_chest_once_a_day_even_across_a_crash()
    {
        var chest = Quests.GetAllMilestoneConfigs()[^1];
        // Without points the chest is refused, and so is a quest that is not complete.
        Assert.False(Actions.TryClaim(chest) || Actions.TryClaim(Quest(QuestType.SpinCount)));

        foreach (var quest in Quests.GetQuests())
        {
            // The amount of 1000 is meant to exceed each target, so the claim that follows must
            // succeed.
            Quests.ReportProgress(quest.Config.QuestType, 1000);
            Assert.True(Actions.TryClaim(quest));
        }

        var points = Quests.GetTotalProgressPoints();
        Assert.True(Actions.TryClaim(chest));
        game.Restart(crash: true);

        // The claim, the points and the chest's skin must have been stored before the crash, or
        // the chest could be opened twice.
        Assert.False(Actions.TryClaim(chest));
        Assert.Equal(points, Quests.GetTotalProgressPoints());
        Assert.Single(game.Inventory, 4602);

        // An hour away passes midnight: the chest is out of reach again and the login quest is
        // complete and unclaimed for the new day.
        game.Restart(away: TimeSpan.FromHours(1));

        Assert.Equal(MilestoneState.NotReached, Actions.GetState(chest));
        Assert.Equal(DailyQuestState.CompletedNotClaimed, Quest(QuestType.DailyLogin).State);
    }

    [Fact]
    public void Progress_after_midnight_counts_for_the_new_day_and_survives_the_next_start()
    {
        Quests.ReportProgress(QuestType.SpinCount, 5);
        Quests.ReportProgress(QuestType.QBET, 1);
        game.Minimize(TimeSpan.FromMinutes(2));

        // Reported at 00:01, so the 5 spins from before midnight are wiped first and only these 2
        // remain after the restart.
        Quests.ReportProgress(QuestType.SpinCount, 2);
        game.Restart();

        Assert.Equal((2, 0), (Quest(QuestType.SpinCount).CurrentProgress, Quest(QuestType.QBET).CurrentProgress));
    }

    [Fact]
    public void A_reset_in_the_days_last_second_is_the_new_days_only_one()
    {
        // Waits for the very end of the day, past 23:59:59.3. The reset made there must count as
        // the next day's, or the restart at about 00:59 would reset again and lose the 2 spins.
        game.Until(() => game.Runtime.Clock.UtcNow is { Second: 59, Millisecond: > 300 });
        Quests.ResetAllQuests();
        Quests.ReportProgress(QuestType.SpinCount, 2);

        game.Restart(away: TimeSpan.FromHours(1));

        Assert.Equal(2, Quest(QuestType.SpinCount).CurrentProgress);
    }

    [Fact]
    public void Without_the_servers_time_quests_count_but_no_day_is_stored()
    {
        // Uses its own game, since the shared one has the server's time.
        using var offline = TestGame.Start(offline: true);
        var quests = offline.Get<IDailyQuestsService>();

        Assert.Equal(DailyQuestState.CompletedNotClaimed, quests.GetQuests()[0].State);
        Assert.Null(quests.GetLastResetDate());
    }

    private DailyQuestInstance Quest(QuestType type) => Quests.GetQuests().Single(quest => quest.Config.QuestType == type);
}
