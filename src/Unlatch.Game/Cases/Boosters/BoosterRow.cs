/*
 * Lays out a single booster with its emblem, texts and use button, and redraws them from a count
 * and the seconds left. Show is the only way in for new state; it also sets IsRunning, which
 * BoostersTab reads together with Sprite to mirror the row.
 */
namespace Unlatch.Game.Cases.Boosters;

/// <summary>One kind of booster in the drawer: what it does, how many are left, and how long it still runs.</summary>
public sealed class BoosterRow : Pressable
{
    private readonly Color color;
    private readonly Box plate = new(Look.Raised);
    private readonly Image picture;
    private readonly Label status = Labels.Strong().Left();
    private readonly Pill use = new(Loc.Get("Boosters/USE"), Palette.Green, solid: true, height: 68);
    private readonly Particles sparks = new(new ParticleStyle { Speed = 700, Life = 0.9f });

    public BoosterRow(string pictureKey, string term, Color color)
    {
        (this.color, picture) = (color, new Image(pictureKey));
        var words = new Column(2, Align.Center)
        {
            Labels.Heading(Loc.Get(term)).Left(),
            Labels.Small(Loc.Get(term + "_TEXT"), Palette.Soft).Left().Wrapped(),
            status,
        };
        var emblem = new Box(Look.Tile(color)) { picture.Inset(Space.Small), sparks }.Sized(168);
        this.Tall(216).With(plate, new Row(Space.Medium, padding: new Padding(Space.Medium, 0)) { emblem, words.Flex(), use });
        NodeNames.FromFields(this);
    }

    public Sprite Sprite => picture.Sprite;

    public bool IsRunning { get; private set; }

    public void Show(int count, int timeLeft)
    {
        // Compares with the state of the previous call, so sparks fly once at the start and not on
        // each tick. IsRunning must therefore be updated after this.
        if (timeLeft > 0 && !IsRunning)
        {
            sparks.Burst(24, color);
        }

        IsRunning = timeLeft > 0;
        // Minutes are not folded into hours: 125 seconds show as 02:05 and 3700 as 61:40.
        status.Text = IsRunning
            ? FormattableString.Invariant($"x{count} {Loc.Get("Boosters/ACTIVE_FOR")} {timeLeft / 60:00}:{timeLeft % 60:00}")
            : FormattableString.Invariant($"x{count}");
        status.Color = IsRunning ? color.Lighter(0.3f) : count > 0 ? Palette.Gold : Palette.Quiet;
        plate.Style = IsRunning ? Look.Lit(color) : Look.Raised;
        // Dimmed only when none is left and none runs; the last one, once used, stays bright until
        // its time is up.
        picture.Alpha = IsRunning || count > 0 ? 1 : 0.45f;
        (use.Active, use.Color, use.Label.Color) = (!IsRunning, count > 0 ? Palette.Green : Palette.Line, count > 0 ? Palette.Bar : Tone.Disabled.Ink);
    }
}
