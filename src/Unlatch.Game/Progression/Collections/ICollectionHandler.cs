using Unlatch.Game.Data.Collections;

namespace Unlatch.Game.Progression.Collections;

/// <summary>Reads and writes the progress of the skin collections, and announces each one finished.</summary>
public interface ICollectionHandler
{
    event Action? FinishCollectionEvent;

    /// <summary>A fresh copy of what is saved.</summary>
    CollectionSaveData CollectionSaveData { get; }

    /// <summary>Saves, and then raises <see cref="FinishCollectionEvent"/> if this save finishes a collection.</summary>
    void Save(CollectionSaveData data, bool isFinished);
}
