/*
 * Reads and writes the collections' save data through one file handler and keeps no copy in
 * memory, so changes last only once they are passed to a save method.
 */
using Unlatch.Game.Data.Saves;

namespace Unlatch.Game.Data.Collections;

/// <inheritdoc cref="ICollectionsGateway"/>
public sealed class CollectionsGateway(SaveFolder saves) : ICollectionsGateway
{
    public const string FileName = "Col1jf-1ggakga22gd";

    private readonly FileDataHandler<CollectionSaveData> collectionFileHandler = new(FileName, saves);

    public void SaveCollection(CollectionSaveData data) => collectionFileHandler.Save(data);

    public CollectionSaveData GetCollectionsData()
    {
        // An object made because nothing was loaded goes through FillGaps too.
        var data = collectionFileHandler.Load() ?? new CollectionSaveData();
        data.FillGaps();
        return data;
    }

    public void OverrideInventory(CollectionSaveData data) => SaveCollection(data);
}
