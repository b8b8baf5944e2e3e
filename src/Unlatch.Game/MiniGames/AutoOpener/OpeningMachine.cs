/*
 * Animates the picture beside the drum according to the run's state. Show stores the state, sets
 * the colours and restarts the motion through OnEnable, which also runs when the node is enabled,
 * so the right animation resumes after the panel was hidden.
 */
namespace Unlatch.Game.MiniGames.AutoOpener;

/// <summary>The auto-opener's picture: a press over a belt with the case on it. It stands, hammers away, or glows when done.</summary>
public sealed class OpeningMachine : Node
{
    private const float Stroke = 46;
    private const float RestingHeight = 122;

    private readonly Glow glow = new(Palette.Sky.WithAlpha(0.4f));
    private readonly Rays rays = new(Palette.Gold, 760, degreesPerSecond: 14);
    private readonly Image caseImage = new();
    private readonly Image press = new("autoopen/press");
    private readonly Image[] gears = [Gear(-206), Gear(206)];
    private readonly Particles sparks = new(new ParticleStyle { Speed = 620, Spread = 170, Life = 0.6f, Size = 28 });
    private AutospinView.ButtonState state;

    public OpeningMachine() => this.Sized(560, 560).With(
        glow,
        rays.Hidden(),
        caseImage.Sized(348, 290).At(Anchor.Bottom, 0, 66),
        press.Sized(200, 200),
        new Image("autoopen/frame"),
        gears[0],
        gears[1],
        sparks);

    public Sprite Case { set => caseImage.Sprite = value; get => caseImage.Sprite; }

    public void Show(AutospinView.ButtonState runState)
    {
        state = runState;
        rays.Active = state == AutospinView.ButtonState.Collect;
        glow.Color = (rays.Active ? Palette.Gold : Palette.Sky).WithAlpha(0.4f);
        OnEnable();
    }

    /// <summary>
    /// The loops below have no end, so old ones are killed first or they would pile up and fight
    /// over the same press and case. Both are then put back at rest, since a loop can be cut off
    /// halfway through a blow. While hidden, no new loop is started.
    /// </summary>
    protected override void OnEnable()
    {
        KillTweens();
        (press.Y, caseImage.Scale) = (RestingHeight, Vector2.One);
        if (IsShown && state == AutospinView.ButtonState.Waiting)
        {
            Hammer();
        }
        else if (IsShown && state == AutospinView.ButtonState.Collect)
        {
            this.Animate(1, 1.06f, 0.6f, scale => caseImage.Scale = new Vector2(scale)).SetEase(Ease.InOutSine).SetLoops(-1, backAndForth: true);
        }
    }

    private static Image Gear(float x)
    {
        var gear = new Image("autoopen/gear").Sized(116);
        gear.Position = new Vector2(x, 196);
        return gear;
    }

    private void Hammer()
    {
        // The gears turn against each other, one full turn in 4 seconds. Linear easing from 0 to
        // 360 makes the restart seamless.
        this.Animate(0, 360, 4, angle => (gears[0].Rotation, gears[1].Rotation) = (angle, -angle)).SetEase(Ease.Linear).SetLoops(-1);
        // The press falls from 122 to 76, the sparks fly, and the case is squashed and springs
        // back while the press rises. With the half-second pause, one blow takes about 1.2
        // seconds.
        this.Sequence()
            .Append(press.MoveToY(RestingHeight - Stroke, 0.14f).SetEase(Ease.InQuad))
            .AppendCallback(() => sparks.Burst(8, Palette.Gold, new Vector2(0, -10)))
            .Append(caseImage.ScaleTo(new Vector2(1.05f, 0.93f), 0.07f))
            .Append(caseImage.ScaleTo(1, 0.3f).SetEase(Ease.OutBack))
            .Join(press.MoveToY(RestingHeight, 0.5f))
            .AppendInterval(0.5f)
            .SetLoops(-1);
    }
}
