namespace Unlatch.Shared.Config;

/// <summary>The catalogue's cases that head the cases list at prices of their own.</summary>
public sealed class PremiumConfigData
{
    public string casesLocalizationId = "";
    public List<PremiumCase> cases = [];

    public enum PriceType
    {
        Free = 0,
        Ad = 1,
        IAP = 2,
        Cash = 3,
        QCoin = 4,
    }

    public sealed class PremiumCase
    {
        public int caseId;
        public PriceType priceType;
        public float price;
    }
}
