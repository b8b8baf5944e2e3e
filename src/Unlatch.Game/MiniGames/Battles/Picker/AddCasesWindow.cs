/*
 * Lets the player put together the cases of a battle and hands the choice to the creation screen.
 * SpawnCollections takes a panel for each collection from the pool and gathers their cells in
 * spawnedCases. Clicks on a cell go through Change, which alters the choice and then redraws the
 * summary and the cells. The choice holds the counts and the cells only display them, so a level
 * change can rebuild the whole list without losing anything.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.Battles.Picker;

/// <summary>Chooses a battle's cases from the catalogue. Both of its buttons hand the choice back: there is no cancelling.</summary>
public sealed class AddCasesWindow : Presenter
{
    public enum Buttons
    {
        Close,
        Done,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        AddCasesWindowView view,
        IWindowHandler windowHandler,
        ViewPool pool,
        GetCasesUseCase cases,
        UserProfileUseCase profile,
        BattleRoute route) : Controller<AddCasesWindowView>(view, windowHandler), BtnClick.ISubscribed
    {
        private readonly List<CaseBattleCaseView> spawnedCases = [];
        private CaseChoice choice = new();

        public override void Open(object? openData, bool animate)
        {
            // A CaseChoice that is passed in is edited in place; null or any other type starts an
            // empty one.
            choice = openData as CaseChoice ?? new CaseChoice();
            SpawnCollections();
            profile.OnLevelChange += OnLevelChange;
        }

        public override void OnClose() => profile.OnLevelChange -= OnLevelChange;

        public void OnEvent(Buttons value) => route.ToCreation(choice);

        private void OnLevelChange(int level) => SpawnCollections();

        private void SpawnCollections()
        {
            // Returning a panel to the pool returns its cells too, and their OnPush drops the
            // handlers added below, so a reused cell does not report one click twice.
            pool.PushChildren(ConcreteView.CasesGroup);
            spawnedCases.Clear();
            foreach (var collection in cases.GetCollections().OrderBy(collection => collection.Order))
            {
                var panel = pool.Pop<AddCasesPanelView>(ConcreteView.CasesGroup);
                // A locked collection yields no cells, so only its panel appears.
                spawnedCases.AddRange(panel.InitializeCollection(collection, profile.IsLevelReq(collection.Rank)));
            }

            foreach (var cell in spawnedCases)
            {
                cell.OnCaseAdd += data => Change(choice.Add, data);
                cell.OnCaseRemove += data => Change(choice.Remove, data);
                cell.OnDeselectCase += data => Change(choice.Deselect, data);
            }

            ShowChoice(animate: false);
        }

        private void Change(Action<CaseViewData> change, CaseViewData data)
        {
            change(data);
            ShowChoice(animate: true);
        }

        private void ShowChoice(bool animate)
        {
            ConcreteView.Summary.Show(choice, animate);
            foreach (var cell in spawnedCases)
            {
                // Asked again for each cell after a change, because the answer depends on the
                // choice as a whole and not just on the cell that was clicked.
                cell.ShowCount(choice.CountOf(cell.Data), canAdd: profile.IsLevelReq(cell.Data.LevelReq) && choice.CanAdd(cell.Data));
            }
        }
    }
}
