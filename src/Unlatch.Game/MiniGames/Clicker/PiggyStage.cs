using Unlatch.Game.Shell.Effects;

namespace Unlatch.Game.MiniGames.Clicker;

/// <summary>The piggy bank under its chute, between heaps of money that grow with the level.</summary>
public sealed class PiggyStage : Box
{
    private const float Floor = 110;
    private const float SlotHeight = Floor + 416;
    private const float ChuteHeight = 200;
    private const int LevelsPerHeap = 3;
    private const int LargestHeap = 4;

    private readonly Rays rays = new(Palette.Violet, 1300);
    private readonly Image[] heaps = [new(), new()];
    private readonly Image piggy = new("games/piggy-calm");
    private readonly Image chute = new("games/chute");
    private readonly Row hint = new(Space.Small, Align.Center);
    private readonly Particles sparks = new(new ParticleStyle { Speed = 1100, Size = 52, Life = 0.8f, Gravity = 200, Drag = 3 });
    private readonly GainBurst payout = GainBurst.Dollars();
    private readonly Particles stream = new(new ParticleStyle
    {
        Sprite = new Sprite("items/dollar"),
        Size = 104,
        Direction = -90,
        Spread = 8,
        Speed = 700,
        Gravity = 2600,
        Drag = 0,
        Life = 1.8f,
        Area = new Vector2(70, 0),
    });

    private bool isBoosted;

    public PiggyStage()
        : base(Look.Panel)
    {
        // The coins are cut off at the slot, and so fall into it.
        var fall = new Node { Clips = true }.Inset(0, ChuteHeight / 2, 0, SlotHeight).With(stream.Sized(1).At(Anchor.Top));
        var scene = new Node { Clips = true }.Inset(Space.Line).Overlay().With(
            rays.At(Anchor.Bottom, 0, -250),
            new Box(new BoxStyle(Palette.Bar.WithAlpha(0.75f), Space.Corner)).DockBottom(Floor + 70),
            heaps[0].Sized(300, 240).At(Anchor.BottomLeft, 0, Floor),
            heaps[1].Sized(300, 240).At(Anchor.BottomRight, 0, Floor),
            piggy.Sized(650, 494).At(Anchor.Bottom, 0, Floor),
            fall,
            chute.Sized(300, ChuteHeight).At(Anchor.Top),
            hint.DockBottom(Floor).With(new Image("games/hand").Sized(76), Labels.Strong(Loc.Get("Clicker/HINT"), Palette.Soft)));
        this.With(scene, sparks.Sized(1).At(Anchor.Bottom, 0, SlotHeight), payout.Sized(1).At(Anchor.Bottom, 0, SlotHeight - 40));
    }

    public bool IsPouring
    {
        set
        {
            piggy.Sprite = new Sprite(value ? "games/piggy-glad" : "games/piggy-calm");
            hint.Alpha = value ? 0.25f : 1;
        }
    }

    public void Show(int level, bool isBoosted)
    {
        this.isBoosted = isBoosted;
        var light = isBoosted ? Palette.Sky : Palette.Violet;
        Style = Look.Panel with { Glow = light.WithAlpha(0.7f), GlowReach = 1.3f, Stroke = light.WithAlpha(0.5f) };
        rays.Color = light.Lighter(0.4f).WithAlpha(0.7f);
        heaps[0].Sprite = heaps[1].Sprite = new Sprite($"shop/cash-{Math.Clamp(1 + ((level - 1) / LevelsPerHeap), 1, LargestHeap)}");
    }

    public void DropCoin(bool isCritical)
    {
        stream.Burst(isBoosted ? 5 : 3, Color.White);
        Squash(isCritical ? 0.06f : 0.02f, 0.1f);
        if (isCritical)
        {
            sparks.Burst(14, Palette.Gold);
        }
    }

    public void PayOut(string amount) => payout.Play(amount);

    public void Celebrate()
    {
        sparks.Burst(50, Palette.Gold);
        Squash(0.14f, 0.35f);
    }

    protected override void OnDisable() => piggy.Scale = Vector2.One;

    private void Squash(float amount, float seconds)
    {
        piggy.KillTweens();
        piggy.Animate(0, 1, seconds, t => piggy.Scale = Vector2.One + (new Vector2(amount, -amount) * 4 * t * (1 - t))).SetEase(Ease.Linear);
    }
}
