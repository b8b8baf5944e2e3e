using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Collections;

public enum CollectionStatus
{
    /// <summary>A lower level is still to be finished.</summary>
    Locked,
    Open,
    Finished,
}

/// <summary>One level of the collections as the player has it now.</summary>
public sealed record CollectionState(CollectionData Data, CollectionStatus Status, IReadOnlyList<SlotState> Slots)
{
    public int Filled => Slots.Count(slot => slot.Skin is not null);

    public bool IsFull => Slots.Count > 0 && Filled == Slots.Count;
}

/// <summary>One slot of a collection as the player has it now.</summary>
public sealed record SlotState(int Level, int Index, CollectionData.CollectionSlot Data, bool IsUnlocked, SkinViewData? Skin);
