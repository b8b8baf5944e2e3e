/*
 * Turns a level's quests into a save entry, merges it into the container read from the gateway and
 * writes the whole container back.
 */
using Newtonsoft.Json;
using Unlatch.Game.Data.Saves;

namespace Unlatch.Game.Data.Quests;

/// <summary>Saves one level of quests and makes it the level in progress.</summary>
public sealed class SaveQuestsUseCase(IQuestsGateway questsGateway)
{
    public void SaveQuest(IQuestLevel currentLevel, bool isClaimed)
    {
        // An empty level leaves the file untouched, so currentLevel stays as it was.
        if (currentLevel.Quests.Count == 0)
        {
            return;
        }

        var entry = new QuestSaveData { level = currentLevel.Level, quests = [.. currentLevel.Quests.Select(Snapshot)], isClaimed = isClaimed };
        var container = questsGateway.LoadQuests() ?? new QuestSaveContainer();
        // One entry per level: saving level 2 again overwrites its entry in place, keeping the
        // list's order.
        container.savedQuests.ReplaceOrAdd(saved => saved.level == entry.level, entry);
        container.currentLevel = entry.level;
        questsGateway.SaveQuests(container);
    }

    private static QuestSaveData.QuestData Snapshot(ISavedQuest quest) => new()
    {
        questName = quest.QuestName,
        questDataJson = JsonConvert.SerializeObject(quest.QuestData),
        isSkipped = quest.IsSkipped,
    };
}
