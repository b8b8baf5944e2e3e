/*
 * Lays out and animates the rank celebration. The tree is built once from the fields, SetRank
 * fills in the level, name and badge, and AnimateAndOpen then plays the stamp, which calls
 * Celebrate halfway through. SetRank has to come before AnimateAndOpen, or the badge lands with
 * old or empty contents.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Progression.RankProgress.RankProgressWindow;

namespace Unlatch.Game.Progression.RankProgress;

[WindowTemplate(WindowType.RankProgressWindow, Layer = SortingOrder.Dialogs)]
public sealed class RankProgressWindowView : Presenter.View<RankProgressWindow, BtnClick>
{
    private const float BadgeSize = 560;
    private const float StampSeconds = 0.35f;

    private readonly Dialog dialog = new() { Style = Look.Backdrop(Palette.Violet, 0.05f) with { Fill = Palette.Bar.WithAlpha(0.94f), FillEnd = Palette.Bar.WithAlpha(0.94f) } };
    private readonly Rays rays = new(Palette.Gold, 1300, degreesPerSecond: 10);
    private readonly EffectImage rankImage = new() { OutlineColor = Palette.Gold };
    /// <summary>
    /// Sized from the badge that it sits in: 560 * 0.3 gives a text size of 168.
    /// </summary>
    private readonly Label levelText = new Label("", BadgeSize * 0.3f, FontWeight.ExtraBold, Palette.Text).Shadowed();
    private readonly Label rankText = new Label("", 68, FontWeight.ExtraBold, Palette.Text).Shadowed();
    private readonly Pill rankNumber = new(color: Palette.Gold, height: 68);
    private readonly Particles sparks = new(new ParticleStyle { Speed = 1500, Size = 48, Gravity = 300 });
    private readonly Particles confetti = new(new ParticleStyle { Shape = ParticleShape.Confetti, Speed = 1900, Spread = 150, Life = 3, Size = 34 });
    private readonly ActionButton continueButton = new(Loc.Get("RankProgress/CONTINUE"));

    public override void Initialize() => continueButton.Publishes(Event1, Buttons.Continue);

    public void SetRank(int level, string title, Sprite badge) =>
        (rankImage.Sprite, levelText.Text, rankText.Text, rankNumber.Text) =
            (badge, FormattableString.Invariant($"{level}"), title, Loc.Format("RankProgress/RANK", level));

    /// <summary>The badge is stamped onto the screen, and the light bursts out from under it.</summary>
    public override void AnimateAndOpen()
    {
        dialog.Open();
        // A sequence still running from an earlier opening would fight over the same scale and
        // alpha, so it is stopped before the start values are set.
        KillTweens();
        (rankImage.Scale, rankImage.Alpha, rays.Scale) = (new Vector2(2.2f), 0, Vector2.Zero);
        // The badge shrinks from 2.2 to 1 while it fades in. Only when both end, after 0.35
        // seconds, do the particles burst, and the punch and the growing rays start together after
        // that.
        this.Sequence()
            .Append(rankImage.ScaleTo(1, StampSeconds).SetEase(Ease.InCubic))
            .Join(rankImage.FadeTo(1, StampSeconds))
            .AppendCallback(Celebrate)
            .Append(rankImage.Punch(-0.12f))
            .Join(rays.ScaleTo(1, 0.5f).SetEase(Ease.OutCubic))
            .Unscaled();
    }

    public override void AnimateAndClose(Action callback) => dialog.Close(callback);

    protected override Node Build()
    {
        dialog.Panel.Style = default;
        // The order of the children layers the picture: rays, glow and confetti lie behind the
        // badge, and the sparks in front.
        return dialog.With(
            Labels.Display(Loc.Get("RankProgress/TITLE"), Palette.Gold).Shadowed(),
            new Node { rays, new Glow(Palette.Gold.WithAlpha(0.5f)).Sized(860), confetti, rankImage.Sized(BadgeSize).With(levelText), sparks }.Tall(680),
            rankText,
            rankNumber,
            new Node().Tall(60),
            continueButton.Wide(620));
    }

    private void Celebrate()
    {
        rankImage.PlayShine();
        sparks.Burst(30, Palette.Gold);
        // Each burst has a single colour, so the mix takes four of them: 4 * 22 = 88 pieces.
        foreach (var color in (ReadOnlySpan<Color>)[Palette.Gold, Palette.Sky, Palette.Violet, Palette.Green])
        {
            confetti.Burst(22, color);
        }
    }
}
