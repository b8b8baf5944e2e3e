namespace Unlatch.Game.Theme;

/// <summary>What the whole stage takes from the theme, and the surfaces that screens are made of.</summary>
public static class Look
{
    public static BoxStyle Panel => new(Palette.Panel, Space.Corner) { Stroke = Palette.Line, StrokeWidth = Space.Line };

    public static BoxStyle Raised => Panel with { Fill = Palette.Raised };

    /// <summary>A hollow for something to sit in: a track, a slot, a strip.</summary>
    public static BoxStyle Well => new(Palette.Bar.WithAlpha(0.7f), Space.Corner);

    /// <summary>A panel that is lit and outlined in a colour: what is chosen, ready or on offer.</summary>
    public static BoxStyle Lit(Color color) =>
        new(Color.Lerp(Palette.Panel, color, 0.24f), Space.Corner) { FillEnd = Palette.Panel, Stroke = color, StrokeWidth = 3 };

    /// <summary>What a dialog or a sliding panel is made of, lit from above in a colour.</summary>
    public static BoxStyle Sheet(Color light) => new(Palette.Raised, 40)
    {
        FillEnd = Palette.Panel,
        Glow = light.WithAlpha(0.3f),
        GlowRise = 0.3f,
        Stroke = Color.Lerp(Palette.Line, light, 0.35f),
        StrokeWidth = 3,
    };

    /// <summary>A cell in the colour of what it holds: a glow behind it and a bar beneath it.</summary>
    public static BoxStyle Tile(Color color) => new(Palette.Panel, 24)
    {
        FillEnd = Color.Lerp(Palette.Panel, color, 0.4f),
        Glow = color.WithAlpha(0.62f),
        GlowReach = 1.25f,
        GlowRise = 0.05f,
        Bar = color,
        BarHeight = 9,
        Stroke = Color.White.WithAlpha(0.1f),
        StrokeWidth = Space.Line,
    };

    /// <summary>The night-blue behind every screen, with one soft light. Rise 0 is the middle, 0.5 the top.</summary>
    public static BoxStyle Backdrop(Color glow, float rise = 0.15f) =>
        new(Palette.BackdropTop) { FillEnd = Palette.BackdropBottom, Glow = glow.WithAlpha(0.26f), GlowReach = 1.1f, GlowRise = rise };

    public static void Apply(Stage stage)
    {
        stage.Background = Palette.BackdropBottom;
        stage.Surround = new BoxStyle(Palette.Bar.Darker(0.45f)) { Glow = Palette.BackdropGlow.WithAlpha(0.2f), GlowReach = 1.3f };
        stage.InlineSprite = InlineSprite;
    }

    /// <summary>A sprite tag names a whole key ("icons/lock"), an item ("qcoin"), or one of these nicknames.</summary>
    private static Sprite InlineSprite(string name) => new(name switch
    {
        "QIcon" or "main_icons_q" or "Q_for_bets_current" or "Q_for_bets_notActive" => "items/qcoin",
        "ad" or "ADIcon" or "main_icons_ad" => "icons/ad",
        "EnergyLogo" => "items/energy",
        "BaseIcon" => "items/dollar",
        "star" => "items/pass-point",
        _ => name.Contains('/') ? name : "items/" + name,
    });
}
