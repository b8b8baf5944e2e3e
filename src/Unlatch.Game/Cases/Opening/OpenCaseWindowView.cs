/*
 * Builds the case screen and moves it between preview, roll and prizes. Presses leave through
 * Event1 and Event2, and the controller calls back: ShowCase and then SetCaseInfo prepare the
 * preview, Spin starts the roll, ShowSkinsWon brings in the choice and the prizes, and ToPreview
 * leads back. ShowCase has to come first, because it sets the accent and the case that the later
 * steps use. The offer button is shown and hidden by UpdateOneMoreTryTimer alone, whatever the
 * state of the rest.
 */
using System.Globalization;
using Unlatch.Game.Cases.CaseList;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Shell.Skins;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Cases.Opening.OpenCaseWindow;

namespace Unlatch.Game.Cases.Opening;

/// <summary>Three states on one screen: the preview, the roll over it, and the prizes in place of both.</summary>
[WindowTemplate(WindowType.OpenCase)]
public sealed class OpenCaseWindowView(ISoundManager sounds, IVibrationManager vibration) : Presenter.View<OpenCaseWindow, BtnClick, SetCasesClick>
{
    private const float BaseSpinTime = 6;
    private const float SpinTimeDecrement = 2;
    private const float RevealSeconds = 2;
    private const float ChoiceHeight = 140;
    private const float OfferHeight = 104;
    private const float DimmedAlpha = 0.4f;

    private readonly IconButton closeBtn = IconButton.Back();
    private readonly Label caseName = Labels.Title().Shadowed();
    private readonly Label casePrice = Labels.Strong().Shadowed();
    private readonly CaseShowcase caseIcon = [];
    private readonly OpenControls controls = [];
    private readonly Column preview = new(Space.Medium);
    private readonly ScrollView contentsScroll = [];
    private readonly Grid skinsGrid = new(columns: 3, Space.Small, SkinCard.GridHeight, new Padding(0, 0, 0, Space.Medium));
    private readonly RollStage roll = new(sounds, vibration);
    private readonly PrizeStage prizes = new(sounds, vibration);
    private readonly Row choice = new(Space.Medium);
    private readonly ActionButton keepBtn = new(Loc.Get("CaseOpen/KEEP"), Tone.Gold, ChoiceHeight) { Silent = true };
    private readonly ActionButton sellBtn = new("", Tone.Green, ChoiceHeight) { Silent = true };
    private readonly ActionButton oneMoreTryBtn = new("<sprite name=ad> " + Loc.Get("CaseOpen/ONE_MORE_TRY"), Tone.Sky, OfferHeight);
    private readonly Label oneMoreTryTmp = Labels.Strong().Left();
    private readonly SendOff sendOff = [];
    /// <summary>
    /// Null until Build has run; ToPreview and ShowSkinsWon set their backdrop on it.
    /// </summary>
    private Screen screen = null!;
    private CaseViewData shownCase;
    private Color accent;

    public float SpinTime { get; private set; } = BaseSpinTime;

    /// <summary>From the press until the prize has taken the stage.</summary>
    public float SpinAndRevealTime => SpinTime + RevealSeconds;

    private ViewPoolablesVisibilityHandler VisibilityHandler => field ??= new(contentsScroll);

    public override void Initialize()
    {
        closeBtn.Publishes(Event1, Buttons.Back);
        keepBtn.Publishes(Event1, Buttons.Keep);
        sellBtn.Publishes(Event1, Buttons.SellSkin);
        oneMoreTryBtn.Publishes(Event1, Buttons.OneMoreTry);
        controls.Pressed += button => Event1().Publish(button);
        controls.CountChosen += HandleCasesCountClick;
    }

    public override void OnPush() => VisibilityHandler.Stop();

    public void OpenCaseClick() => Event1().Publish(Buttons.OpenCase);

    public void KeepItClick() => Event1().Publish(Buttons.Keep);

