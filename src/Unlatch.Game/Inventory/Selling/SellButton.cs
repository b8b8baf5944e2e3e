using static System.FormattableString;

namespace Unlatch.Game.Inventory.Selling;

/// <summary>A button that names what a sale would pay. With nothing to sell it looks dull, but can still be pressed.</summary>
public sealed class SellButton : ActionButton
{
    public SellButton()
    {
        Silent = true;
        Show(0);
    }

    public void Show(double total) => (Text, Tone) = total > 0
        ? (Invariant($"{Loc.Get("Inventory/SELL_FOR")} ${total:0.00}"), Tone.Green)
        : (Loc.Get("Inventory/NOTHING_TO_SELL"), Tone.Disabled);
}
