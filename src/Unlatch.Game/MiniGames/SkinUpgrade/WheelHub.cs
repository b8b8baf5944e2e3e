/*
 * Draws the hub's two faces, the chance and the result, on the same images and labels. The prize
 * and the chance are stored as they arrive, and ShowChance draws the first face from them.
 * PlayMainFlipAnimation squeezes the disc flat, swaps the face and opens it again. While the
 * result is up, showsResult keeps a new chance from writing over it, until ShowChance turns the
 * hub back.
 */
using Unlatch.Game.Common;
using static System.FormattableString;

namespace Unlatch.Game.MiniGames.SkinUpgrade;

/// <summary>The disc in the middle of the wheel. It shows the prize and the chance, and flips over to tell the result.</summary>
public sealed class WheelHub : Node
{
    private const float HalfFlip = 0.15f;

    private readonly Image mainImage = new();
    private readonly Glow aura = new(Color.Clear);
    private readonly Image picture = new();
    private readonly Label percentageText = Labels.Display().Shadowed();
    private readonly Label chanceText = Labels.Heading();
    private (Sprite Picture, Color Rarity)? prize;
    private float chance;
    private bool showsResult;

    public WheelHub()
    {
        this.With(
            mainImage,
            aura.Spanning(0.08f, 0.36f, 0.92f, 0.98f),
            picture,
            percentageText.Spanning(0.13f, 0.27f, 0.87f, 0.47f),
            chanceText.Spanning(0.23f, 0.155f, 0.77f, 0.285f));
        NodeNames.FromFields(this);
    }

    /// <summary>Turns the figure gold while the arrow is over the winning sector.</summary>
    public bool IsHot { set => percentageText.Color = value ? Palette.Gold : Palette.Text; }

    /// <summary>
    /// Changes nothing on screen; the prize appears with the next ShowChance or winning flip.
    /// </summary>
    public void SetPrize((Sprite Picture, Color Rarity)? value) => prize = value;

    /// <summary>
    /// The value is kept even while the result is showing, and ShowChance writes it out later.
    /// </summary>
    public void SetChance(float percent)
    {
        chance = percent;
        if (!showsResult)
        {
            percentageText.Text = Invariant($"{chance:0.00}%");
        }
    }

    public void ShowChance()
    {
        // A flip cut short may still have its face swap ahead, which would bring the result back,
        // and may have left the disc squeezed. Hence the tweens end first and the scale is reset.
        KillTweens();
        (showsResult, Scale) = (false, Vector2.One);
        ShowFace("wheel/hub", prize?.Picture, "wheel/rise", Loc.Get(Consts.LocalizeString.CHANCE), Palette.Quiet);
        aura.Color = prize?.Rarity.WithAlpha(0.6f) ?? Color.Clear;
        // Writes the figure only because showsResult was cleared above.
        SetChance(chance);
    }

    public void PlayMainFlipAnimation(bool isWin, string detail)
    {
        KillTweens();
        // Set before the flip starts, so that no chance arriving during it can replace the
        // verdict's text.
        showsResult = true;
        this.Sequence()
            .Append(this.ScaleTo(new Vector2(0, 1), HalfFlip).SetEase(Ease.InOutQuad))
            .AppendCallback(() =>
            {
                // The swap happens at zero width, 0.15 seconds in, where it cannot be seen. A loss
                // passes no picture, so the broken emblem shows even when a prize is set.
                ShowFace(isWin ? "wheel/hub-won" : "wheel/hub-lost", isWin ? prize?.Picture : null, "wheel/broken", detail, Palette.Text);
                percentageText.Text = Loc.Get(isWin ? Consts.LocalizeString.WIN_LABEL : Consts.LocalizeString.LOST_LABEL);
                aura.Color = Color.Clear;
            })
            .Append(this.ScaleTo(1, HalfFlip).SetEase(Ease.InOutQuad))
            .Append(this.ScaleTo(1.1f, HalfFlip / 2).SetLoops(2, backAndForth: true));
    }

    /// <summary>
    /// Without a skin the emblem takes its place, in a smaller area. Every change of face also
    /// takes the gold off the figure.
    /// </summary>
    private void ShowFace(string face, Sprite? skin, string emblem, string caption, Color ink)
    {
        (mainImage.Sprite, picture.Sprite) = (new Sprite(face), skin ?? new Sprite(emblem));
        (chanceText.Text, chanceText.Color, IsHot) = (caption, ink, false);
        _ = skin is null ? picture.Spanning(0.2f, 0.5f, 0.8f, 0.86f) : picture.Spanning(0.16f, 0.43f, 0.84f, 0.91f);
    }
}