    public void HandleCasesCountClick(int count) => Event2().Publish(count);

    public void ShowCase(CaseViewData data, IEnumerable<SkinViewData> contents)
    {
        (shownCase, accent) = (data, Runtime.Sprites.AccentOf(data.Image));
        // The cards of the last case go back to the pool first, or they would stay in the grid
        // beside the new ones.
        Infrastructure.ViewPool.PushChildren(skinsGrid);
        foreach (var skin in contents)
        {
            Infrastructure.ViewPool.Pop<SkinView>(skinsGrid).SetSkinData(skin);
        }

        contentsScroll.JumpTo(0);
        ToPreview();
        VisibilityHandler.Run(skinsGrid.OfType<SkinView>());
    }

    /// <summary>
    /// The count must be from 1 to 4, because the showcase uses count - 1 as an index into its four
    /// spreads.
    /// </summary>
    public void SetCaseInfo(CaseViewData data, int count)
    {
        (caseName.Text, casePrice.Text, casePrice.Color) = (CaseTexts.Name(data), CaseTexts.Price(data, count), CaseTexts.PriceColor(data));
        caseIcon.Show(data.Image, accent, count);
        controls.Show(data, count);
    }

    public void SetAdBtnState(bool needsAdvert) => controls.PairNeedsAdvert = needsAdvert;

    /// <summary>
    /// Starts from the base each time, so repeated calls do not add up: 6 seconds, or 6 - 2 = 4
    /// with the boost. A roll that has begun keeps the time that Spin gave it.
    /// </summary>
    public void ModifySpinTime(bool boostIsActive) => SpinTime = BaseSpinTime - (boostIsActive ? SpinTimeDecrement : 0);

    public void ToPreview()
    {
        roll.Active = prizes.Active = choice.Active = false;
        closeBtn.Interactable = controls.Interactable = preview.Interactable = preview.Active = true;
        screen.Style = Backdrop(accent, rise: 0.24f);
        // ShowSkinsWon may have left a fade that switches the preview off when it completes, and
        // that must not outlive the return to the preview.
        preview.KillTweens();
        preview.Alpha = 0;
        preview.FadeTo(1, 0.2f);
        // Besides the pop, this restores the opacity that Burst takes down to zero.
        caseIcon.DropIn();
    }

    /// <summary>
    /// Begins with a full ToPreview because one more try starts from the prizes, where the preview
    /// may be inactive. Everything is then locked; ShowSkinsWon frees the back button and the
    /// offer, and ToPreview frees the rest.
    /// </summary>
    public void Spin(IReadOnlyList<CaseRoll> rolls, Action onComplete)
    {
        ToPreview();
        closeBtn.Interactable = controls.Interactable = preview.Interactable = oneMoreTryBtn.Interactable = false;

        // The single strip takes only the case's place; columns need the whole screen.
        preview.KillTweens();
        // ToPreview has just set this to 0 and begun a fade-in. With that stopped, the dimming
        // starts from full view and ends at 0.4 for one roll or at 0 for several.
        preview.Alpha = 1;
        preview.FadeTo(rolls.Count == 1 ? DimmedAlpha : 0, CaseShowcase.BurstSeconds);
        // The burst ends with the case pictures invisible. The roll is given the same
        // BurstSeconds, so that the two can be timed to each other.
        caseIcon.Burst();
        roll.Spin(rolls, SpinTime, CaseShowcase.BurstSeconds, accent, onComplete);
    }

