/*
 * Runs the promo code sheet through two states, a form that takes a code and a panel that shows
 * rewards, with one button serving both. It decides nothing about codes: presses and typed text go
 * out as events, and the owner answers with SetBusy, ShowError or SetRewards. Show resets
 * everything to the form and slides the sheet in; Hide blocks input at once and deactivates the
 * node when the slide ends. Whether the rewards panel is active is the record of the current
 * state.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Progression.PromoCodes;
using static Unlatch.Game.Inventory.Profile.ProfileFullWindow;

namespace Unlatch.Game.Inventory.Profile;

/// <summary>The sheet that slides up over the profile to take a code, and grows to show what the code has brought.</summary>
public sealed class PromoCodePopup : Node
{
    private const float Seconds = 0.25f;
    /// <summary>
    /// Time an error stays fully visible, between a fade in and a fade out of Seconds each.
    /// </summary>
    private const float ErrorSeconds = 3;
    /// <summary>
    /// The sheet's place when off screen. Its resting place is 0, and Show and Hide move it between
    /// the two.
    /// </summary>
    private const float HiddenY = -1700;
    private const float ErrorHeight = 84;
    private const float RewardsHeight = 200;
    private const int RewardSlotCount = 4;

    private readonly OnClick promoBackground = new();
    /// <summary>
    /// Blocks the pointer so that a press on the sheet does not reach the background, which would
    /// dismiss it.
    /// </summary>
    private readonly Box sheet = new(Look.Sheet(Palette.Violet)) { BlocksPointer = true };
    private readonly IconButton promoCloseButton = IconButton.Close();
    private readonly Image ticket = new("profile/promo");
    private readonly Label promoHint = Labels.Body(color: Palette.Soft).Wrapped();
    private readonly Field promoInput = new(Loc.Get("PromoCode/PLACEHOLDER")) { Align = Align.Center, MaxLength = 40 };
    /// <summary>
    /// Clips its content, so the rewards are uncovered as SetRewards raises the height instead of
    /// spilling over the button.
    /// </summary>
    private readonly Node outcome = new() { Clips = true };
    private readonly Label errorText = Labels.Body(color: Palette.Red.Lighter(0.2f)).Wrapped().Verbatim();
    private readonly Row rewardsPanel = new(Space.Small, Align.Center);
    private readonly RewardSlot[] rewardSlots = [.. Enumerable.Range(0, RewardSlotCount).Select(_ => new RewardSlot())];
    private readonly ActionButton applyButton = new();

    public PromoCodePopup()
    {
        promoInput.Label.FontSize = 44;
        this.Hidden().With(
            promoBackground.With(new Box(Palette.Scrim)),
            sheet.Sized(940, 0).With(
                new Column(Space.Small, padding: new Padding(48, 44, 48, 48))
                {
                    Labels.Title(Loc.Get("PromoCode/TITLE")),
                    new Node { new Rays(Palette.Violet, 520), ticket }.Tall(270),
                    promoHint,
                    promoInput.Tall(112),
                    outcome.Tall(ErrorHeight).With(errorText, rewardsPanel.With(rewardSlots)),
                    applyButton,
                },
                promoCloseButton.At(Anchor.TopRight, -Space.Medium, -Space.Medium).Overlay()));
        NodeNames.FromFields(this);

        promoBackground.Clicked += () => ButtonClicked?.Invoke(Buttons.PromoCodeBgClick);
        // Closing by the button raises the same event as a press on the background, so the owner
        // handles both alike.
        promoCloseButton.Clicked += () => ButtonClicked?.Invoke(Buttons.PromoCodeBgClick);
        // Read at the press: with the rewards showing, the button claims, otherwise it applies the
        // code.
        applyButton.Clicked += () => ButtonClicked?.Invoke(rewardsPanel.Active ? Buttons.PromoCodeClaim : Buttons.ApplyPromoCode);
    }

    public event Action<Buttons>? ButtonClicked;

    /// <summary>
    /// Subscribers attach straight to the field, so text set without notifying, as in Show, does
    /// not reach them.
    /// </summary>
    public event Action<string>? CodeChanged { add => promoInput.Changed += value; remove => promoInput.Changed -= value; }

    /// <summary>On screen, and not on its way out.</summary>
    public bool IsOpen => IsShown && Interactable;

    public void Show()
    {
        // Stops a slide still running from Hide, whose completion would otherwise deactivate the
        // sheet just reopened.
        KillTweens();
        (Active, Interactable, sheet.Y, promoBackground.Alpha) = (true, true, HiddenY, 0);
        (outcome.Size, ticket.Scale) = (outcome.Size with { Y = ErrorHeight }, Vector2.One);
        ShowForm(redeemed: false);
        promoInput.SetTextWithoutNotify("");
        Runtime.Stage.Input.Focus(promoInput);
        this.Sequence().Append(sheet.MoveToY(0, Seconds).SetEase(Ease.OutCubic)).Join(promoBackground.FadeTo(1, Seconds));
    }

    /// <summary>Slides away, deaf to further presses.</summary>
    public void Hide()
    {
        KillTweens();
        // Makes IsOpen false at once, although the node stays active until the slide ends. An
        // answer that arrives in between is thus treated as coming after the player left.
        Interactable = false;
        this.Sequence().Append(sheet.MoveToY(HiddenY, Seconds).SetEase(Ease.InCubic)).Join(promoBackground.FadeTo(0, Seconds)).OnComplete(() => Active = false);
    }

    public void SetBusy(bool isBusy) => applyButton.Interactable = !isBusy;

    /// <summary>Shows a term's translation, or else the text as it stands, for a few seconds.</summary>
    public void ShowError(string text)
    {
        // Without this, the fade of an earlier error would go on and hide the new one too soon.
        errorText.KillTweens();
        (errorText.Text, errorText.Active, errorText.Alpha) = (Loc.Find(text) ?? text, true, 0);
        // With the values above, the text fades in until 0.25 s, starts fading out at 3.25 s and
        // is deactivated at 3.5 s.
        errorText.Sequence()
            .Append(errorText.FadeTo(1, Seconds))
            .Join(promoInput.Shake())
            .Insert(Seconds + ErrorSeconds, errorText.FadeTo(0, Seconds))
            .OnComplete(() => errorText.Active = false);
    }

    /// <summary>Shows as many of the rewards as there are slots.</summary>
    public void SetRewards(IReadOnlyList<PromoReward> rewards)
    {
        ShowForm(redeemed: true);
        // The area grows from 84 to 284 while the sheet stays open.
        outcome.SizeTo(outcome.Size with { Y = ErrorHeight + RewardsHeight }, Seconds).SetEase(Ease.OutCubic);
        ticket.Punch(0.25f, 0.5f);
        foreach (var (index, slot) in rewardSlots.Index())
        {
            // The slots pop up in turn after 0.25, 0.35, 0.45 and 0.55 s. With two rewards, the
            // last two slots get null and hide; a fifth reward would have no slot.
            slot.Show(rewards.ElementAtOrDefault(index), delay: Seconds + (index * 0.1f));
        }
    }

    // Leaving the profile dismisses the sheet.
    protected override void OnDisable() => Active = false;

    /// <summary>
    /// Sets everything that differs between the two states in one place. It also drops any error
    /// and moves the field back to zero, where a shake may have left it displaced.
    /// </summary>
    private void ShowForm(bool redeemed)
    {
        (rewardsPanel.Active, errorText.Active, promoInput.Interactable, promoInput.Position) = (redeemed, false, !redeemed, Vector2.Zero);
        (applyButton.Tone, applyButton.Text, promoHint.Text) = redeemed
            ? (Tone.Green, Loc.Get(Consts.LocalizeString.PROMO_CLAIM), Loc.Get("PromoCode/ACCEPTED"))
            : (Tone.Gold, Loc.Get(Consts.LocalizeString.PROMO_APPLY), Loc.Get("PromoCode/HINT"));
    }
}
