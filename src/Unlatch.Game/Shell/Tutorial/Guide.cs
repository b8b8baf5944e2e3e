/*
 * Draws the tutorial's guide and his speech bubble as one strip, CharacterHeight high. Say fills
 * both parts for a step and replays their entrance, while StandClearOf moves the whole strip away
 * from a given area of the screen.
 */
using SkiaSharp;

namespace Unlatch.Game.Shell.Tutorial;

/// <summary>Pip the locksmith, and the bubble in which he speaks.</summary>
internal sealed class Guide : Node
{
    private const float CharacterWidth = 360;
    private const float CharacterHeight = 468;
    private const float BubbleWidth = 680;
    private const float Gap = 28;
    private const float PopSeconds = 0.3f;

    private static readonly Color Paper = Palette.Text;

    private readonly Image characterImg = new();
    private readonly Box tooltipImg = new(new BoxStyle(Paper, 40) { Bar = Palette.Gold, BarHeight = 10 });
    private readonly Label tooltipDescr = new Label("", 38, FontWeight.Bold, Palette.Panel).Left().Wrapped();
    private readonly Row continueHint = new(Space.Tiny, Align.End);

    public Guide()
    {
        var quiet = Palette.Quiet.Darker(0.3f);
        // A square turned by 45 degrees about its centre on the bubble's left edge: one corner
        // sticks out as the tail, and the rest merges with the paper of the same colour.
        var tail = new Box(Paper, 6).Sized(48).At(Anchor.Left).Overlay();
        (tail.Pivot, tail.Rotation) = (Anchor.Center, 45);
        this.DockTop(CharacterHeight).With(
            new Glow(Palette.BackdropGlow.Lighter(0.15f).WithAlpha(0.75f)).Sized(560, 620).At(Anchor.Left, -92),
            tooltipImg.Sized(BubbleWidth, 0).At(Anchor.Right, -Space.Margin, 16).With(
                tail,
                new Column(Space.Small, padding: new Padding(40, 52, 36, 44))
                {
                    tooltipDescr,
                    continueHint.With(Labels.Small(Loc.Get("Tutorial/CONTINUE"), quiet), new Image("icons/chevron-right", quiet).Sized(30)),
                },
                new Pill(Loc.Get("Tutorial/GUIDE_NAME"), Palette.Gold, solid: true, height: 64).At(Anchor.TopLeft, 36, 30).Overlay()),
            characterImg.Sized(CharacterWidth, CharacterHeight).At(Anchor.BottomLeft, Space.Tiny + (CharacterWidth / 2)));

        // He bounces on his feet, and the bubble grows out of its tail.
        (characterImg.Pivot, tooltipImg.Pivot, tooltipImg.X) = (Anchor.Bottom, Anchor.Left, -Space.Margin - BubbleWidth);
        NodeNames.FromFields(this);
    }

    public void Say(TutorialStepConfig config, bool isMessage)
    {
        (characterImg.Active, characterImg.Sprite) = (config.HasCharacter, config.CharacterImage);
        (tooltipImg.Active, continueHint.Active) = (config.HasTooltip, isMessage);
        tooltipDescr.Text = config.HasTooltip ? Loc.Get(config.TooltipLocalizationKey) : "";
        Pop(characterImg, new Vector2(1.06f, 0.84f));
        Pop(tooltipImg, new Vector2(0.7f));
    }

    /// <summary>Stands next to an area (from the top left, y down) on its roomier side, or mid-screen when it is empty.</summary>
    public void StandClearOf(SKRect area, float screenHeight)
    {
        // On a screen 1920 high, an area from 1200 to 1400 has its middle below 960, so the strip
        // goes above it: 1200 - 28 - 468 = 704. An area from 200 to 400 puts it at 428.
        var top = area.IsEmpty ? (screenHeight - CharacterHeight) / 2
            : area.MidY > screenHeight / 2 ? area.Top - Gap - CharacterHeight
            : area.Bottom + Gap;
        // The clamp keeps the strip on screen even if it then covers part of a tall area, and it
        // throws if the screen is lower than CharacterHeight. The sign flips because top is
        // measured downwards.
        Y = -Math.Clamp(top, 0, screenHeight - CharacterHeight);
    }

    private static void Pop(Node node, Vector2 from)
    {
        // A tween left over from the previous step would otherwise fight the new start values.
        node.KillTweens();
        (node.Scale, node.Alpha) = (from, 0);
        node.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
        node.FadeTo(1, PopSeconds / 2);
    }
}
