/*
 * Draws the bar along the top of the screen: level badge, rank and experience, then the dollar
 * purse and the coin purse, which doubles as the shop button. The controller pushes each value in
 * through the Set methods, and the two counters turn amounts into text. Gains and losses flash the
 * dollar figure and pop up a moving amount beside it, one at a time.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Shell.Effects;
using Unlatch.Game.UiFramework;
using static System.FormattableString;
using static Unlatch.Game.Inventory.TopBar.ProfileTopWindow;

namespace Unlatch.Game.Inventory.TopBar;

[WindowTemplate(WindowType.TopProfile, Layer = SortingOrder.Bars)]
public sealed class ProfileTopView : Presenter.View<ProfileTopWindow, BtnClick>
{
    /// <summary>
    /// Also sets the corner radius, which is half of it, 37, so the purse has fully rounded ends.
    /// </summary>
    private const float PurseHeight = 74;
    /// <summary>
    /// The length of one leg; a flash goes to its colour and back, so it lasts a second in all.
    /// </summary>
    private const float FlashSeconds = 0.5f;

    private static readonly Color ShopOpenColor = Color.Rgb(0xFFAA46);

    private readonly Pressable profileButton = new();
    private readonly Pressable shopButton = new();
    private readonly Box shopImage = new(Palette.Green, 26);
    private readonly Image levelImage = new();
    private readonly Label levelText = Labels.Heading().Shadowed();
    private readonly Label rankText = new Label("", 28, FontWeight.Bold, Palette.Text) { Wraps = true }.Left();
    private readonly Label expText = Labels.Small().Left();
    private readonly ProgressBar expBar = new(Palette.Sky, 16, Palette.Violet);
    private readonly Label dollarsText = Labels.Strong().Right();
    private readonly Label coinsText = Labels.Strong().Right();
    private readonly Node moneyEffects = new();
    private readonly Counter dollars;
    private readonly Counter coins;

    public ProfileTopView()
    {
        // The counters need the labels, so they cannot be made in field initializers.
        dollars = new Counter(dollarsText, amount => "$" + amount.ConvertToCustomStr());
        // A running counter passes through fractions, and coins are whole, so each step is rounded
        // first: 12.6 is shown as 13.
        coins = new Counter(coinsText, amount => ((int)Math.Round(amount)).ConvertToCustomStr());
    }

    public override void Initialize()
    {
        profileButton.Publishes(Event1, Buttons.Profile);
        shopButton.Publishes(Event1, Buttons.Shop);
    }

    /// <summary>
    /// Counts up or down only when the label already holds an amount, so the first balance appears
    /// at once.
    /// </summary>
    public void SetDollars(double amount) => dollars.Show(amount, animate: dollarsText.Text is not "");

    public void SetCoins(int amount) => coins.Show(amount, animate: coinsText.Text is not "");

    public void SetExp(LevelProgress progress)
    {
        // The text gives total experience while the bar gives the share of this level. With 150
        // between thresholds 100 and 200, it reads "150 / 200 XP" and the bar is half full. At the
        // highest level both numbers are equal and the bar is full.
        expText.Text = Invariant($"{progress.Current} / {progress.Upper} XP");
        expBar.Show(progress.Share);
    }

    public void SetLevel(int level, Sprite badge) =>
        (levelText.Text, rankText.Text, levelImage.Sprite) = (Invariant($"{level}"), RankUtils.ConvertToRankName(level), badge);

    public void SetShopSelected(bool selected) => shopImage.Color = selected ? ShopOpenColor : Palette.Green;

    /// <summary>
    /// Switches the view as a whole, so the profile and shop buttons are blocked together.
    /// </summary>
    public void SetBlocked(bool isBlocked) => Interactable = !isBlocked;

    public void AnimateMoneyAdd(double amount) => Flash(TextPopupEffectView.GainColor).AnimateMoneyAdd(amount);

    public void AnimateMoneyRemove(double amount) => Flash(TextPopupEffectView.LossColor).AnimateMoneyRemove(amount);

    /// <summary>
    /// The bar stops the pointer, so presses between its buttons do not reach what lies beneath.
    /// The popups hang from the dollar purse as an overlay.
    /// </summary>
    protected override Node Build() => new Box(Palette.Bar) { BlocksPointer = true }.DockTop(Space.TopBar).With(
        new Box(Palette.Line).DockBottom(Space.Line),
        new Row(Space.Small, padding: new Padding(Space.Small, 0, Space.Medium, 0))
        {
            profileButton.Flex().With(new Row(Space.Tiny)
            {
                levelImage.Sized(120).With(levelText),
                new Column(2, Align.Center) { rankText, expBar, expText }.Flex(),
            }),
            Purse("items/dollar", dollarsText, new Spacer(Space.Tiny)).Wide(272).With(moneyEffects.At(Anchor.Bottom, 0, -36).Overlay()),
            shopButton.Wide(250).With(Purse("items/qcoin", coinsText, shopImage.Sized(52).With(new Image("icons/plus").Sized(46)))),
        });

    /// <summary>
    /// The end node fills the space after the amount: a small gap for dollars, the plus badge for
    /// coins.
    /// </summary>
    private static Box Purse(string icon, Label amount, Node end) =>
        new Box(Look.Panel with { Radius = PurseHeight / 2 }).Tall(PurseHeight).With(
            new Row(Space.Tiny, padding: new Padding(Space.Tiny, 0, 11, 0)) { new Image(icon).Sized(62), amount.Flex(), end });

    private TextPopupEffectView Flash(Color color)
    {
        // A flash still running would pull the colour its own way. The new one starts from
        // whatever colour was reached and always ends at the normal text colour.
        dollarsText.KillTweens();
        dollarsText.Sequence().Append(dollarsText.ColorTo(color, FlashSeconds)).Append(dollarsText.ColorTo(Palette.Text, FlashSeconds));

        // They all start at one point, where two amounts on top of each other could not be read.
        Infrastructure.ViewPool.PushChildren(moneyEffects);
        // Popped only after the former popup has gone back to the pool, so moneyEffects holds this
        // one alone.
        return Infrastructure.ViewPool.Pop<TextPopupEffectView>(moneyEffects);
    }
}
