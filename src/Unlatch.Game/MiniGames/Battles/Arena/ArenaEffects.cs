using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Shell.Effects;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>What flies over the seats: the announcer's words, the moments of the best pulls and of the win, and the losers' skins on their way to the winner.</summary>
public sealed class ArenaEffects : Node
{
    private const float FlightSeconds = 0.6f;
    private const float FlightInterval = 0.1f;

    // A seat is a narrow stage: a round's moment keeps mostly to it, and a rival's win more so.
    private const float PullSize = 0.45f;
    private const float RivalWinSize = 0.6f;

    // Low enough to leave the faces and the strips in sight.
    private const float RibbonDrop = 474;

    private readonly Box ribbon = new(new BoxStyle(Palette.Bar.WithAlpha(0.9f)) { Glow = Palette.Red.WithAlpha(0.8f), GlowReach = 1.3f });
    private readonly Label words = new Label("", 130, FontWeight.ExtraBold, Palette.Text).Shadowed();
    private readonly Node loot = [];
    private readonly Particles sparks = new(new ParticleStyle { Speed = 1100, Size = 38 });
    private readonly Celebration celebration;

    public ArenaEffects(ISoundManager sounds, IVibrationManager vibration)
    {
        (celebration, IgnoresPointer) = (new Celebration(sounds, vibration), true);
        ribbon.Y = -RibbonDrop;
        ribbon.Tall(220).With(new Box(Palette.Gold).DockTop(6), new Box(Palette.Gold).DockBottom(6), words.Inset(Space.Large, 0));
        this.With(celebration, loot, sparks, ribbon);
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

    /// <summary>The round's dearest skin, heard and celebrated at the strip it stopped in, which rattles. The screen is left for the win.</summary>
    public void CelebratePull(WinMoment moment, Node reel) => celebration.Play(moment, PositionOf(reel), reel, PullSize, fillsScreen: false);

    /// <summary>The battle's win at the winner's trophy: the whole of its moment when it is the player's, its sparks and rings when a rival's.</summary>
    public void CelebrateWin(WinMoment moment, Node trophy, Node seat, bool isYours) =>
        celebration.Play(moment, PositionOf(trophy), seat, isYours ? 1 : RivalWinSize, fillsScreen: isYours, isHeard: isYours);

    protected override void OnEnable()
    {
        ribbon.Active = false;
        loot.Clear();
    }
}
