namespace Unlatch.Game.Data.Catalogue;

/// <summary>A case as the screens show, buy and announce it.</summary>
public record struct CaseViewData
{
    public int Id;

    /// <summary>The name is the term "Cases/" followed by this.</summary>
    public string LocalizationId;
    public int[] Skins;

    /// <summary>For one case, in the currency of <see cref="PriceType"/>.</summary>
    public float Price;
    public Sprite Image;

    /// <summary>Multiplies the price in the draw: the higher, the dearer the likely skins.</summary>
    public double ProbabilityOdd;
    public int Exp;
    public int LevelReq;

    /// <summary>The preview shows the rarest skins as one mystery entry.</summary>
    public bool HideKnivesGloves;
    public int CollectionId;
    public CasePriceType PriceType;
    public bool IsPremiumCase;

    public enum CasePriceType
    {
        Free = 0,
        Ad = 1,
        IAP = 2,
        Cash = 3,
        QCoin = 4,
    }
}
