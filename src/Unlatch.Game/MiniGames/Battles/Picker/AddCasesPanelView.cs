using Unlatch.Game.Cases.CaseList;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.Battles.Picker;

/// <summary>One collection of the picker, with a cell for each of its cases once it is unlocked.</summary>
public sealed class AddCasesPanelView(ViewPool pool) : ViewPoolable
{
    private readonly CollectionPanel panel = new(CaseBattleCaseView.GridHeight);

    public IEnumerable<CaseBattleCaseView> InitializeCollection(CollectionViewData collection, bool unlocked)
    {
        panel.Show(collection, unlocked);
        foreach (var data in unlocked ? collection.Cases : [])
        {
            pool.Pop<CaseBattleCaseView>(panel.Grid).SetCaseData(data);
        }

        return panel.Grid.OfType<CaseBattleCaseView>();
    }

    public override void OnPush() => pool.PushChildren(panel.Grid);

    protected override Node Build() => panel;
}
