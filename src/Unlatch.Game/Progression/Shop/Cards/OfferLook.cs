/*
 * Derives an offer's colour, picture, price text and button tone from its data, so that cards and
 * buttons agree on them. Each is worked out anew on every read.
 */
using Unlatch.Game.Progression.Rewards;

namespace Unlatch.Game.Progression.Shop.Cards;

/// <summary>How an offer presents itself, on whichever card or button.</summary>
public static class OfferLook
{
    /// <summary>
    /// Accent goes by the sprite's key first. For an unlisted key it takes the first reward's
    /// colour, and an offer without rewards gets that of the enum's default value.
    /// </summary>
    extension(ShopItemViewData item)
    {
        /// <summary>A bundle's light matches its picture; any other offer's is that of what it grants.</summary>
        public Color Accent => item.ItemSprite.Key switch
        {
            "shop/welcome" => Color.Lerp(Palette.Red, Palette.Violet, 0.35f),
            "shop/progressive" or "shop/exclusive" => Palette.Violet,
            "shop/experience" or "shop/boosters" => Palette.Sky,
            "shop/qrich" => Palette.Green,
            "shop/cheater" => Palette.Red,
            _ => item.Rewards.Keys.FirstOrDefault().Accent(),
        };

        public Sprite Picture => item.ItemSprite.IsEmpty ? new Sprite("items/gift") : item.ItemSprite;

        // A store price is shown as it comes, while game currencies get an icon in front.
        public string PriceText => item.ItemPriceType switch
        {
            PriceType.Free => Loc.Get("Shop/FREE"),
            PriceType.Ad => "<sprite name=ad> " + Loc.Get("Shop/WATCH_AD"),
            PriceType.Cash => "<sprite name=dollar> " + item.Price,
            PriceType.QCoin => "<sprite name=qcoin> " + item.Price,
            _ => item.Price,
        };

        public Tone PriceTone => item.ItemPriceType switch
        {
            PriceType.Free => Tone.Green,
            PriceType.Ad => Tone.Sky,
            PriceType.IAP => Tone.Gold,
            _ => Tone.Violet,
        };
    }
}
