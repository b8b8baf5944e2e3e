namespace Unlatch.Game.Data.Catalogue;

/// <summary>One shelf of the cases list.</summary>
public record struct CollectionViewData
{
    public int Id;

    /// <summary>Already translated.</summary>
    public string CollectionName;
    public CaseViewData[] Cases;

    /// <summary>The badge of <see cref="Rank"/>.</summary>
    public Sprite Image;
    public int Rank;
    public int Order;
    public bool IsPremium;
}
