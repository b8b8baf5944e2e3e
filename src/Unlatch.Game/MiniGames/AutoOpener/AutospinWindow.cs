/*
 * Connects the auto-opener's buttons and drum to buying, waiting and collecting. A count from the
 * drum refreshes the offer, while Start goes through StartRun, for smaller runs an advert, and
 * then ActivateAutospin, which takes the payment, saves the run and moves the state machine on.
 * The machine is built once the server's time is known, after the saved run has been restored
 * against that time. What a press or a count may do depends on the machine's current state.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Server;
using Unlatch.Game.MiniGames.AutoOpener.States;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.AutoOpener;

/// <summary>The auto-opener on the case screen: buys a batch of the case shown, and opens it over the server's time.</summary>
public sealed class AutospinWindow : Presenter
{
    public enum Buttons
    {
        Open,
        Close,
        Start,
        Collect,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>().BindEvent<CountSelected>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class CountSelected : EventHub<CountSelected, int>;

    public sealed class Controller(
        AutospinView view,
        IWindowHandler windowHandler,
        IAutospinService service,
        UserProfileUseCase profile,
        GetCasesUseCase cases,
        ITimeProvider time,
        WatchAdUseCase watchAd,
        OpenPopUpUseCase popUps,
        MissingResourceUseCase shortage,
        IDailyQuestsService dailyQuests,
        ISoundManager sounds,
        MainMono mainMono)
        : Controller<AutospinView>(view, windowHandler), BtnClick.ISubscribed, CountSelected.ISubscribed, IDisposable
    {
        /// <summary>
        /// Made and disposed of by the controller, and lent to the state machine for its waiting
        /// state.
        /// </summary>
        private readonly TimerService countdown = new(mainMono);

        // Null until the server's time is known.
        private AutospinStateMachine? machine;

        /// <summary>
        /// Also false while there is no machine, so nothing can be bought before the server's time
        /// is known.
        /// </summary>
        private bool IsChoosing => machine?.CurrentState is AutospinStartState;

        public override void Init()
        {
            // Does nothing once the machine exists, so OpenPanel can call it again. The run is
            // restored first because the machine's constructor reads it to pick the state to begin
            // in.
            if (machine is null && time.GetLastFetchedTime() is { } now)
            {
                service.RestoreSession(now);
                machine = new AutospinStateMachine(service, ConcreteView, countdown);
            }
        }

        public override void Open(object? openData, bool animate)
        {
            if (openData is CaseViewData { IsPremiumCase: true })
            {
                Close();
            }
        }

        public void Dispose() => countdown.Dispose();

        public void OnEvent(Buttons value)
        {
            // A press whose condition fails is dropped without a message. Start waits for the drum
            // to rest, so the count bought is one that has been announced.
            switch (value)
            {
                case Buttons.Open:
                    OpenPanel();
                    break;
                case Buttons.Close when ConcreteView.CanPerformAction:
                    ConcreteView.AnimateUI(false);
                    sounds.Play(Consts.AudioClipsNames.AutoOpeningClose);
                    break;
                case Buttons.Start when ConcreteView.CanPerformAction:
                    StartRun(AutospinOrder.For(ConcreteView.SelectedCaseCount, service.CaseTempData));
                    break;
                case Buttons.Collect when machine?.CurrentState is AutospinCollectState collecting:
                    collecting.OnButtonClick();
                    // The machine is back in its start state by now, so this selects the default
                    // count and the case on screen again.
                    RefreshPanel(machine);
                    sounds.Play(Consts.AudioClipsNames.LootSkin);
                    break;
            }
        }

        public void OnEvent(int value)
        {
            // The drum also announces counts when code moves it to a run already paid for. Without
            // this check, the offer would overwrite that run's price and clock.
            if (IsChoosing)
            {
                ConcreteView.ShowOffer(AutospinOrder.For(value, service.CaseTempData));
            }
        }

        private void OpenPanel()
        {
            // Without the server's time the press only tries Init again, asks for the time and
            // warns the player. The panel can open on a later press at the earliest.
            if (machine is null)
            {
                Init();
                time.ForceFetchCurrentTime().Forget();
                popUps.Call(MessageType.Warning, Consts.PopUpTitles.NoConnection, Consts.PopUpMessages.NoConnection);
                return;
            }

            ConcreteView.AnimateUI(true);
            RefreshPanel(machine);
            sounds.Play(Consts.AudioClipsNames.AutoOpeningOpen);
        }

        private void RefreshPanel(AutospinStateMachine states)
        {
            // Must come before the picture is looked up: in the start state it makes the case on
            // screen the run's case, and the lookup goes by that id.
            states.CurrentState.RefreshOnOpening();
            ConcreteView.ShowCase(cases.GetCases().FirstOrDefault(shown => shown.Id == service.Data.Id).Image);
        }

        private void StartRun(AutospinOrder order)
        {
            // Runs of 300 or more go straight to ActivateAutospin, which does its own check.
            // Smaller ones are also checked before the advert, so that nobody watches one for a
            // run that would be refused.
            if (!order.NeedsAdvert)
            {
                ActivateAutospin(order);
            }
            else if (Admits(order))
            {
                watchAd.Watch(Consts.AdsPlacements.AutoOpen, () => ActivateAutospin(order));
            }
        }

        // The money may be gone, or another run under way, by the time an advert ends.
        private void ActivateAutospin(AutospinOrder order)
        {
            if (!Admits(order) || time.GetLastFetchedTime() is not { } now)
            {
                return;
            }

            sounds.Play(Consts.AudioClipsNames.AutoSpinActivation);
            // The run is paid for and recorded before the state changes, because the waiting state
            // reads it as soon as it is entered.
            Buy(order, now);
            // The machine can't be null here, since Admits returns true only while a start state
            // is current.
            machine!.CurrentState.OnButtonClick();
            RefreshPanel(machine);
            // Counts one for the run, however many cases it holds.
            dailyQuests.ReportProgress(QuestType.AutoOpen, 1);
        }

        private void Buy(AutospinOrder order, DateTime now)
        {
            profile.RemoveCash(order.Dollars);
            if (order.Coins > 0)
            {
                profile.RemoveCoins(order.Coins);
            }

            // Sets the case from the order, so a different case shown during the advert doesn't
            // change what was bought.
            service.SetCase(order);
            service.SaveStartSession(order.Seconds, now, order.Count);
        }

        /// <summary>Whether the run can start now. A player who is short of money is told so.</summary>
        private bool Admits(AutospinOrder order)
        {
            var hasDollars = profile.HasEnoughCash(order.Dollars);
            // Two outcomes share this exit: false without a message when no run can be chosen, and
            // true when the money is there.
            if (!IsChoosing || (hasDollars && profile.HasEnoughCoins(order.Coins)))
            {
                return IsChoosing;
            }

            // A player short of both is told about the dollars only; the coins are named when the
            // dollars suffice.
            shortage.RefuseCases(hasDollars ? MissingResourceType.Hard : MissingResourceType.Soft);
            return false;
        }
    }
}
