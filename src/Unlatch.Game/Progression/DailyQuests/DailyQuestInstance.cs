/*
 * Joins a quest's fixed config to its changing state and progress; reaching the target does not
 * alter State, which callers set.
 */
using Unlatch.Game.Data.Quests;

namespace Unlatch.Game.Progression.DailyQuests;

/// <summary>A daily quest as it stands today.</summary>
public sealed class DailyQuestInstance(DailyQuestConfig config)
{
    public DailyQuestConfig Config => config;

    public DailyQuestState State { get; set; }

    public int CurrentProgress { get; set; }

    public bool IsComplete => CurrentProgress >= Config.TargetAmount;
}
