namespace Unlatch.Game.Theme;

/// <summary>Every colour of the game's look, by its role.</summary>
public static class Palette
{
    public static readonly Color BackdropTop = Color.Rgb(0x171C36);
    public static readonly Color BackdropBottom = Color.Rgb(0x0C0F1A);
    public static readonly Color BackdropGlow = Color.Rgb(0x3A4BD8);
    public static readonly Color Scrim = Color.Rgb(0x04060C).WithAlpha(0.8f);

    public static readonly Color Bar = Color.Rgb(0x0A0D17);
    public static readonly Color Panel = Color.Rgb(0x161B2C);
    public static readonly Color Raised = Color.Rgb(0x212842);
    public static readonly Color Line = Color.Rgb(0x2F3859);

    public static readonly Color Text = Color.Rgb(0xF2F4FA);
    public static readonly Color Quiet = Color.Rgb(0x8F9AB8);

    /// <summary>Second-rank text on a coloured tile, where the quiet colour would sink.</summary>
    public static readonly Color Soft = Color.Rgb(0xC9D0E4);

    /// <summary>The main action, dollars and selection.</summary>
    public static readonly Color Gold = Color.Rgb(0xFFB830);

    /// <summary>QCoin, gain and confirmation.</summary>
    public static readonly Color Green = Color.Rgb(0x46B975);

    /// <summary>Energy and experience.</summary>
    public static readonly Color Sky = Color.Rgb(0x45C8F5);

    /// <summary>Loss and alerts.</summary>
    public static readonly Color Red = Color.Rgb(0xF0504A);

    /// <summary>Premium things, and the far end of the experience bar.</summary>
    public static readonly Color Violet = Color.Rgb(0x8B6BFF);
}
