/*
 * Joins a CollectionPanel to the pool: it fills the panel's grid with CaseView tiles and passes
 * their presses on through one event. A locked collection gets no tiles.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Cases.CaseList;

/// <summary>One collection of the list, with a tile for each of its cases once it is unlocked.</summary>
public sealed class CasePanelView(ViewPool pool) : ViewPoolable
{
    private readonly CollectionPanel panel = new();

    public event Action<CaseViewData>? OnCaseClick;

    public IEnumerable<CaseView> Tiles => panel.Grid.OfType<CaseView>();

    public void InitializeCollection(CollectionViewData collection, bool unlocked)
    {
        panel.Show(collection, unlocked);
        foreach (var data in unlocked ? collection.Cases : [])
        {
            var tile = pool.Pop<CaseView>(panel.Grid);
            tile.SetCaseData(data);
            // The event is read at the press, so a handler added after this call, as CasesWindow
            // does, is still reached.
            tile.OnClick += pressed => OnCaseClick?.Invoke(pressed);
        }
    }

    public void SetCollapsed(bool collapsed, bool animate = true) => panel.SetCollapsed(collapsed, animate);

    public override void OnPush()
    {
        // The tiles are pooled on their own account and must go back before the panel is reused,
        // or the next collection would be added to them.
        pool.PushChildren(panel.Grid);
        OnCaseClick = null;
    }

    protected override Node Build() => panel;
}
