/*
 * Builds the confirmation dialog for one product and wires its three ways out. Confirming closes
 * the dialog and reports the purchase, while cancelling or pressing outside only closes it. The
 * owner passes both callbacks in and removes the canvas when the closed one runs.
 */
namespace Unlatch.Game.Platform.Store;

/// <summary>Asks the player to confirm a purchase, and says plainly that it costs nothing.</summary>
internal sealed class StoreSheet : Node
{
    private const float PictureHeight = 380;

    private readonly ActionButton confirmBtn = new(Loc.Get("Store/CONFIRM"));
    private readonly ActionButton cancelBtn = new(Loc.Get("Store/CANCEL"), Tone.Slate);
    private readonly Label price = Labels.Title(color: Palette.Gold);
    private readonly Dialog dialog;

    /// <summary>Calls <paramref name="confirmed"/> at the press, and <paramref name="closed"/> when the sheet has gone, whatever the answer.</summary>
    public StoreSheet(StoreProduct product, string priceText, Action confirmed, Action closed)
    {
        price.Text = priceText;
        // The rays are made at 380 × 2.4 = 912, well beyond the tile's height of 380, so the tile
        // has to clip them. A product without a picture shows the gift instead. Flex weights of 2
        // and 3 give the confirm button the larger share of the bottom row.
        dialog = new Dialog("Store/TITLE")
        {
            new Box(Look.Tile(Palette.Violet)) { Clips = true, ClipRadius = Space.Medium }.Tall(PictureHeight).With(
                new Rays(Palette.Violet.Lighter(0.5f), PictureHeight * 2.4f, degreesPerSecond: 10),
                new Image(product.Picture.IsEmpty ? new Sprite("items/gift") : product.Picture).Inset(Space.Medium)),
            new Row(Space.Medium) { Labels.Heading(product.Title).Left().Flex(), price },
            new Panel(Look.Lit(Palette.Green))
            {
                new Row(Space.Medium)
                {
                    new Image("store/no-charge").Sized(150),
                    new Column(0, Align.Center)
                    {
                        Labels.Strong(Loc.Get("Store/NO_CHARGE"), Palette.Green.Lighter(0.3f)).Left(),
                        Labels.Body(Loc.Get("Store/NO_CHARGE_DETAIL"), Palette.Soft).Wrapped().Left(),
                    }.Flex(),
                },
            },
            new Row(Space.Medium) { cancelBtn.Flex(2), confirmBtn.Flex(3) },
        };
        Add(dialog);
        NodeNames.FromFields(this);

        // The purchase is reported at the press, without waiting for the dialog to finish closing.
        confirmBtn.Clicked += () =>
        {
            dialog.Close(closed);
            confirmed();
        };
        cancelBtn.Clicked += () => dialog.Close(closed);
        dialog.Outside.Clicked += () => dialog.Close(closed);
    }
}
