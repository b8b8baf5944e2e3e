namespace Unlatch.Game.Progression.LevelQuests;

/// <summary>The player's place on the ladder of quest levels.</summary>
public interface IQuestHandler
{
    event Action? OnNewLevel;

    /// <summary>A quest of the current level has moved on or was skipped, and is saved.</summary>
    event Action<QuestSO>? OnQuestUpdate;

    /// <summary>A level was claimed. Carries the quests that are current now.</summary>
    event Action<IReadOnlyList<QuestSO>>? OnQuestsClaimed;

    /// <summary>Whether the current level's reward was taken, which lasts only on the last level.</summary>
    bool IsClaimed { get; }

    /// <summary>Whether <see cref="TryToClaim"/> would pay.</summary>
    bool CanClaim { get; }

    LevelQuestsSO.QuestData? GetCurrentQuests();

    int GetLength();

    /// <summary>Pays a finished level and begins the next. False, with nothing changed, for an open or a claimed one.</summary>
    bool TryToClaim();

    /// <summary>Skips every quest of the current level for one advert. A failed advert never calls back.</summary>
    void SkipQuests(Action? callback = null);

    /// <summary>Skips one quest for an advert. A failed advert never calls back.</summary>
    void SkipQuest(QuestSO quest, Action? callback = null);

    LevelQuestsSO.QuestData? GetQuestsByLevel(int level);

    bool HasLevel(int level);
}
