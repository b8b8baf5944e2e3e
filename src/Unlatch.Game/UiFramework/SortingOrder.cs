namespace Unlatch.Game.UiFramework;

/// <summary>
/// The fixed layers, lowest first. Ordinary screens have none: they stack from 0 upwards, beneath all of these.
/// Of two windows on one layer, the one opened later is on top.
/// </summary>
public static class SortingOrder
{
    /// <summary>The battle pass with its badge: beneath the top bar, whose gains float down over it.</summary>
    public const int BattlePass = 900;

    /// <summary>The top bar and the navigation bar.</summary>
    public const int Bars = 1000;

    /// <summary>The boosters and the auto-opener.</summary>
    public const int SidePanels = 1200;

    /// <summary>A side panel that has slid in, above the other's tab.</summary>
    public const int OpenSidePanel = 1250;

    public const int Offers = 1300;

    /// <summary>Windows that dim the screen and the bars until they are answered.</summary>
    public const int Dialogs = 1400;

    public const int Effects = 1500;

    public const int Tutorial = 1600;

    /// <summary>Above the tutorial, which catches every press: a message must always be closable.</summary>
    public const int PopUps = 1700;

    /// <summary>Above the tutorial, which starts at the same moment and must wait for the answer.</summary>
    public const int Terms = 1800;

    public const int StoreSheet = 1900;

    public const int Advert = 2000;

    public const int Loading = 2100;
}
