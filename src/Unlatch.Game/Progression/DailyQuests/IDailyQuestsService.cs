namespace Unlatch.Game.Progression.DailyQuests;

/// <summary>The quests of the server's day, their points, and the chests that those points have opened.</summary>
public interface IDailyQuestsService
{
    /// <summary>A report or a reset changed a quest.</summary>
    event Action<DailyQuestInstance>? OnQuestProgressUpdated;

    /// <summary>The player completed a quest by playing, not by skipping it.</summary>
    event Action<DailyQuestInstance>? OnQuestCompletedNotClaimed;

    /// <summary>A reset has cleared the quests, the points and the chests.</summary>
    event Action? OnQuestsReset;

    void Initialize();

    IReadOnlyList<DailyQuestInstance> GetQuests();

    void AddRewardPoints(int points);

    int GetTotalProgressPoints();

    IReadOnlyList<MilestoneRewardConfig> GetAllMilestoneConfigs();

    /// <summary>Counts towards today's quest of that type. A report that no open quest counts is ignored, cheaply.</summary>
    void ReportProgress(QuestType type, int amount, bool isAdSkip = false);

    void SaveQuestProgress(DailyQuestInstance quest);

    bool IsMilestoneClaimed(int milestoneValue);

    void MarkMilestoneClaimed(int milestoneValue);

    /// <summary>Starts a new day, and stores its date when the server's time is known.</summary>
    void ResetAllQuests();

    /// <summary>Starts a new day if the server's date has passed that of the last reset, so never twice for one day.</summary>
    void ResetIfNewDay();

    DateTime? GetLastResetDate();

    void SaveLastResetDate(DateTime date);
}
