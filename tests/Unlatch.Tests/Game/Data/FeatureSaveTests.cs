using Unlatch.Game.Data.Autospin;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Data.SpecialCase;
using Unlatch.Shared.Config;

namespace Unlatch.Tests.Game.Data;

public sealed class FeatureSaveTests
{
    [Fact]
    public void Only_a_forced_fill_passes_the_energy_limit_and_recharging_never_takes_that_away()
    {
        using var game = TestGame.Start();
        var energy = game.Get<IEnergyGateway>();
        // The expected values below depend on this limit of 15, whatever the game's own setting
        // is.
        energy.SetNewMaxEnergy(15);
        (Action Change, int Expected)[] story =
        [
            (() => energy.ReduceEnergy(99), 0),
            (() => energy.FillEnergy(12, isForce: false), 12),
            (() => energy.FillEnergy(5, isForce: false), 15),
            (() => energy.FillEnergy(5, isForce: true), 20),
            (() => energy.FillEnergy(1, isForce: false), 20),
            (energy.RefillEnergy, 20),
            (() => energy.ReduceEnergy(18), 2),
            (energy.RefillEnergy, 15),
        ];

        // Each step goes on from the energy that the one before it left: 12 + 5 stops at 15, a
        // forced 5 gives 20, and 20 - 18 = 2 can be refilled to 15 again.
        Assert.All(story, step =>
        {
            step.Change();
            Assert.Equal(step.Expected, energy.GetCurrentEnergy());
        });
    }

    [Fact]
    public void An_auto_opener_run_counts_elapsed_time_once_however_often_it_is_restored()
    {
        using var game = TestGame.Start();
        var start = GameSetup.UsualDate.UtcDateTime;
        game.Get<IAutospinGateway>().SaveStartData(60, start, 25);
        // All restores below go through this one gateway, so time subtracted twice would show.
        var gateway = game.Restart().Get<IAutospinGateway>();
        (float, bool, bool) After(int seconds)
        {
            var run = gateway.RestoreAutoSpinData(start.AddSeconds(seconds));
            return (run.RemainingTimeSeconds, run.IsTimerStarted, run.IsRewardPending);
        }

        Assert.Equal((30, true, false), After(30));
        // 40 seconds after the start 20 of 60 remain. Taking the full 40 from the 30 left by the
        // previous restore would already have ended the run.
        Assert.Equal((20, true, false), After(40));
        Assert.Equal((0, false, true), After(100));

        // A run saved with no time left was never started, so it must not leave a reward pending,
        // however late it is restored.
        gateway.SaveStartData(0, default, 25);
        Assert.Equal((0, false, false), After(100));
    }

    [Fact]
    public void Remote_rewards_replace_their_own_day_when_the_calendar_starts_over()
    {
        using var game = TestGame.Start();
        var authored = game.Get<DailyRewardsSettings>().DailyRewardsData.Rewards;
        var calendar = game.Get<IRewardGetter>();
        RewardConfig remote = new() { Type = RewardType.Key, Value = 77 };
        // Day 3 exists in the authored calendar and is replaced; day 40 does not and must not be
        // added.
        game.Get<DailyRewardsConfig>().ConfigData.DailyRewards = [new() { Day = 3, Rewards = [remote] }, new() { Day = 40, Rewards = [remote] }];

        game.Get<IRewardSaver>().ResetToDefault(null);
        // Marks a day between two resets, so that the second one has a collected state to clear.
        calendar.GetRewardGroups()[0].State = RewardState.Collected;
        game.Get<IRewardSaver>().ResetToDefault(null);

        Assert.Equal(authored.Select(day => day.Day == 3 ? 77 : day.Rewards[0].Value), calendar.GetRewardGroups().Select(day => day.Rewards[0].Value));
        Assert.DoesNotContain(calendar.GetRewardGroups(), day => day.State == RewardState.Collected);
    }

    [Fact]
    public void Quests_are_restored_by_name_and_what_is_no_longer_configured_is_skipped()
    {
        using var game = TestGame.Start();
        // Starts from an empty container, so that the entries compared at the end are just those
        // saved here.
        game.Get<IQuestsGateway>().SaveQuests(new QuestSaveContainer());
        var save = game.Get<SaveQuestsUseCase>();
        save.SaveQuest(new QuestLevel(1, [new Quest("open", 1)]), isClaimed: false);
        // Saving level 1 again replaces its entry. The retired quest comes first on purpose:
        // matching by position would give its 9 to "open".
        save.SaveQuest(new QuestLevel(1, [new Quest("retired", 9), new Quest("open", 3)]), isClaimed: true);
        save.SaveQuest(new QuestLevel(2, [new Quest("sell", 5)]), isClaimed: false);
        var quest = new Quest("open", 0);
        var first = new QuestLevel(1, [quest]);

        var load = game.Get<LoadQuestsUseCase>();
        var container = load.GetSavedContainer()!;

        // The callback knows level 1 alone. The saved level 2 yields null and is passed over, yet
        // its entry stays in the container.
        Assert.Same(first, load.LoadQuests(container, level => level == 1 ? first : null));
        Assert.Equal("""{"count":3}""", quest.Restored);
        Assert.Equal([(1, true), (2, false)], container.savedQuests.Select(saved => (saved.level, saved.isClaimed)));
    }

    private sealed record QuestLevel(int Level, IReadOnlyList<ISavedQuest> Quests) : IQuestLevel;

    private sealed record Quest(string QuestName, int Count) : ISavedQuest
    {
        public bool IsSkipped => false;

        /// <summary>
        /// Serialised, this gives {"count":3} for a count of 3, the text that Restored is compared
        /// with.
        /// </summary>
        public object QuestData => new { count = Count };

        /// <summary>
        /// Stays null until the loading code finds saved data under this quest's name.
        /// </summary>
        public string? Restored { get; private set; }

        public void InitializeQuestData(string json, bool isSkipped) => Restored = json;
    }
}
