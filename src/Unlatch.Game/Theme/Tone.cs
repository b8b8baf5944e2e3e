namespace Unlatch.Game.Theme;

/// <summary>The colours of a raised button: its face from top to bottom, the lip beneath it, and its text.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip, Color Ink)
{
    /// <summary>The one main action of a screen.</summary>
    public static Tone Gold { get; } = From(0xFFD056, 0xFF9D1C, 0xB35F00, 0x2A1700);

    /// <summary>Gain and confirmation.</summary>
    public static Tone Green { get; } = From(0x6BDC9A, 0x2FA462, 0x176238, 0x06230F);

    /// <summary>A lesser choice.</summary>
    public static Tone Slate { get; } = From(0x3A4470, 0x262E4E, 0x141930, 0xF2F4FA);

    /// <summary>Something to be had for an advert.</summary>
    public static Tone Sky { get; } = From(0x7ADDFF, 0x2BA4E8, 0x125C94, 0x04202F);

    public static Tone Violet { get; } = From(0xA68CFF, 0x7048F0, 0x3D22A0, 0xFFFFFF);

    public static Tone Indigo { get; } = From(0x6577CC, 0x3E4C9C, 0x232B63, 0xF2F4FA);

    public static Tone Red { get; } = From(0xFF7A70, 0xDC3A36, 0x861C1A, 0xFFFFFF);

    public static Tone Disabled { get; } = From(0x252B42, 0x1E2338, 0x13172A, 0x68739A);

    private static Tone From(uint top, uint bottom, uint lip, uint ink) => new(Color.Rgb(top), Color.Rgb(bottom), Color.Rgb(lip), Color.Rgb(ink));
}
