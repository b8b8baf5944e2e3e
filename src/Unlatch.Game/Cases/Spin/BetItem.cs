/*
 * Builds a button for a single bet, whose texts are set once, while SetSelected only recolours
 * them and the plate.
 */
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Spin;

/// <summary>One bet's button: its multiplier and its price, or the crown when it is free.</summary>
public sealed class BetItem : Pressable
{
    private readonly Box plate = new(Look.Raised);
    private readonly Label multiplierText;
    private readonly Label costText;

    public BetItem(Bet bet)
    {
        (Bet, Name) = (bet, nameof(BetItem));
        // The label shows the multiplier times 125, rounded: 0.4 reads 50x.
        multiplierText = Labels.Heading($"{bet.ShownMultiplier}x");
        costText = Labels.Strong(PriceOf(bet));
        Face.With(plate, new Row(Space.Small, Align.Center, new Padding(Space.Tiny, 0)) { multiplierText, costText });
        // Gives the labels their unselected colours from the start.
        SetSelected(false);
    }

    public Bet Bet { get; }

    /// <summary>
    /// BetsView uses this too, so its pill and the button show the same price.
    /// </summary>
    public static string PriceOf(Bet bet) => bet.IsCrown ? "<sprite name=spin/crown>" : $"{bet.Cost} <sprite name=qcoin>";

    public void SetSelected(bool isSelected)
    {
        plate.Style = isSelected ? new BoxStyle(Tone.Violet.Top, Space.Corner) { FillEnd = Tone.Violet.Bottom, Gloss = 0.2f } : Look.Raised;
        (multiplierText.Color, costText.Color) = isSelected ? (Tone.Violet.Ink, Tone.Violet.Ink) : (Palette.Gold, Palette.Green);
    }
}
