namespace Unlatch.Game.Theme;

/// <summary>The game's measures, in reference units.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 40;

    /// <summary>Between the screen's edge and its content.</summary>
    public const float Margin = 28;

    public const float Corner = 26;
    public const float Line = 2;
    public const float TopBar = 140;
    public const float NavigationBar = 180;

    /// <summary>The height of a main button.</summary>
    public const float Button = 124;

    /// <summary>The height of fields, tabs, chips and lesser buttons.</summary>
    public const float Control = 96;
}
