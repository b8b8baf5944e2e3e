namespace Unlatch.Game.UiFramework;

/// <summary>The measurements of a grid whose cells are placed by code, because only the visible ones exist.</summary>
public sealed class GridValueHolder
{
    public int ElementsInRow { get; private set; }

    /// <summary>The rows that fit in the viewport, rounded up.</summary>
    public int VisibleRows { get; private set; }

    /// <summary>The rows that the items need, at least one.</summary>
    public int TotalRows { get; private set; }

    public float ItemWidth { get; private set; }

    public float ItemHeight { get; private set; }

    public float SpacingX { get; private set; }

    public float SpacingY { get; private set; }

    public float StepWidth => ItemWidth + SpacingX;

    public float StepHeight => ItemHeight + SpacingY;

    public void InitLayoutValues(float viewportHeight, Vector2 itemSize, Vector2 spacing, int columns)
    {
        (ItemWidth, ItemHeight, SpacingX, SpacingY, ElementsInRow) = (itemSize.X, itemSize.Y, spacing.X, spacing.Y, columns);
        VisibleRows = (int)MathF.Ceiling(viewportHeight / StepHeight);
    }

    public void RecalculateTotalRows(int skinCount) => TotalRows = Math.Max(1, (skinCount + ElementsInRow - 1) / ElementsInRow);

    public float GetGridHeight() => StepHeight * TotalRows;
}
