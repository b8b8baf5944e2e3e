/*
 * Runs the window that lists the quest levels as cards, from level 1 up to the length given by the
 * quest handler. Open has the view lay the cards out, links their events and subscribes to quest
 * updates. Refresh derives the state of the cards from the handler, and runs on opening, on an
 * update and after a claim. Claims from a card's button and from the tutorial both pass through
 * ClaimQuest.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.TaskCenter;

/// <summary>The whole ladder of quest levels, with the current one open for skipping and claiming.</summary>
public sealed class TaskCenterWindow : Presenter
{
    public enum Buttons
    {
        Close,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        TaskCenterWindowView view,
        IWindowHandler windowHandler,
        IQuestHandler quests,
        NewTutorialUseCase tutorial,
        ISoundManager sounds) : Controller<TaskCenterWindowView>(view, windowHandler), BtnClick.ISubscribed
    {
        private IReadOnlyList<QuestContainerView> containers = [];

        /// <summary>
        /// Gives 0 when there are no current quests; the cards are requested from level 1 up.
        /// </summary>
        private int CurrentLevel => quests.GetCurrentQuests()?.Level ?? 0;

        /// <summary>
        /// The list is read when the step runs, not here, so the window must have been opened with
        /// at least one level by then. This path skips the claim sound, which belongs to
        /// OnClaimPressed.
        /// </summary>
        public override void Init() => tutorial.AddStep(() => ClaimQuest(containers[0]), TutorialStepType.ClaimQuestReward);

        public override void Open(object? openData, bool animate)
        {
            // A level the handler does not know gets a card with no quests, so the ladder has no
            // gaps.
            containers = ConcreteView.LayOut(Enumerable.Range(1, quests.GetLength()).Select(
                level => quests.GetQuestsByLevel(level) ?? new LevelQuestsSO.QuestData(level, [], [])));
            foreach (var container in containers)
            {
                container.OnClick += OnClaimPressed;
                container.OnSkip += quest => quests.SkipQuest(quest);
            }

            quests.OnQuestUpdate += OnQuestUpdate;
            Refresh();
            ConcreteView.ScrollTo(CurrentLevel, glide: false);
        }

        public override void OnClose() => quests.OnQuestUpdate -= OnQuestUpdate;

        public void OnEvent(Buttons value) => WindowHandler.CloseTopWindowContext();

        public void ClaimQuest(QuestContainerView container)
        {
            // The handler alone decides whether a claim succeeds; the container only says which
            // card to celebrate. After success the current level may differ, so the cards are
            // refreshed before scrolling to it.
            if (quests.TryToClaim())
            {
                ConcreteView.Celebrate(container);
                Refresh();
                ConcreteView.ScrollTo(CurrentLevel, glide: true);
            }
        }

        private void OnClaimPressed(QuestContainerView container)
        {
            sounds.Play(Consts.AudioClipsNames.QuestsClaim);
            ClaimQuest(container);
        }

        private void OnQuestUpdate(QuestSO quest) => Refresh();

        private void Refresh()
        {
            // Levels below the current one count as finished, and the current one joins them once
            // claimed: at level 4 this is 3 before the claim and 4 after it.
            var finished = quests.IsClaimed ? CurrentLevel : CurrentLevel - 1;
            ConcreteView.SetFinishedLevels(finished, containers.Count);
            foreach (var container in containers)
            {
                container.SetState(isCurrent: container.Level == CurrentLevel, isFinished: container.Level <= finished, quests.CanClaim);
            }
        }
    }
}