    /// <summary>
    /// Needs at least one skin, because the Max that picks the backdrop's colour throws on an empty
    /// list.
    /// </summary>
    public void ShowSkinsWon(IReadOnlyList<SkinViewData> skins)
    {
        sellBtn.Text = $"{Loc.Get("CaseOpen/SELL")} (${skins.Sum(skin => (double)skin.Price).ConvertToCustomStr()})";
        closeBtn.Interactable = oneMoreTryBtn.Interactable = choice.Active = true;
        (choice.Y, choice.Alpha) = (-ChoiceHeight, 0);
        // The row starts transparent and its own height below its place, and rises into it.
        choice.Sequence().Append(choice.MoveToY(0, 0.35f).SetEase(Ease.OutBack)).Join(choice.FadeTo(1, 0.2f));
        roll.ShowWinners(skins, slots =>
        {
            screen.Style = Backdrop(skins.Max(skin => skin.Rarity).ConvertToColor(), rise: 0.1f);
            preview.FadeTo(0, 0.15f).OnComplete(() => preview.Active = false);
            // Keeps the prizes clear of the buttons: 140 and a gap, with 104 more while the offer
            // shows. It has to come before Present, which sizes the pictures from the stage's
            // height.
            prizes.Inset(0, 0, 0, ChoiceHeight + Space.Medium + (oneMoreTryBtn.Active ? OfferHeight : 0));
            prizes.Present(shownCase, skins, slots);
        });
    }

    /// <summary>
    /// Keep can be pressed before the prizes have taken the stage; the pictures are then taken from
    /// the winning slots of the roll.
    /// </summary>
    public void AnimateKeep() => sendOff.ToInventory(prizes.Active ? prizes.Pictures : roll.Winners.Select(slot => slot.Picture));

    public void AnimateSale() => sendOff.AsCoins(sellBtn);

    /// <summary>Shows the offer while it has time left.</summary>
    public void UpdateOneMoreTryTimer(float secondsLeft)
    {
        // The offer sends 0 when it runs out or is withdrawn, which hides the button. The
        // invariant culture keeps a decimal point in every language, so 7.25 reads 7.250.
        oneMoreTryBtn.Active = secondsLeft > 0;
        oneMoreTryTmp.Text = secondsLeft.ToString("F3", CultureInfo.InvariantCulture);
    }

    protected override Node Build()
    {
        const float TimerWidth = 170;
        oneMoreTryBtn.Label.Inset(Space.Medium, 0, TimerWidth + Space.Medium, 0);
        oneMoreTryBtn.Add(new Box(Palette.Bar.WithAlpha(0.8f), 20) { oneMoreTryTmp.Inset(30, 0, 0, 0) }.Sized(TimerWidth, 68).At(Anchor.Right, -Space.Small, 4));
        // The spacer leaves the top 454 units to caseIcon. That is a sibling and not a child of
        // the preview, so the cases stay bright while the preview fades around them.
        preview.With(
            new Spacer(CaseShowcase.StageHeight),
            controls,
            new Column(Space.Tiny) { new SectionHeader(Loc.Get("CaseOpen/IN_THIS_CASE")), contentsScroll.With(skinsGrid).Flex() }.Flex());
        // The states share one area and are switched by Active instead of being built anew. The
        // negative side insets let the roll reach out past the margin.
        var states = new Node
        {
            caseIcon.DockTop(CaseShowcase.StageHeight),
            preview.Inset(0, 0, 0, -Space.Medium),
            roll.Inset(-Space.Margin, 0, -Space.Margin, 0).Hidden(),
            prizes.Hidden(),
            oneMoreTryBtn.Wide(720).At(Anchor.Bottom, 0, ChoiceHeight + Space.Small).Hidden(),
            choice.With(sellBtn.Flex(1.25f), keepBtn.Flex()).DockBottom(ChoiceHeight).Hidden(),
        };
        var title = new Column(align: Align.Center, padding: new Padding(Space.Large, 0)) { caseName, casePrice };
        screen = new Screen(title, closeBtn) { states.Flex() };
        return new Node { screen, sendOff };
    }

    /// <summary>
    /// Mixes three quarters of the given light with one quarter of the palette's own glow.
    /// </summary>
    private static BoxStyle Backdrop(Color light, float rise) => Look.Backdrop(Color.Lerp(Palette.BackdropGlow, light, 0.75f), rise);
}
