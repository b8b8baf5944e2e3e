/*
 * Waits for a new special and shows it once the tutorial is done and the interruption gate is
 * open. Open subscribes to ProductsBuilder, whose event starts a routine that waits, looks the
 * special up again and turns the panel on. The view's buttons come back through BtnClick to
 * OnEvent, which ends in Hide, as does the special's expiry. The field currentSpecial is set while
 * the panel is shown, and it is what Buy buys.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.Offers;

/// <summary>Puts a special in front of the player as soon as it is on sale and they are free. The window is always open; only its panel comes and goes.</summary>
public sealed class CheckSpecialPromo : Presenter
{
    public enum Buttons
    {
        Close,
        Shop,
        Buy,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        CheckSpecialPromoView view,
        IWindowHandler windowHandler,
        ProductsBuilder productsBuilder,
        MainMono mainMono,
        NavigationNotifierService navigation,
        InterruptionGate interruptions,
        RewardsProvider rewardsProvider,
        RewardShower shower,
        IVibrationManager vibration) : Controller<CheckSpecialPromoView>(view, windowHandler), BtnClick.ISubscribed
    {
        private const float TutorialPollSeconds = 10;

        private Routine? waiting;
        private ShopItemViewData? currentSpecial;

        private static bool IsTutorialComplete => PlayerPrefsExt.GetBool(Consts.PlayerPrefs.TutorialIsComplete);

        public override void Open(object? openData, bool animate)
        {
            vibration.MediumFeedback();
            productsBuilder.OnNewSpecialEvent += HandleNewSpecialEvent;
            navigation.OnUIBlockStateChanged += ConcreteView.SetShopBlocked;
        }

        public override void OnClose()
        {
            productsBuilder.OnNewSpecialEvent -= HandleNewSpecialEvent;
            navigation.OnUIBlockStateChanged -= ConcreteView.SetShopBlocked;
        }

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Buy when currentSpecial is { } special:
                    // The callback holds special itself, because Hide below clears the field and
                    // the purchase may finish later.
                    rewardsProvider.TryBuyItem(special, () => shower.Celebrate(special.Rewards.Keys));
                    break;
                case Buttons.Shop:
                    navigation.RaiseShopOpen();
                    break;
            }

            // Close needs no case of its own, and a Buy with no special just hides the panel.
            Hide();
        }

        private void HandleNewSpecialEvent(ShopItemViewData[] newSpecials)
        {
            // A newer special replaces one still waiting. Only the first entry is followed, so the
            // array must not be empty.
            waiting?.Stop();
            waiting = mainMono.StartRoutine(ShowAtAQuietMoment(newSpecials[0].PurchaseName));
        }

        private IEnumerable<Wait> ShowAtAQuietMoment(string purchaseName)
        {
            // The tutorial is polled, so up to ten seconds can pass after its end before the gate
            // is looked at.
            while (!IsTutorialComplete)
            {
                yield return Wait.Seconds(TutorialPollSeconds);
            }

            // Nothing waits between the gate opening and the panel turning on, so the quiet moment
            // cannot pass in between.
            while (!interruptions.IsOpen)
            {
                yield return Wait.NextFrame;
            }

            // Looked up afresh, because its time has been running while it waited.
            if (productsBuilder.SpecialOnSale(purchaseName) is { } special)
            {
                ConcreteView.TurnOn(currentSpecial = special, onExpired: Hide);
            }
        }

        private void Hide()
        {
            currentSpecial = null;
            ConcreteView.TurnOff();
        }
    }
}
