/*
 * Holds the order last given to Show and draws it as the chip's selection and the arrow's angle
 * and tint. A press does not change the order here: the owner has to call Show with the new one.
 */
using static Unlatch.Game.Inventory.Browsing.SortFilter;

namespace Unlatch.Game.Inventory.Browsing;

/// <summary>A sort key's toggle, whose arrow turns to the order in use. It is silent: its window plays the tick.</summary>
public sealed class SortButton : Chip
{
    private const float TurnSeconds = 0.5f;

    private readonly Image arrow = new("icons/chevron-right", Palette.Quiet);
    private SortType order;

    private SortButton(string term, float width)
        : base(Loc.Get(term))
    {
        Silent = true;
        Label.Inset(Space.Medium, 0, 60, 0);
        Add(arrow.Sized(40));
        arrow.AnchorMin = arrow.AnchorMax = Anchor.Right;
        arrow.X = -38;
        this.Wide(width);
    }

    private float Angle => order switch { SortType.Ascend => 90, SortType.Descend => -90, _ => 0 };

    private Color Tint => order == SortType.None ? Palette.Quiet : Palette.Gold;

    public static SortButton Rarity() => new("Inventory/RARITY", 250);

    public static SortButton Price() => new("Inventory/PRICE", 200);

    public void Show(SortType state)
    {
        (order, Selected) = (state, state != SortType.None);
        // Stops a turn still under way, which would otherwise pull the arrow towards the former
        // order.
        arrow.KillTweens();
        arrow.RotateTo(Angle, TurnSeconds);
        arrow.ColorTo(Tint, TurnSeconds);
    }

    /// <summary>
    /// Sets the arrow to the current order at once, so its look on return does not depend on an
    /// earlier turn having finished.
    /// </summary>
    protected override void OnEnable() => (arrow.Rotation, arrow.Color) = (Angle, Tint);
}
