namespace Unlatch.Shared.Catalogue;

/// <summary>How rare a skin is. <see cref="None"/> is for filters that accept any.</summary>
public enum Rarity
{
    None = -1,
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Mythical = 3,
    Legendary = 4,
    Ancient = 5,
    Immortal = 6,
}
