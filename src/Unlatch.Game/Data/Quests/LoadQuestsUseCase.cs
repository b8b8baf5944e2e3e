/*
 * Restores level quests from the save through the gateway. The caller fetches the container, then
 * passes it to LoadQuests with a lookup from level number to configured level; each quest found
 * there by name takes back its own JSON.
 */
namespace Unlatch.Game.Data.Quests;

/// <summary>Puts saved progress back into the level quests.</summary>
public sealed class LoadQuestsUseCase(IQuestsGateway questsGateway)
{
    public QuestSaveContainer? GetSavedContainer() => questsGateway.LoadQuests();

    /// <summary>
    /// Reads the file again on each call; no file and an empty list both give false.
    /// </summary>
    public bool IsLoadExists() => GetSavedContainer() is { savedQuests.Count: > 0 };

    /// <summary>Restores every saved level that is still configured, and returns the last of them, or null.</summary>
    public TLevel? LoadQuests<TLevel>(QuestSaveContainer container, Func<int, TLevel?> getQuestsByLevel)
        where TLevel : class, IQuestLevel
    {
        TLevel? last = null;
        foreach (var saved in container.savedQuests)
        {
            if (getQuestsByLevel(saved.level) is { } level)
            {
                Restore(level, saved);
                last = level;
            }
            else
            {
                Log.Warning($"Saved quest level {saved.level} is no longer configured.");
            }
        }

        // Last in list order, not by currentLevel: with levels 1, 2, 3 saved and 3 no longer
        // configured, this is level 2.
        return last;
    }

    private static void Restore(IQuestLevel level, QuestSaveData saved)
    {
        foreach (var data in saved.quests ?? [])
        {
            if (level.Quests.FirstOrDefault(quest => quest.QuestName == data.questName) is { } quest)
            {
                quest.InitializeQuestData(data.questDataJson, data.isSkipped);
            }
            else
            {
                Log.Info("40t0 ne tak");
            }
        }
    }
}
