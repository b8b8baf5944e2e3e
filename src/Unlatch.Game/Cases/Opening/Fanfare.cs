using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Cases.Opening;

/// <summary>How much is made of a win. Each step of rarity adds something that the one below it lacks.</summary>
/// <param name="Headline">The term that greets the win.</param>
/// <param name="Sparks">How many fly from the skin.</param>
/// <param name="Rays">The strength of the beams behind it, from 0 to 1.</param>
/// <param name="Rings">How many rings of light spread from it.</param>
/// <param name="ConfettiSeconds">How long confetti falls.</param>
/// <param name="IsJackpot">The screen flashes and shakes, and horns sound.</param>
public sealed record Fanfare(string Headline, int Sparks, float Rays, int Rings = 0, float ConfettiSeconds = 0, bool IsJackpot = false)
{
    /// <summary>Dear cases hold only rare skins, so one that is worth less than its case gets its light but no party.</summary>
    public static Fanfare For(SkinViewData skin, CaseViewData from)
    {
        var fanfare = Of(skin.Rarity);
        var isLoss = from.PriceType == CaseViewData.CasePriceType.Cash && skin.Price < from.Price;
        return isLoss ? new Fanfare("CaseOpen/YOU_GOT", fanfare.Sparks / 2, fanfare.Rays) : fanfare;
    }

    public static Fanfare Of(Rarity rarity) => rarity switch
    {
        Rarity.Immortal => new("CaseOpen/JACKPOT", 110, 1, 3, 3.5f, IsJackpot: true),
        Rarity.Ancient => new("CaseOpen/INCREDIBLE", 80, 1, 2, 2, IsJackpot: true),
        Rarity.Legendary => new("CaseOpen/GREAT_DROP", 60, 0.9f, 1, 0.8f),
        Rarity.Mythical => new("CaseOpen/NICE_FIND", 44, 0.75f, 1),
        Rarity.Rare => new("CaseOpen/NICE_FIND", 30, 0.6f),
        Rarity.Uncommon => new("CaseOpen/YOU_GOT", 18, 0.35f),
        _ => new("CaseOpen/YOU_GOT", 10, 0.25f),
    };
}
