namespace Unlatch.Game.Data.Quests;

/// <summary>The level quests' save file.</summary>
public interface IQuestsGateway
{
    void SaveQuests(QuestSaveContainer data);

    /// <summary>Reads the file on every call; null when there is none.</summary>
    QuestSaveContainer? LoadQuests();
}
