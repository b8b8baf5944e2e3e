/*
 * Draws the upgrade window and gives the controller a few calls to drive it. Initialize ties the
 * buttons to the event hubs, and the controller answers with ShowPair, SetSector, SelectMultiplier
 * or StartArrowSpin. Enter decides which buttons a phase shows and enables, and wipes the last
 * result off the slots, so a verdict or a stricter rule has to be applied after it. The wheel page
 * and the picker share the window, one at a time.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.UiFramework;
using static System.FormattableString;
using static Unlatch.Game.MiniGames.SkinUpgrade.AutoMatchGameWindow;

namespace Unlatch.Game.MiniGames.SkinUpgrade;

[WindowTemplate(WindowType.AutoMatchGame)]
public sealed class AutoMatchGameWindowView : Presenter.View<AutoMatchGameWindow, BtnClick, BtnMultiplierClick, InputChange>
{
    private const float ToolWidth = 140;

    private readonly IconButton backButton = IconButton.Back();
    private readonly IconButton reverseButton = new("refresh");
    private readonly IconButton clearButton = new("close");
    private readonly UpgradeWheel wheel;
    private readonly UpgradeSlot betSlot = new(Consts.LocalizeString.SLOT_BET, "Upgrade/PICK_BET", "chooseBetItemButton", "removeBetItem");
    private readonly UpgradeSlot winSlot = new(Consts.LocalizeString.SLOT_WIN, "Upgrade/PICK_WIN", "chooseWinItemButton", "removeWinItem");
    /// <summary>
    /// One chip for each multiplier, in the order of UpgradeRules.Multipliers. Initialize and
    /// SelectMultiplier pair them by position, so this order must hold.
    /// </summary>
    private readonly Chip[] multiplierButtons = [.. UpgradeRules.Multipliers.Select(value => new Chip(Invariant($"×{value}")) { Label = { FontSize = 38 } }.Flex())];
    private readonly ActionButton upgradeButton = new(Loc.Get("Upgrade/UPGRADE")) { Silent = true };
    private readonly ActionButton tryAgainButton = new(Loc.Get("Upgrade/TRY_AGAIN"));
    private readonly ActionButton respinButton = new("<sprite name=\"ad\"> " + Loc.Get("Upgrade/RESPIN"), Tone.Sky);
    private readonly Screen mainContent;

    public AutoMatchGameWindowView(ISoundManager sounds)
    {
        wheel = new UpgradeWheel(sounds);
        mainContent = new Screen("Games/UPGRADE", backButton, Palette.Violet);
    }

    /// <summary>The arrow has stopped, and the result is about to be shown.</summary>
    public event Action? OnSpinResult;

    /// <summary>
    /// A turn goes from Choosing to Spinning, then to Won or Lost. ShowPair leads back to Choosing,
    /// while a respin goes from Lost straight to Spinning.
    /// </summary>
    private enum Phase
    {
        Choosing,
        Spinning,
        Won,
        Lost,
    }

    public UpgradePicker Picker { get; } = new UpgradePicker().Hidden();

    /// <summary>
    /// The controller ignores the Upgrade button until this is true.
    /// </summary>
    public bool IsChanceAnimationFinished => wheel.IsChanceAnimationFinished;

    public override void Initialize()
    {
        backButton.Publishes(Event1, Buttons.Back);
        reverseButton.Publishes(Event1, Buttons.Reverse);
        clearButton.Publishes(Event1, Buttons.Clear);
        betSlot.ChooseButton.Publishes(Event1, Buttons.ChooseBetItem);
        betSlot.RemoveButton.Publishes(Event1, Buttons.RemoveBetItem);
        winSlot.ChooseButton.Publishes(Event1, Buttons.ChooseWinItem);
        winSlot.RemoveButton.Publishes(Event1, Buttons.RemoveWinItem);
        upgradeButton.Publishes(Event1, Buttons.Upgrade);
        tryAgainButton.Publishes(Event1, Buttons.TryAgain);
        respinButton.Publishes(Event1, Buttons.Respin);
        foreach (var (button, value) in multiplierButtons.Zip(UpgradeRules.Multipliers))
        {
            button.Publishes(Event2, value);
        }

        // The picker knows nothing of the hubs, so it gets two callbacks that publish its presses
        // and search text as this window's own events.
        Picker.Initialize(Infrastructure.ViewPool, button => Event1().Publish(button), text => Event3().Publish(Inputs.SearchBar, text));
    }

    /// <summary>
    /// Hiding the picker also drops its selection, through its OnDisable.
    /// </summary>
    public void ToggleInventoryView(bool show) => (Picker.Active, mainContent.Active) = (show, !show);

    public void SelectMultiplier(float chosen)
    {
        foreach (var (button, value) in multiplierButtons.Zip(UpgradeRules.Multipliers))
        {
            // Exact equality of floats works here because the chosen value comes from the same
            // list as the chips' values.
            button.Selected = value == chosen;
        }
    }

    /// <summary>Fills or empties the slots, ready for a spin. The first empty one invites the next choice.</summary>
    public void ShowPair(SkinViewData? bet, SkinViewData? target)
    {
        // The slots are filled before Enter, whose Reset looks at the skin shown to decide whether
        // the remove button appears.
        betSlot.Show(bet, isNext: bet is null);
        winSlot.Show(target, isNext: bet is not null && target is null);
        wheel.ShowPrize(target);
        Enter(Phase.Choosing);
        // Enter has just enabled this button for the whole phase, so the check for a target must
        // come after it.
        upgradeButton.Interactable = target is not null;
    }

    public void SetSector(WinSector sector) => wheel.SetSector(sector);

    /// <summary>
    /// The result is already fixed in the spin, and the arrow only plays it out. The verdict waits
    /// in the callback until the arrow stops.
    /// </summary>
    public void StartArrowSpin(WheelSpin spin, float gain)
    {
        Enter(Phase.Spinning);
        wheel.Spin(spin, () =>
        {
            // Listeners settle the spin before the verdict is drawn, so the UI block is lifted and
            // the experience granted by the time the player sees the result.
            OnSpinResult?.Invoke();
            HandleSpinResult(spin.IsWin, gain);
        });
    }

    protected override Node Build() => new Node
    {
        mainContent.With(
            new Node { wheel, Tool(reverseButton, "Upgrade/REVERSE", Anchor.BottomLeft), Tool(clearButton, "Upgrade/CLEAR", Anchor.BottomRight) }.Flex(),
            new Row(Space.Tiny) { betSlot.Flex(), new Image("wheel/rise") { Rotation = -90 }.Sized(76), winSlot.Flex() },
            new Row(Space.Tiny) { multiplierButtons },
            new Row(Space.Medium) { upgradeButton.Flex(), tryAgainButton.Flex(), respinButton.Flex() }),
        Picker,
    };

    private static Column Tool(IconButton button, string captionTerm, Vector2 corner) =>
        new Column(Space.Tiny) { button, Labels.Small(Loc.Get(captionTerm)) }.At(corner).Sized(ToolWidth, 0);

    /// <summary>
    /// Enter clears the covers and the card's highlight, so it must run before either branch puts
    /// them on. A gain of 1230 is shown as +$1.23K; after a loss the gain is not used.
    /// </summary>
    private void HandleSpinResult(bool isWin, float gain)
    {
        Enter(isWin ? Phase.Won : Phase.Lost);
        if (isWin)
        {
            wheel.ShowWin(UpgradeRules.FormatPrice(gain));
            betSlot.Cover("Upgrade/STAMP_TRADED", Palette.Soft);
            winSlot.Celebrate();
        }
        else
        {
            wheel.ShowLoss();
            betSlot.Cover("Upgrade/STAMP_LOST", Palette.Red);
            winSlot.Cover();
        }
    }

    /// <summary>
    /// After a win the upgrade button gives way to Try again, and after a loss to Try again and
    /// Respin. In both cases the slots and multipliers stay locked until ShowPair returns to
    /// Choosing, while Back, Reverse and Clear work again.
    /// </summary>
    private void Enter(Phase phase)
    {
        var (choosing, over) = (phase == Phase.Choosing, phase is Phase.Won or Phase.Lost);
        betSlot.Reset(locked: !choosing);
        winSlot.Reset(locked: !choosing);
        foreach (var button in multiplierButtons)
        {
            button.Interactable = choosing;
        }

        // Leaving mid-turn would settle the stake unseen, so Back waits for the arrow, as the navigation bar does.
        backButton.Interactable = reverseButton.Interactable = clearButton.Interactable = upgradeButton.Interactable = phase != Phase.Spinning;
        (upgradeButton.Active, tryAgainButton.Active, respinButton.Active) = (!over, over, phase == Phase.Lost);
    }
}
