using System.Diagnostics.CodeAnalysis;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.Collections;

/// <summary>The player's skin collections, as saved and as sent to the server.</summary>
public sealed class CollectionSaveData
{
    [AlwaysSaved]
    public List<Collection> collections = [];

    public bool TryGetCollectionByLevel(int level, [NotNullWhen(true)] out Collection? collection)
    {
        collection = collections.Find(saved => saved.level == level);
        return collection is not null;
    }

    /// <summary>Replaces the nulls that a file or the server may hold with empty values.</summary>
    internal void FillGaps()
    {
        collections ??= [];
        collections.RemoveAll(collection => collection is null);
        foreach (var collection in collections)
        {
            collection.unlockedIndexes ??= [];
            collection.skinSlots ??= [];
        }
    }

    public sealed class Collection
    {
        public int level;
        public bool isFinished;

        /// <summary>The slots that were bought open.</summary>
        public List<int> unlockedIndexes = [];
        public List<SkinSlot> skinSlots = [];

        public bool TryGetByIndex(int index, out SkinSlot skinSlot)
        {
            var found = skinSlots.FindIndex(slot => slot.index == index);
            skinSlot = found < 0 ? default : skinSlots[found];
            return found >= 0;
        }
    }

    public struct SkinSlot
    {
        public int index;
        public int skinId;
    }
}
