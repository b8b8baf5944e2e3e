namespace Unlatch.Game.Data.Quests;

/// <summary>What saving needs to know of one level of quests.</summary>
public interface IQuestLevel
{
    int Level { get; }

    IReadOnlyList<ISavedQuest> Quests { get; }
}

/// <summary>What saving needs to know of one quest.</summary>
public interface ISavedQuest
{
    /// <summary>The quest's identity in the save file.</summary>
    string QuestName { get; }

    bool IsSkipped { get; }

    /// <summary>The quest's own progress record, which is saved as JSON.</summary>
    object QuestData { get; }

    void InitializeQuestData(string json, bool isSkipped);
}
