/*
 * Draws a button for one table size as a row of overlapping discs in the seat colours, with a
 * caption below. The constructor builds the picture once for a fixed number of players, and Select
 * only changes the style, the caption's colour and the scale of the discs. The number can be at
 * most four, since BattleLook has a colour for no more seats.
 */
namespace Unlatch.Game.MiniGames.Battles.Creation;

/// <summary>The choice of a number of players, drawn as that many seats.</summary>
public sealed class TableSizeButton : Pressable
{
    private const float SeatSize = 112;
    private const float Spread = 68;

    private readonly Box plate = new(Look.Panel);
    private readonly Node seats = [];
    private readonly Label caption;

    public TableSizeButton(int players)
    {
        Players = players;
        caption = Labels.Heading(Loc.Format("Battles/PLAYER_COUNT", players));
        // Runs from the last seat to the first, so that the first seat's disc is added last and
        // lies over its neighbour.
        for (var seat = players - 1; seat >= 0; seat--)
        {
            var color = BattleLook.SeatColor(seat);
            var disc = new Box(new BoxStyle(color.Lighter(0.2f), SeatSize / 2) { FillEnd = color.Darker(0.25f), Stroke = Palette.Bar, StrokeWidth = 5 });
            // Centres the row around zero: three discs stand at -81.6, 0 and 81.6. Four are set
            // closer, 61.2 apart instead of 81.6, which keeps the row about 296 wide instead of
            // 357.
            seats.Add(disc.Sized(SeatSize).At(Anchor.Center, (seat - ((players - 1) / 2f)) * Spread * (players == 4 ? 0.9f : 1.2f))
                .With(new Image("icons/nav-profile").Sized(SeatSize * 0.6f)));
        }

        this.With(plate, seats.DockTop(SeatSize, Space.Margin), caption.DockBottom(56, 20, Space.Small));
    }

    public int Players { get; }

    public void Select(bool isSelected) =>
        (plate.Style, caption.Color, seats.Scale) = isSelected
            ? (Look.Lit(Palette.Gold), Palette.Gold, Vector2.One)
            : (Look.Panel, Palette.Quiet, new Vector2(0.82f));
}
