using Unlatch.Shared.Catalogue;

namespace Unlatch.Shared.Config;

/// <summary>One level of the skin collections: the slots to fill, and what filling them all pays.</summary>
public sealed class CollectionData
{
    public string LocalizationId = "";
    public int Level;
    public CollectionSlot[] CollectionSlots = [];
    public Reward[] Rewards = [];

    /// <summary>Takes one skin of this rarity and kind, where <c>None</c> accepts any.</summary>
    public sealed class CollectionSlot
    {
        public Rarity Rarity;
        public Category Category;
        public int UnlockCost;
    }

    public sealed class Reward
    {
        public RewardType RewardType;
        public int Count;
    }
}
