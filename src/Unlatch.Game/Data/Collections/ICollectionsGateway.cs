namespace Unlatch.Game.Data.Collections;

/// <summary>The collections' save file.</summary>
public interface ICollectionsGateway
{
    void SaveCollection(CollectionSaveData data);

    /// <summary>A fresh copy, read from the file on every call.</summary>
    CollectionSaveData GetCollectionsData();

    /// <summary>Replaces the collections with the server's copy.</summary>
    void OverrideInventory(CollectionSaveData data);
}
