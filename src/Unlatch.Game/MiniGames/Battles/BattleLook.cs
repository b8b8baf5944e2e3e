using Unlatch.Game.Common;

namespace Unlatch.Game.MiniGames.Battles;

/// <summary>What the battles' screens share in looks.</summary>
public static class BattleLook
{
    private static readonly Color[] SeatColors = [Palette.Sky, Palette.Red, Palette.Green, Palette.Violet];

    public static Color SeatColor(int seat) => SeatColors[seat];

    /// <summary>An entry price, always in short units.</summary>
    public static string Price(float price) => "$" + price.ConvertToCustomStr(ignoreSettings: true);

    /// <summary>A figure under its caption.</summary>
    public static Column Figure(string captionTerm, Node value) => new(align: Align.Center) { Labels.Small(Loc.Get(captionTerm)), value };

    /// <summary>The two cases clashing in a burst of light.</summary>
    public static Node Emblem() => new()
    {
        new Glow(Palette.Sky.WithAlpha(0.45f)).Sized(620, 380).At(Anchor.Center, -230),
        new Glow(Palette.Red.WithAlpha(0.5f)).Sized(620, 380).At(Anchor.Center, 230),
        new Image("games/battle"),
    };
}
