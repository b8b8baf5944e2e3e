using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.Quests;

/// <summary>The daily quests' save: today's progress and the day it belongs to.</summary>
public sealed class DailyQuestsSaveData
{
    public const string FileName = "nWgg5553ddl-erte";

    [AlwaysSaved]
    public List<SavedQuestProgress> Quests = [];

    public List<int> ClaimedMilestones = [];
    public string? LastResetDateIso;
}

public sealed class SavedQuestProgress
{
    public string QuestId = "";
    public int CurrentProgress;
    public DailyQuestState State;
}

public enum DailyQuestState
{
    InProgress = 0,
    CompletedNotClaimed = 1,
    Claimed = 2,
}
