/*
 * Connects the collection ladder, which holds the rules and the state, with a view that shows only
 * the levels in sight. Open loads the ladder, lays out its levels and scrolls to the current one;
 * Fill then dresses each view as it appears. A click on a slot or a finish button goes to a Try
 * method of the ladder, and only a success redraws and animates the level. Since a level may have
 * no view at that moment, lookups by level can give null, and the animation is then skipped.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Platform.Network;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.Collections;

/// <summary>The ladder of skin collections, which the player climbs from the bottom.</summary>
public sealed class CollectWindow : Presenter
{
    protected override void InstallBindings() => BindController<Controller>();

    public sealed class Controller(
        CollectWindowView view,
        IWindowHandler windowHandler,
        CollectionLadder ladder,
        NavigationNotifierService navigation,
        NewTutorialUseCase tutorial,
        MissingResourceUseCase shortage,
        OpenPopUpUseCase popUps,
        INetworkStatus network,
        ISoundManager sounds) : Controller<CollectWindowView>(view, windowHandler)
    {
        public override void Init()
        {
            // Has to be in place before Open, because SetLevels already spawns the first views.
            ConcreteView.Spawned += Fill;
            // The view is looked up when the step runs, not when it is added. If the current level
            // is out of sight then, the step does nothing.
            tutorial.AddStep(() => ConcreteView.ViewOf(ladder.CurrentLevel)?.Slots.FirstOrDefault()?.AddSkinClick(), TutorialStepType.SelectFirstCollection);
            tutorial.AddStep(() => ConcreteView.ViewOf(ladder.CurrentLevel)?.OnFinishClickCollection(), TutorialStepType.FinishFirstCollection);
        }

        public override void Open(object? openData, bool animate)
        {
            // Comes first, as the layout, the progress text and the scroll target are all read
            // from the ladder.
            ladder.Load();
            ConcreteView.SetLevels(ladder.Levels, network.IsReachable);
            ConcreteView.SetProgress(ladder.FinishedCount, ladder.Levels.Count);
            ConcreteView.ScrollToLevel(ladder.CurrentLevel);
        }

        private void Fill(CollectionView collection, int level)
        {
            // Runs each time a level comes into sight, also when it returns, so the state is taken
            // from the ladder and never from the view.
            collection.Show(ladder.StateOf(level));
            collection.OnFinishClick += Finish;
            foreach (var slot in collection.Slots)
            {
                slot.OnClick += AskForSkin;
                slot.OnUnlockClick += Unlock;
            }
        }

        private void Unlock(SlotState slot)
        {
            if (ladder.TryUnlock(slot))
            {
                Refresh(slot.Level)?.AnimateSlot(slot.Index);
            }
            else
            {
                shortage.Refuse(MissingResourceType.Soft, Consts.PopUpTitles.NotEnoughMoneyCollection, Consts.PopUpMessages.NotEnoughMoneyCollection);
            }
        }

        /// <summary>
        /// Places nothing itself. The request carries a callback that remembers the slot and hands
        /// the chosen skin to Place.
        /// </summary>
        private void AskForSkin(SlotState slot) =>
            navigation.RaiseOnAddSkins(new() { [WindowType.AddSkinsWindow] = new SkinRequest(slot.Data, skin => Place(slot, skin)) });

        private void Place(SlotState slot, SkinViewData skin)
        {
            // A refused skin changes nothing and shows no message.
            if (ladder.TryPlace(slot, skin))
            {
                Refresh(slot.Level)?.AnimateSlot(slot.Index);
            }
        }

        private void Finish(CollectionView collection)
        {
            var level = collection.Level;
            // Success can move CurrentLevel on, so the finished level is kept in a local and the
            // later lines read the new current level from the ladder.
            if (ladder.TryFinish(level))
            {
                sounds.Play(Consts.AudioClipsNames.FinishCollection);
                Refresh(level)?.AnimateFinish();
                ConcreteView.SetProgress(ladder.FinishedCount, ladder.Levels.Count);
                ConcreteView.Celebrate(collection, nextLevel: ladder.CurrentLevel);
                // If the current level is still the one just finished, there is no next level to
                // open, and its view must not play the opening as well.
                if (ladder.CurrentLevel != level)
                {
                    Refresh(ladder.CurrentLevel)?.AnimateOpening();
                }
            }
            else if (!ladder.StateOf(level).IsFull)
            {
                // Only empty slots are explained to the player; a full collection that the ladder
                // refuses gets no message.
                popUps.Call(MessageType.Error, Consts.PopUpTitles.NotAllCellsFilled, Consts.PopUpMessages.NotAllCellsFilled);
            }
        }

        /// <summary>
        /// Redraws a level from the ladder if it has a view. Null needs no follow-up, as Fill reads
        /// the same state when the level comes into sight.
        /// </summary>
        private CollectionView? Refresh(int level)
        {
            var collection = ConcreteView.ViewOf(level);
            collection?.Show(ladder.StateOf(level));
            return collection;
        }
    }
}
