namespace Unlatch.Game.Progression.DailyQuests;

/// <summary>The quests of every day, in the order shown. Of two quests of one type, only the later is counted.</summary>
public sealed record DailyQuestsConfig(IReadOnlyList<DailyQuestConfig> Quests);

/// <summary>One daily quest. Its id is its key in the save file, and its localization key the term of its title.</summary>
public sealed record DailyQuestConfig(string QuestId, int TargetAmount, int RewardPoints, QuestType QuestType, string LocalizationKey, Sprite Icon = default);
