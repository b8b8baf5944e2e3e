/*
 * Connects the quest service to the window's view. Init builds the chests and rows and subscribes
 * to the service and to a countdown; Open then checks for a new day, restarts the countdown and
 * redraws. A press on a row or chest goes to DailyQuestActions, and a successful claim is followed
 * by sound and animation. A reset reaches the view through OnQuestsReset, whether Open or the
 * countdown's end caused it.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.DailyQuests;

/// <summary>The day's quests, the chests that their points open, and the countdown to the next day.</summary>
public sealed class DailyQuestsWindow : Presenter
{
    public enum Buttons
    {
        Back,
    }

    /// <summary>The whole seconds from a moment to the next 23:59:59.</summary>
    public static int SecondsToReset(DateTime now)
    {
        // At 10:00:00 the end is 23:59:59 of the same day, which gives 50,399 seconds.
        var end = now.Date.AddDays(1).AddSeconds(-1);
        // Within the day's last second the end has already passed, so the next day's is used:
        // 23:59:59.4 gives 86,399.6, rounded up to 86,400. At exactly 23:59:59 the result is 0.
        return (int)Math.Ceiling(((now > end ? end.AddDays(1) : end) - now).TotalSeconds);
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        DailyQuestsView view,
        IWindowHandler windowHandler,
        IDailyQuestsService quests,
        DailyQuestActions actions,
        ITimeProvider serverTime,
        ISoundManager sounds,
        MainMono mainMono) : Controller<DailyQuestsView>(view, windowHandler), BtnClick.ISubscribed, IDisposable
    {
        private readonly TimerService countdown = new(mainMono);

        public override void Init()
        {
            ConcreteView.SetUpChests(quests.GetAllMilestoneConfigs(), OnChestPressed);
            ConcreteView.SetUpQuests(quests.GetQuests(), OnQuestPressed);
            quests.OnQuestProgressUpdated += ConcreteView.RefreshQuest;
            quests.OnQuestsReset += OnNewDay;
            countdown.OnTimeUpdated += ConcreteView.SetTimeLeft;
            countdown.OnTimerFinished += OnDayOver;
        }

        public override void Open(object? openData, bool animate)
        {
            // Comes before the drawing below, so that the points and the order of the rows are
            // those of the current day.
            quests.ResetIfNewDay();
            StartCountdown();
            ShowPoints(instantly: true);
            ConcreteView.ArrangeQuests();
        }

        public void OnEvent(Buttons value) => WindowHandler.CloseTopWindowContext();

        public void Dispose()
        {
            // The service would otherwise keep calling the view and this controller. The countdown
            // belongs to the controller, so disposing of it is enough.
            quests.OnQuestProgressUpdated -= ConcreteView.RefreshQuest;
            quests.OnQuestsReset -= OnNewDay;
            countdown.Dispose();
        }

        private void StartCountdown()
        {
            // Without a fetched server time no countdown starts, and the next Open tries again.
            if (serverTime.GetLastFetchedTime() is { } now)
            {
                countdown.StartTimer(SecondsToReset(now));
            }
        }

        private void OnDayOver()
        {
            // Nothing is drawn here, because a reset raises OnQuestsReset and so runs OnNewDay.
            quests.ResetIfNewDay();
            mainMono.After(0, StartCountdown);
        }

        private void OnNewDay()
        {
            ShowPoints(instantly: false);
            ConcreteView.ArrangeQuests();
        }

        private void OnQuestPressed(QuestProgressItemView row)
        {
            if (row.Quest.State == DailyQuestState.InProgress)
            {
                actions.Skip(row.Quest);
            }
            else if (actions.TryClaim(row.Quest))
            {
                sounds.Play(Consts.AudioClipsNames.QuestsClaim);
                row.Refresh();
                ShowPoints(instantly: false);
                // The crowns take off from the row, so they are launched before PlayCompletion
                // starts to shrink it.
                ConcreteView.FlyCrowns(row, row.Quest.Config.RewardPoints);
                row.PlayCompletion();
            }
        }

        private void OnChestPressed(MilestoneItemView chest)
        {
            if (!actions.TryClaim(chest.Config))
            {
                ConcreteView.TogglePreview(chest);
                return;
            }

            Log.Info($"[Milestone] Claim requested: {chest.Config.MilestoneValue}");
            sounds.Play(Consts.AudioClipsNames.QuestsClaim);
            // Has to precede PlayClaim: hiding a chest's rewards kills the chest's tweens, which
            // would cut the claim's sequence short.
            ConcreteView.ClosePreview();
            chest.PlayClaim();
        }

        private void ShowPoints(bool instantly)
        {
            ConcreteView.SetPoints(quests.GetTotalProgressPoints(), instantly);
            // The chests are updated together with the points because the points decide which of
            // them can be opened.
            ConcreteView.SetChestStates(actions.GetState);
        }
    }
}
