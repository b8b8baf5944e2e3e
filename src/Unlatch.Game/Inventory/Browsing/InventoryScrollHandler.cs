using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Shell.Skins;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Inventory.Browsing;

/// <summary>
/// Turns an empty scroll view into a grid of any number of skins. It keeps one screenful of cells, and moves those
/// that scroll out at one end to the other. Cell k always shows item <c>scrollIndex + k</c>, or is hidden.
/// </summary>
public sealed class InventoryScrollHandler
{
    private const int Columns = 3;
    private const int PreloadedCells = 2 * Columns;
    private const float TopMargin = 5;

    private readonly ScrollView scrollView;
    private readonly ViewPool pool;
    private readonly Action<InventoryItemView> selectAction;
    private readonly GridValueHolder grid = new();
    private readonly List<InventoryItemView> cells = [];
    private int scrollIndex;

    /// <param name="scrollView">As wide as the three columns are to be.</param>
    /// <param name="pool">Where the cells come from. They are never given back.</param>
    /// <param name="selectAction">Called with the cell that the player presses.</param>
    public InventoryScrollHandler(ScrollView scrollView, ViewPool pool, Action<InventoryItemView> selectAction)
    {
        (this.scrollView, this.pool, this.selectAction) = (scrollView, pool, selectAction);
        scrollView.Scrolled += () => OnScroll(scrollView.Offset);
        scrollView.Resized += () => scrollView.After(0, FitViewport);
    }

    public IReadOnlyList<SkinViewData> Items { get; private set; } = [];

    /// <summary>The cells that show an item, in display order.</summary>
    public IEnumerable<InventoryItemView> ShownCells => cells.Where(cell => cell.Active);

    /// <summary>Room left after the last row, for whatever lies over the list's end.</summary>
    public float BottomMargin { get; init; }

    /// <summary>Shows a new list, from its top.</summary>
    public void UpdateSkinsData(IReadOnlyList<SkinViewData> items)
    {
        // Emptied first, so that the jump to the top recycles nothing.
        Items = [];
        scrollView.JumpTo(0);
        Measure();
        (Items, scrollIndex) = (items, 0);
        ResetLayout();
        RenderAll();
    }

    private void FitViewport()
    {
        var before = cells.Count;
        Measure();
        if (cells.Count != before)
        {
            RenderAll();
        }
    }

    private void Measure()
    {
        var size = new Vector2(((scrollView.Width + Space.Small) / Columns) - Space.Small, SkinCard.GridHeight);
        grid.InitLayoutValues(scrollView.Height, size, new Vector2(Space.Small), Columns);
        while (cells.Count < (grid.VisibleRows + 1) * Columns)
        {
            cells.Add(pool.Pop<InventoryItemView>(scrollView).At(Anchor.TopLeft).Sized(size.X, size.Y).Hidden());
        }
    }

    private void ResetLayout()
    {
        grid.RecalculateTotalRows(Items.Count);
        Log.Debug($"ResetLayout > TotalRows = {grid.TotalRows}, StepHeight = {grid.StepHeight}, GridHeight = {grid.GetGridHeight()}");
        scrollView.Content.Tall(grid.GetGridHeight() + BottomMargin);
    }

    private void RenderAll()
    {
        for (var k = 0; k < cells.Count; k++)
        {
            Render(k);
        }

        PreloadPictures();
    }

    // Decoding a row's pictures takes longer than drawing a frame, so it starts before the row is in sight.
    private void PreloadPictures()
    {
        var end = Math.Min(scrollIndex + cells.Count + PreloadedCells, Items.Count);
        for (var index = Math.Max(scrollIndex - PreloadedCells, 0); index < end; index++)
        {
            cells[0].Preload(Items[index]);
        }
    }

    private void OnScroll(float scrollY)
    {
        if (Items.Count == 0)
        {
            return;
        }

        var lastFirstRow = Math.Max(0, grid.TotalRows - grid.VisibleRows);
        var moved = (Columns * Math.Clamp((int)MathF.Floor(scrollY / grid.StepHeight), 0, lastFirstRow)) - scrollIndex;
        if (moved == 0)
        {
            return;
        }

        scrollIndex += moved;
        if (Math.Abs(moved) >= cells.Count)
        {
            RenderAll();
            return;
        }

        for (var left = Math.Abs(moved); left > 0; left--)
        {
            MoveToOtherEnd(down: moved > 0);
        }

        for (var k = 0; k < Math.Abs(moved); k++)
        {
            Render(moved > 0 ? cells.Count - moved + k : k);
        }

        PreloadPictures();
    }

    private void MoveToOtherEnd(bool down)
    {
        var (from, to) = down ? (0, cells.Count - 1) : (cells.Count - 1, 0);
        var cell = cells[from];
        cells.RemoveAt(from);
        cells.Insert(to, cell);
        scrollView.Content.Insert(to, cell);
    }

    private void Render(int k)
    {
        var (cell, index) = (cells[k], scrollIndex + k);
        cell.Active = index < Items.Count;
        if (cell.Active)
        {
            var (row, column) = Math.DivRem(index, Columns);
            cell.SetData(Items[index]);
            cell.OnSelectClick += selectAction;
            cell.Position = new Vector2(grid.StepWidth * column, (-grid.StepHeight * row) - TopMargin);
        }
    }
}
