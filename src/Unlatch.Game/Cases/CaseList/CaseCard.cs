using Unlatch.Game.Data.Catalogue;

namespace Unlatch.Game.Cases.CaseList;

/// <summary>How a case looks in a grid of three: its picture in its own light, over its name and price.</summary>
public sealed class CaseCard : Node
{
    public const float GridHeight = 369;

    private readonly Image icon = new();
    private readonly Label nameTmp = Labels.Strong().Shadowed();
    private readonly Pill priceTmp = new(color: Palette.Gold, height: 58);

    public CaseCard()
    {
        this.With(icon.DockTop(244, 8, Space.Small), nameTmp.DockTop(46, 240, Space.Small), priceTmp.At(Anchor.Bottom, 0, 18));
        NodeNames.FromFields(this);
    }

    public void Show(CaseViewData data)
    {
        (icon.Sprite, nameTmp.Text) = (data.Image, CaseTexts.Name(data));
        (priceTmp.Text, priceTmp.Color) = (CaseTexts.Price(data), CaseTexts.PriceColor(data));
        priceTmp.Active = priceTmp.Text.Length > 0;
    }

    // The colour is read only now, so that a long list decodes just the pictures that come into sight.
    protected override void Prepare(Preloader preloader) => Runtime.Sprites.PreloadAccent(icon.Sprite);

    protected override void Paint(Painter painter)
    {
        var accent = Runtime.Sprites.AccentOf(icon.Sprite);
        var style = Look.Panel with
        {
            Fill = Color.Lerp(Palette.Raised, accent, 0.1f),
            FillEnd = Palette.Panel,
            Glow = accent.WithAlpha(0.7f),
            GlowReach = 1.3f,
            GlowRise = 0.13f,
            Stroke = Color.Lerp(Palette.Line, accent, 0.25f),
        };
        painter.DrawBox(style, painter.Rect);
    }
}
