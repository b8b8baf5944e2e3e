/*
 * Builds the page for an empty inventory in its constructor: three tilted blank cards before a
 * glow of rays, a title, a text and a button. The button comes from the caller, who also handles
 * its presses.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Inventory.Selling;

/// <summary>What stands in for the grid while the player owns nothing: a hand of blank cards, and the way to the cases.</summary>
public sealed class EmptyInventory : Column
{
    public EmptyInventory(Node openCasesButton)
        : base(Space.Medium, Align.Center, new Padding(100, 0)) => this.With(
            new Node
            {
                new Rays(Palette.BackdropGlow.Lighter(0.2f), 1000),
                Blank(Category.DesertEagle, Rarity.Rare, -1),
                Blank(Category.Karambit, Rarity.Immortal, 1),
                Blank(Category.Ak47, Rarity.Mythical, 0),
            }.Tall(500),
            Labels.Title(Loc.Get("Inventory/EMPTY")),
            Labels.Paragraph(Loc.Get("Inventory/EMPTY_TEXT")),
            new Spacer(Space.Small),
            openCasesButton.Wide(620));

    /// <summary>
    /// Side is -1, 0 or 1 and sets size, place and tilt. For -1 the card is 300 wide, at x -290 and
    /// y -36, turned by 12; for 0 it is 350, centred and upright.
    /// </summary>
    private static Box Blank(Category kind, Rarity rarity, int side)
    {
        var picture = new Image(SkinsPlaceholdersSO.GetValue(kind), Palette.Bar.WithAlpha(0.75f)) { Silhouette = true };
        var card = new Box(Look.Tile(rarity.ConvertToColor())) { picture.Inset(Space.Small) }.Sized(side == 0 ? 350 : 300);
        (card.Position, card.Rotation) = (new Vector2(side * 290, Math.Abs(side) * -36), side * -12);
        return card;
    }
}
