/*
 * Prints one aligned line for each case from the finished catalogue, using the same draw that the
 * odds were worked out on.
 */
using Unlatch.Shared.Config;

namespace Unlatch.ContentBuilder.Catalogue;

/// <summary>The table of what each case costs and returns.</summary>
public static class CaseReport
{
    public static void Print(GameCatalogue catalogue, TextWriter log)
    {
        log.WriteLine($"{"Case",-20}{"Price",10}{"Average",10}{"Return",8}{"Best drop",11}{"Factor",10}");
        foreach (var built in catalogue.Cases)
        {
            // A price of 0 has no share to show and would divide by zero; 2.30 back from 2.50
            // prints 92.0%.
            var share = built.Entry.Price > 0 ? $"{built.AverageReturn / built.Entry.Price * 100:0.0}%" : "";
            log.WriteLine(
                $"{built.Entry.English,-20}{Price(catalogue, built.Entry),10}{built.AverageReturn,10:$0.00}{share,8}"
                + $"{built.Skins.Max(skin => skin.Price),11:$0}{built.Draw.ProbabilityOdd,10:0.000}");
        }
    }

    /// <summary>
    /// The premium offer is asked first, because a premium case has price 0 in the table and would
    /// otherwise read "Free".
    /// </summary>
    private static string Price(GameCatalogue catalogue, CaseEntry entry) => catalogue.PremiumOffer(entry.Id) switch
    {
        { priceType: PremiumConfigData.PriceType.QCoin } offer => $"{offer.price} QCoin",
        { } offer => offer.priceType.ToString(),
        null => entry.Price > 0 ? $"${entry.Price:0.00}" : "Free",
    };
}
