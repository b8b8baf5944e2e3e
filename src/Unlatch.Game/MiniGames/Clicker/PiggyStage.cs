namespace Unlatch.Game.MiniGames.Clicker;

/// <summary>The piggy bank under its chute, between heaps of money that grow with the level.</summary>
public sealed class PiggyStage : Box
{
    private const float Floor = 110;
    private const float SlotHeight = Floor + 480;
    private const float ChuteHeight = 200;
    private const int LevelsPerHeap = 3;
    private const int LargestHeap = 4;

    private readonly Rays rays = new(Palette.Gold, 1300);
    private readonly Image[] heaps = [new(), new()];
    private readonly Image piggy = new("games/piggy-calm");
    private readonly Image chute = new("games/chute");
    private readonly Row hint = new(Space.Small, Align.Center);
    private readonly Label payout = new Label("", 120, FontWeight.ExtraBold, Palette.Text) { Alpha = 0 }.Shadowed();
    private readonly Particles sparks = new(GameEffects.Sparkle with { Speed = 1100 });
    private readonly Particles fountain = new(GameEffects.CoinFountain);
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
            piggy.Sized(750, 570).At(Anchor.Bottom, 0, Floor),
            fall,
            chute.Sized(300, ChuteHeight).At(Anchor.Top),
            hint.DockBottom(Floor).With(new Image("games/hand").Sized(76), Labels.Strong(Loc.Get("Clicker/HINT"), Palette.Soft)));
        this.With(scene, sparks, fountain, payout.Overlay());
    }

    public bool IsPouring
    {
        set
        {
            piggy.Sprite = new Sprite(value ? "games/piggy-glad" : "games/piggy-calm");
            hint.Alpha = value ? 0.25f : 1;
        }
    }

    private Vector2 AtSlot => new(0, SlotHeight - (Height / 2));

    public void Show(int level, bool isBoosted)
    {
        this.isBoosted = isBoosted;
        var light = isBoosted ? Palette.Sky : Palette.Gold;
        Style = Look.Panel with { Glow = light.WithAlpha(0.42f), GlowReach = 1.15f, Stroke = light.WithAlpha(0.5f) };
        rays.Color = light.WithAlpha(0.7f);
        heaps[0].Sprite = heaps[1].Sprite = new Sprite($"shop/cash-{Math.Clamp(1 + ((level - 1) / LevelsPerHeap), 1, LargestHeap)}");
    }

    public void DropCoin(bool isCritical)
    {
        stream.Burst(isBoosted ? 4 : 2, Color.White);
        Squash(isCritical ? 0.06f : 0.02f, 0.1f);
        if (isCritical)
        {
            sparks.Burst(14, Palette.Gold, AtSlot);
        }
    }

    public void PayOut(string amount)
    {
        fountain.Burst(26, Color.White, AtSlot);
        payout.KillTweens();
        (payout.Text, payout.Alpha, payout.Position, payout.Scale) = (amount, 1, AtSlot, new Vector2(0.4f));
        payout.Sequence()
            .Append(payout.ScaleTo(1, 0.3f).SetEase(Ease.OutBack))
            .Join(payout.MoveToY(payout.Y + 130, 1.3f))
            .Insert(0.9f, payout.FadeTo(0, 0.4f));
    }

    public void Celebrate()
    {
        sparks.Burst(50, rays.Color.WithAlpha(1));
        Squash(0.14f, 0.35f);
    }

    protected override void OnDisable() => (payout.Alpha, piggy.Scale) = (0, Vector2.One);

    private void Squash(float amount, float seconds)
    {
        piggy.KillTweens();
        piggy.Animate(0, 1, seconds, t => piggy.Scale = Vector2.One + (new Vector2(amount, -amount) * 4 * t * (1 - t))).SetEase(Ease.Linear);
    }
}
