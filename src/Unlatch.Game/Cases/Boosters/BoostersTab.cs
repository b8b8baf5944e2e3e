/*
 * Draws the handle with up to three booster icons and a caption that shakes at intervals. Show
 * copies its state from the rows, so it has to be called again after they change; the shaking runs
 * by itself from OnEnable.
 */
namespace Unlatch.Game.Cases.Boosters;

/// <summary>The drawer's handle at the screen's edge. It turns gold, and shows which boosters run, while any does.</summary>
public sealed class BoostersTab : Pressable
{
    public const float VisibleWidth = 164;

    private const float ShakeSeconds = 0.5f;
    private const float PauseSeconds = 7;

    private readonly Box plate = new(Look.Lit(Palette.Violet));
    private readonly Image[] icons = [new(), new(), new()];
    private readonly Label caption = Labels.Small(Loc.Get("Boosters/TITLE"), Palette.Text);

    public BoostersTab()
    {
        Silent = true;
        // The negative gap makes the icons overlap.
        var pictures = new Row(-Space.Medium, Align.Center) { icons.Select(icon => icon.Sized(66)) };
        this.Sized(VisibleWidth, 116).With(plate.Inset(0, 0, -Space.Large, 0), pictures.DockTop(68, Space.Tiny), caption.DockBottom(36, 6, Space.Tiny));
    }

    /// <summary>Shows the boosters that run or, when none does, the first as a sample.</summary>
    public void Show(IReadOnlyList<BoosterRow> boosters)
    {
        var anyRuns = boosters.Any(booster => booster.IsRunning);
        plate.Style = anyRuns ? Look.Lit(Palette.Gold) : Look.Lit(Palette.Violet) with { Stroke = Palette.Violet.WithAlpha(0.6f), StrokeWidth = Space.Line };
        (caption.Text, caption.Color) = anyRuns ? (Loc.Get("Boosters/ACTIVE"), Palette.Gold) : (Loc.Get("Boosters/TITLE"), Palette.Text);
        // Paired by position and ending with the shorter list: a fourth booster would get no icon,
        // though it would still count for the gold colour.
        foreach (var (icon, booster) in icons.Zip(boosters))
        {
            (icon.Sprite, icon.Active) = (booster.Sprite, booster.IsRunning || (!anyRuns && icon == icons[0]));
        }
    }

    protected override void OnEnable()
    {
        // Clears a tilt left over from a shake that was cut short.
        caption.Rotation = 0;
        // The period includes the shake itself: 7 + 3 × 0.5 is 8.5 seconds, of which 1.5 are
        // movement and 7 rest.
        Every(Wait.Seconds(PauseSeconds + (3 * ShakeSeconds)), () => caption.Sequence()
            .Append(caption.RotateTo(-5, ShakeSeconds).SetEase(Ease.Linear))
            .Append(caption.RotateTo(5, ShakeSeconds).SetEase(Ease.Linear))
            .Append(caption.RotateTo(0, ShakeSeconds).SetEase(Ease.Linear)));
    }
}
