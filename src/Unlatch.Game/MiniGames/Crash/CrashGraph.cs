using Unlatch.Game.Common;
using Unlatch.Game.MiniGames.Betting;
using Unlatch.Game.Shell.Effects;

namespace Unlatch.Game.MiniGames.Crash;

/// <summary>The window onto a flight: the sky, the curve, and the rocket at its tip.</summary>
public sealed class CrashGraph : Node
{
    private const float RocketSize = 210;

    private readonly Box frame = new(Color.Clear);
    private readonly CrashSky sky = new();
    private readonly CrashCurve curve = new();
    private readonly Node rocket = new();
    private readonly Image flame = new("games/flame");
    private readonly Image wreck = new("games/blast");
    private readonly Node cashOutMark = new();
    private readonly Pill cashOutLabel = new("", Palette.Green, solid: true, height: 52);
    private readonly Explosion explosion = new();
    private readonly GainBurst gain = GainBurst.Dollars();
    private float? cashedOutAt;

    public CrashGraph()
    {
        flame.Sized(140, 72).At(Anchor.Right, -RocketSize + 22);
        rocket.Sized(RocketSize).With(flame, new Image("games/rocket"));
        cashOutMark.Sized(64).With(new Image("items/dollar"), cashOutLabel.At(Anchor.Center, 0, 68));
        curve.Inset(190, 300, 110, 250).With(wreck.Sized(190), rocket, cashOutMark, explosion);
        Add(new Node { Clips = true }.Overlay().With(sky, curve, gain.Sized(1).At(Anchor.Bottom, 0, 40)));
        Add(frame.Overlay());
    }

    public float? AutoStop { get => curve.AutoStop; set => curve.AutoStop = value; }

    public void Reset()
    {
        (cashedOutAt, cashOutMark.Active, wreck.Active, rocket.Active, flame.Active) = (null, false, false, true, false);
        Tint(Palette.Sky, Palette.Line);
        Fly(1);
    }

    public void Launch() => flame.Active = true;

    public void Fly(float multiplier)
    {
        (curve.Multiplier, sky.Altitude) = (multiplier, multiplier - 1);
        flame.Scale = new Vector2(1.1f + (0.2f * MathF.Sin((float)Runtime.Clock.Time * 38)), 1);
        PlaceMarks();
    }

    public void MarkCashOut(float multiplier, double winCash)
    {
        (cashedOutAt, cashOutMark.Active, cashOutLabel.Text) = (multiplier, true, Stake.Format(multiplier) + "x");
        Tint(Palette.Green.Lighter(0.2f), Palette.Green);
        PlaceMarks();
        if (IsShown)
        {
            gain.Play("+$" + winCash.ConvertToCustomStr());
        }
    }

    public void Crash()
    {
        (rocket.Active, wreck.Active) = (false, true);
        if (cashedOutAt is null)
        {
            Tint(Palette.Red, Palette.Red);
        }

        if (IsShown)
        {
            explosion.SetOff(rocket.Position);
            this.Shake(18, 0.5f);
        }
    }

    protected override void OnDisable() => Position = Vector2.Zero;

    protected override void OnArranged(bool resized) => PlaceMarks();

    private void Tint(Color line, Color edge) =>
        (curve.Color, frame.Style) = (line, new BoxStyle(Color.Clear, Space.Corner) { Stroke = edge, StrokeWidth = 4 });

    private void PlaceMarks()
    {
        rocket.Position = wreck.Position = curve.PointAt(curve.Multiplier);
        rocket.Rotation = curve.Heading;
        cashOutMark.Position = curve.PointAt(cashedOutAt ?? 1);
    }
}
