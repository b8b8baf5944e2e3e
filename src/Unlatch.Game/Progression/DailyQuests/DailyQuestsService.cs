/*
 * Holds the day's quests, points and claimed chests, and mirrors them to a save file. Initialize
 * comes first: it restores the quests, builds the lookup by type and starts listening to sales.
 * Progress enters through ReportProgress, which checks for a new day before it counts anything. A
 * reset replaces the save data but clears the quest objects in place, so views that hold them stay
 * valid.
 */
using System.Globalization;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Data.Saves;
using Unlatch.Game.Data.Server;

namespace Unlatch.Game.Progression.DailyQuests;

/// <inheritdoc cref="IDailyQuestsService"/>
public sealed class DailyQuestsService(
    DailyQuestsConfig questsConfig,
    MilestoneRewardsConfig milestonesConfig,
    ITimeProvider timeProvider,
    SaveFolder saves,
    SellSkinsUseCase sales) : IDailyQuestsService, IDisposable
{
    private const string DateFormat = "yyyy-MM-dd";

    private readonly FileDataHandler<DailyQuestsSaveData> file = new(DailyQuestsSaveData.FileName, saves);
    private List<DailyQuestInstance> quests = [];
    private Dictionary<QuestType, DailyQuestInstance> questsByType = [];
    private DailyQuestsSaveData saveData = new();
    /// <summary>
    /// Guards two things: nothing is written before the first load, and a second Initialize does
    /// not subscribe to sales again.
    /// </summary>
    private bool isLoaded;
    private int totalProgressPoints;

    public event Action<DailyQuestInstance>? OnQuestProgressUpdated;

    public event Action<DailyQuestInstance>? OnQuestCompletedNotClaimed;

    public event Action? OnQuestsReset;

    // The window counts down to 23:59:59 and resets then, so that last second already belongs to the new day.
    private DateTime? Today => timeProvider.GetLastFetchedTime()?.AddSeconds(1).Date;

    public void Initialize()
    {
        saveData = file.Load() ?? new DailyQuestsSaveData();
        quests = [.. questsConfig.Quests.Select(Restore)];
        // Grouping first keeps ToDictionary from throwing when two quests share a type.
        questsByType = quests.GroupBy(quest => quest.Config.QuestType).ToDictionary(same => same.Key, same => same.Last());
        // The total is not stored in the file. It is rebuilt from the quests saved as claimed, so
        // a claim has to save its quest as well as add the points.
        totalProgressPoints = quests.Where(quest => quest.State == DailyQuestState.Claimed).Sum(quest => quest.Config.RewardPoints);
        if (!isLoaded)
        {
            // Has to be set before the resets below, whose saves would otherwise be skipped.
            isLoaded = true;
            sales.OnSkinsSold += ReportSale;
        }

        if (GetLastResetDate() is null)
        {
            ResetAllQuests();
        }
        else
        {
            ResetIfNewDay();
        }
    }

    public void Dispose() => sales.OnSkinsSold -= ReportSale;

    public IReadOnlyList<DailyQuestInstance> GetQuests() => quests;

    public IReadOnlyList<MilestoneRewardConfig> GetAllMilestoneConfigs() => milestonesConfig.All;

    public void AddRewardPoints(int points) => totalProgressPoints += points;

    public int GetTotalProgressPoints() => totalProgressPoints;

    public void ReportProgress(QuestType type, int amount, bool isAdSkip = false)
    {
        if (amount <= 0 || !questsByType.TryGetValue(type, out var quest))
        {
            return;
        }

        // Comes before the state is checked, because a new day puts a claimed quest back in
        // progress and this amount then counts towards it. The quest found above is still the
        // right object after a reset.
        ResetIfNewDay();
        if (quest.State != DailyQuestState.InProgress)
        {
            return;
        }

        var target = quest.Config.TargetAmount;
        // Capped at the target: 3 of 5 plus 4 gives 5. The sum is made as a long, so a huge amount
        // cannot overflow into a negative number.
        quest.CurrentProgress = (int)Math.Min(target, (long)quest.CurrentProgress + amount);
        if (quest.IsComplete)
        {
            quest.State = DailyQuestState.CompletedNotClaimed;
            // A quest skipped by an advert raises only the progress event.
            if (!isAdSkip)
            {
                OnQuestCompletedNotClaimed?.Invoke(quest);
            }
        }

        OnQuestProgressUpdated?.Invoke(quest);
        SaveQuestProgress(quest);
        Log.Info($"The quest has been updated [{type}] | Progress: {quest.CurrentProgress}/{target}");
    }

    public void SaveQuestProgress(DailyQuestInstance quest)
    {
        // A quest has no entry in the save until its first change, so one is added here when
        // needed.
        if (FindSaved(quest.Config) is not { } saved)
        {
            saved = new SavedQuestProgress { QuestId = quest.Config.QuestId };
            saveData.Quests.Add(saved);
        }

        saved.CurrentProgress = quest.CurrentProgress;
        saved.State = quest.State;
        Save();
    }

    public bool IsMilestoneClaimed(int milestoneValue) => saveData.ClaimedMilestones.Contains(milestoneValue);

    public void MarkMilestoneClaimed(int milestoneValue)
    {
        if (!IsMilestoneClaimed(milestoneValue))
        {
            saveData.ClaimedMilestones.Add(milestoneValue);
            Save();
        }
    }

    /// <summary>
    /// Does nothing while the time is unknown. Only a stored date before today causes a reset, so
    /// further calls on the same day, or a clock that has gone back, leave the progress alone.
    /// </summary>
    public void ResetIfNewDay()
    {
        if (Today is not { } today)
        {
            return;
        }

        if (GetLastResetDate() is not { } lastReset)
        {
            // This run began without a date and was reset then, so what the player has done since is today's.
            SaveLastResetDate(today);
        }
        else if (lastReset < today)
        {
            ResetAllQuests();
        }
    }

    public void ResetAllQuests()
    {
        // Starting from new save data drops the quest entries and the claimed chests in one go. If
        // the time is unknown the old date is kept, and when there is none, ResetIfNewDay fills it
        // in later.
        saveData = new DailyQuestsSaveData { LastResetDateIso = Today is { } today ? Format(today) : saveData.LastResetDateIso };
        totalProgressPoints = 0;
        Save();
        foreach (var quest in quests)
        {
            quest.State = DailyQuestState.InProgress;
            quest.CurrentProgress = 0;
            OnQuestProgressUpdated?.Invoke(quest);
        }

        Log.Info("All daily quests and milestones are reset.");
        OnQuestsReset?.Invoke();
    }

    /// <summary>
    /// Null when the saved text is missing or is not a date, which Initialize treats as a first
    /// run.
    /// </summary>
    public DateTime? GetLastResetDate() =>
        DateTime.TryParse(saveData.LastResetDateIso, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date) ? date.Date : null;

    public void SaveLastResetDate(DateTime date)
    {
        saveData.LastResetDateIso = Format(date);
        Save();
    }

    /// <summary>
    /// The invariant culture keeps the calendar and digits the same on every device, so the date
    /// can be read back after a change of language.
    /// </summary>
    private static string Format(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// A named method rather than a lambda, so that Dispose can unsubscribe the same handler.
    /// </summary>
    private void ReportSale(int skins) => ReportProgress(QuestType.SellSkins, skins);

    private SavedQuestProgress? FindSaved(DailyQuestConfig config) => saveData.Quests.Find(saved => saved.QuestId == config.QuestId);

    private DailyQuestInstance Restore(DailyQuestConfig config) =>
        FindSaved(config) is { } saved ? new(config) { CurrentProgress = saved.CurrentProgress, State = saved.State } : new(config);

    private void Save()
    {
        // Before the file has been read, a write would replace the day's progress with nothing.
        if (isLoaded)
        {
            file.Save(saveData);
        }
    }
}
