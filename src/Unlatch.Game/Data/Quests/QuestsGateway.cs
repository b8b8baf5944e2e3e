/*
 * Binds the level quests' container to its save file.
 */
using Unlatch.Game.Data.Saves;

namespace Unlatch.Game.Data.Quests;

/// <inheritdoc cref="IQuestsGateway"/>
public sealed class QuestsGateway(SaveFolder saves) : IQuestsGateway
{
    public const string FileName = "Qd1jf-1ggakga22gd";

    private readonly FileDataHandler<QuestSaveContainer> questsFileHandler = new(FileName, saves);

    public void SaveQuests(QuestSaveContainer data) => questsFileHandler.Save(data);

    public QuestSaveContainer? LoadQuests()
    {
        var container = questsFileHandler.Load();
        // The reader accepts a list that is present but null, while callers loop over it and add
        // to it without a check.
        container?.savedQuests ??= [];
        return container;
    }
}
