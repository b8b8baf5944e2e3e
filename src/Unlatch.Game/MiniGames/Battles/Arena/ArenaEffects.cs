using Unlatch.Game.Cases.Opening;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>What flies over the seats: the announcer's words, the losers' skins on their way to the winner, and confetti.</summary>
public sealed class ArenaEffects : Node
{
    private const float FlightSeconds = 0.6f;
    private const float FlightInterval = 0.1f;
    private const int Salvoes = 4;

    // Low enough to leave the faces and the strips in sight.
    private const float RibbonDrop = 520;

    private readonly Box ribbon = new(new BoxStyle(Palette.Bar.WithAlpha(0.9f)) { Glow = Palette.Red.WithAlpha(0.8f), GlowReach = 1.3f });
    private readonly Label words = new Label("", 130, FontWeight.ExtraBold, Palette.Text).Shadowed();
    private readonly Node loot = [];
    private readonly Shockwave shockwave = [];
    private readonly Particles sparks = new(new ParticleStyle { Speed = 1100, Size = 38 });
    private readonly Particles confetti = new(new ParticleStyle
    {
        Shape = ParticleShape.Confetti,
        Spread = 50,
        Speed = 3600,
        Size = 34,
        Life = 3.2f,
        Gravity = 900,
        Area = new Vector2(1080, 0),
    });

    public ArenaEffects()
    {
        IgnoresPointer = true;
        ribbon.Y = -RibbonDrop;
        ribbon.Tall(220).With(new Box(Palette.Gold).DockTop(6), new Box(Palette.Gold).DockBottom(6), words.Inset(Space.Large, 0));
        this.With(shockwave, loot, sparks, confetti, ribbon);
    }

    /// <summary>Slams the words onto the screen for a second.</summary>
    public void Announce(string text)
    {
        (words.Text, words.Scale, ribbon.Active, ribbon.Scale) = (text, new Vector2(2.2f), true, new Vector2(1, 0));
        ribbon.Sequence()
            .Append(ribbon.ScaleTo(1, 0.14f))
            .Join(words.ScaleTo(1, 0.3f).SetEase(Ease.OutBack))
            .Insert(0.85f, ribbon.ScaleTo(new Vector2(1, 0), 0.14f))
            .OnComplete(() => ribbon.Active = false);
    }

    /// <summary>Sends a copy of each picture flying into the trophy.</summary>
    public void Plunder(IEnumerable<Image> pictures, Node trophy)
    {
        var target = PositionOf(trophy);
        foreach (var (index, picture) in pictures.Index())
        {
            var copy = new Image(picture.Sprite) { Alpha = 0 }.Sized(240, 180);
            copy.Position = PositionOf(picture);
            loot.Add(copy);
            copy.Sequence()
                .AppendInterval(0.3f + (index * FlightInterval))
                .Append(copy.MoveTo(target, FlightSeconds).SetEase(Ease.InCubic))
                .Join(copy.ScaleTo(0.4f, FlightSeconds).SetEase(Ease.InQuart))
                .Join(copy.FadeTo(1, 0.1f))
                .OnComplete(() =>
                {
                    copy.Detach();
                    sparks.Burst(5, Palette.Gold, target);
                });
        }
    }

    public void Celebrate(Node trophy)
    {
        shockwave.Play(2, Palette.Gold, PositionOf(trophy));
        StartRoutine(FireConfetti());
    }

    protected override void OnEnable()
    {
        ribbon.Active = false;
        loot.Clear();
    }

    private IEnumerable<Wait> FireConfetti()
    {
        var floor = new Vector2(0, Space.NavigationBar - (Height / 2));
        for (var salvo = 0; salvo < Salvoes; salvo++)
        {
            confetti.Burst(20, Palette.Gold, floor);
            confetti.Burst(20, BattleLook.SeatColor(salvo % BattleLimits.MaxPlayers), floor);
            yield return Wait.Seconds(0.3);
        }
    }
}
