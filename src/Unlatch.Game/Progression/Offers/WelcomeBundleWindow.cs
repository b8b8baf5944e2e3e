/*
 * Shows the welcome bundle, sells it and runs the countdown to the end of its two days. Open
 * displays the current bundle and, if a server time is known, starts the countdown. The card's
 * expiry swaps the bundle for a notice and leaves the window open, while the countdown's end
 * closes the window and opens the cases. Buttons reach OnEvent from the view through BtnClick.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.Offers;

/// <summary>The starter offer. Once its two days are over, the window sends the player to the cases instead.</summary>
public sealed class WelcomeBundleWindow : Presenter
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
        WelcomeBundleWindowView view,
        IWindowHandler windowHandler,
        ITimeProvider serverTime,
        ProductsBuilder products,
        RewardsProvider rewardsProvider,
        RewardShower shower,
        NavigationNotifierService navigation,
        ISoundManager sounds,
        MainMono mainMono) : Controller<WelcomeBundleWindowView>(view, windowHandler), BtnClick.ISubscribed, IDisposable
    {
        private readonly TimerService countdown = new(mainMono);
        private ShopItemViewData? currentBundle;

        public override void Init() => countdown.OnTimerFinished += HandleFinishTimer;

        public override void Open(object? openData, bool animate)
        {
            ConcreteView.AnimateAndOpen();
            Show(products.WelcomeBundle);
            if (serverTime.GetLastFetchedTime() is { } now)
            {
                // The first call also fixes the deadline. It then gives 172800 seconds, or 169200
                // if the device's clock runs an hour ahead of the server's.
                countdown.StartTimer(int.CreateSaturating(WelcomeBundleDeadline.GetRemainingTime(now, mainMono.Runtime.Clock.UtcNow).TotalSeconds));
            }
            else
            {
                // Without a server time no countdown starts for this opening, and the two days do
                // not begin.
                serverTime.ForceFetchCurrentTime().Forget();
            }
        }

        /// <summary>
        /// A countdown left running would send the player to the cases after the window had gone.
        /// </summary>
        public override void OnClose() => countdown.StopTimer();

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Buy when currentBundle is { } bundle:
                    rewardsProvider.TryBuyItem(bundle, () => shower.Celebrate(bundle.Rewards.Keys));
                    AnimateAndClose();
                    break;
                case Buttons.Shop:
                    navigation.RaiseShopOpen();
                    break;
                case Buttons.Close:
                    AnimateAndClose();
                    // Played here for the close button, which the view silences, and for a press
                    // outside.
                    sounds.Play(Consts.AudioClipsNames.UiClick);
                    break;
            }
        }

        public void Dispose() => countdown.Dispose();

        /// <summary>
        /// On expiry it calls itself with null, which empties currentBundle too, so that a late Buy
        /// does nothing.
        /// </summary>
        private void Show(ShopItemViewData? bundle) => ConcreteView.SpawnWelcomeBundle(currentBundle = bundle, onExpired: () => Show(null));

        private void HandleFinishTimer()
        {
            Close();
            navigation.RaiseCasesOpen();
        }
    }
}
