/*
 * Hands collection progress to and from the gateway, and raises the finish event only after the
 * gateway's save call has returned, so listeners run after the write.
 */
using Unlatch.Game.Data.Collections;

namespace Unlatch.Game.Progression.Collections;

/// <inheritdoc cref="ICollectionHandler"/>
public sealed class CollectionHandler(ICollectionsGateway gateway) : ICollectionHandler
{
    public event Action? FinishCollectionEvent;

    public CollectionSaveData CollectionSaveData => gateway.GetCollectionsData();

    public void Save(CollectionSaveData data, bool isFinished)
    {
        gateway.SaveCollection(data);
        if (isFinished)
        {
            FinishCollectionEvent?.Invoke();
        }
    }
}
