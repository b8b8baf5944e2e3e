using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Shell.Skins;

/// <summary>The one way in which a skin is put on a card.</summary>
public static class SkinCardExtensions
{
    /// <summary>
    /// Shows the picture, rarity, kind and name and, with details, the price, wear and stat-track mark, of which the
    /// mystery entry has none. The card's count and selection stay as they are.
    /// </summary>
    public static void Show(this SkinCard card, SkinViewData skin, bool withDetails = true)
    {
        var detailed = withDetails && skin.Category != Category.RareItem;
        card.Rarity = skin.Rarity.ConvertToColor();
        card.Picture.Sprite = skin.Image;
        card.Kind.Text = skin.Category.ConvertToName();
        card.Title.Text = skin.GetName();
        card.Price.Text = detailed ? "$" + skin.Price.ConvertToCustomStr() : "";
        card.Wear.Text = detailed ? skin.Quality.ConvertToShortName() : "";
        card.StatTrack.Active = detailed && skin.IsStatTrack;
    }
}
