using Unlatch.Game.Data.Catalogue;

namespace Unlatch.Game.Cases.CaseList;

/// <summary>How a case looks in a grid of three: its picture in its own light, over its name and price.</summary>
public sealed class CaseCard : Node
{
    public const float GridHeight = 369;

    private readonly Image icon = new();
    private readonly Label nameTmp = Labels.Strong().Shadowed();
    private readonly Pill priceTmp = new(color: Palette.Gold, height: 58);
    private long accentAsked = long.MaxValue;

    public CaseCard()
    {
        this.With(icon.DockTop(244, 8, Space.Small), nameTmp.DockTop(46, 240, Space.Small), priceTmp.At(Anchor.Bottom, 0, 18));
        NodeNames.FromFields(this);
    }

    public void Show(CaseViewData data)
    {
        (icon.Sprite, nameTmp.Text, accentAsked) = (data.Image, CaseTexts.Name(data), long.MaxValue);
        (priceTmp.Text, priceTmp.Color) = (CaseTexts.Price(data), CaseTexts.PriceColor(data));
        priceTmp.Active = priceTmp.Text.Length > 0;
    }

    // The colour is read only now, so that a long list decodes just the pictures that come into sight. The lit panel
    // is drawn on a worker as soon as the colour is known: made in the frame, a screenful of them takes a frame's time.
    // A card still in sight a frame after it asked is about to be painted, which waits for the colour anyway; waiting
    // here instead lets all the panels in sight be drawn side by side.
    protected override void Prepare(Preloader preloader)
    {
        Runtime.Sprites.PreloadAccent(icon.Sprite);
        accentAsked = Math.Min(accentAsked, Runtime.Clock.Frame);
        if (Runtime.Sprites.KnowsAccentOf(icon.Sprite) || (preloader.InSight && Runtime.Clock.Frame > accentAsked))
        {
            preloader.Box(PanelStyle(), preloader.Rect);
        }
    }

    protected override void Paint(Painter painter) => painter.DrawBox(PanelStyle(), painter.Rect);

    private BoxStyle PanelStyle()
    {
        var accent = Runtime.Sprites.AccentOf(icon.Sprite);
        return Look.Panel with
        {
            Fill = Color.Lerp(Palette.Raised, accent, 0.1f),
            FillEnd = Palette.Panel,
            Glow = accent.WithAlpha(0.7f),
            GlowReach = 1.3f,
            GlowRise = 0.13f,
            Stroke = Color.Lerp(Palette.Line, accent, 0.25f),
        };
    }
}
