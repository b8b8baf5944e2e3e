using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.Quests;

/// <summary>The level quests' save: one entry for each quest level reached.</summary>
public sealed class QuestSaveContainer
{
    public int currentLevel;

    [AlwaysSaved]
    public List<QuestSaveData> savedQuests = [];
}

/// <summary>The quests of one level, and whether its reward was taken.</summary>
public struct QuestSaveData
{
    public int level;
    public QuestData[]? quests;
    public bool isClaimed;

    public struct QuestData
    {
        public string questName;

        /// <summary>The quest's own progress record, as JSON text inside the JSON.</summary>
        public string questDataJson;
        public bool isSkipped;
    }
}
