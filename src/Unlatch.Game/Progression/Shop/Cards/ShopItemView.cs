using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.Shop.Cards;

/// <summary>What the four sizes of card share: a plate in the offer's colour, and a button with its price.</summary>
public abstract class ShopItemView : ViewPoolable
{
    /// <summary>The width of a card that has a row of the shop to itself.</summary>
    public const float FullWidth = 1080 - (2 * Space.Margin);

    protected ShopItemView()
    {
        BuyButton.Label.FontSize = 36;
        BuyButton.Clicked += () => OnBuyClick?.Invoke(CurrentData);
    }

    public event Action<ShopItemViewData>? OnBuyClick;

    public ShopItemViewData CurrentData { get; private set; } = new();

    protected ActionButton BuyButton { get; } = new ActionButton(height: Space.Control).Named("buyButton");

    protected Box Plate { get; } = new(Look.Panel);

    public static string PoolNameOf(ItemSize size) => "ShopItem" + size;

    public void Initialize(ShopItemViewData viewData)
    {
        CurrentData = viewData;
        (BuyButton.Text, BuyButton.Tone, BuyButton.Position) = (viewData.PriceText, viewData.PriceTone, Vector2.Zero);
        Plate.Style = PlateStyle(viewData.Accent);
        OnInitialized();
    }

    /// <summary>The player cannot pay.</summary>
    public void Refuse()
    {
        BuyButton.KillTweens();
        BuyButton.Position = Vector2.Zero;
        BuyButton.Shake();
    }

    public override void OnPush() => (OnBuyClick, Alpha, Scale) = (null, 1, Vector2.One);

    protected abstract void OnInitialized();

    protected virtual BoxStyle PlateStyle(Color accent) => new(Color.Lerp(Palette.Raised, accent, 0.14f), Space.Corner)
    {
        FillEnd = Palette.Panel,
        Glow = accent.WithAlpha(0.5f),
        GlowRise = 0.16f,
        Stroke = accent.WithAlpha(0.45f),
        StrokeWidth = Space.Line,
    };

    /// <summary>For the wide cards: the colour pours in from the picture's side.</summary>
    protected static BoxStyle Banner(Color accent) => new(Color.Lerp(Palette.Panel, accent, 0.55f), Space.Corner)
    {
        FillEnd = Color.Lerp(Palette.Panel, accent, 0.08f),
        Horizontal = true,
        Gloss = 0.07f,
        Stroke = accent.WithAlpha(0.8f),
        StrokeWidth = 3,
    };
}
