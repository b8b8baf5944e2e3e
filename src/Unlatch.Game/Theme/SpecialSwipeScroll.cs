namespace Unlatch.Game.Theme;

/// <summary>A carousel: a swipe moves it by one page, and left alone it turns a page every few seconds.</summary>
public sealed class SpecialSwipeScroll : ScrollView
{
    private const float SwipeThreshold = 0.005f;
    private const float SwipeSnapSeconds = 0.2f;
    private const float AutoSnapSeconds = 1;
    private const float AutoScrollDelay = 5;

    private Tween? snap;
    private Routine? advance;
    private int itemsCount;

    /// <param name="margin">The room on each side of a page, which with the page makes up the carousel's width.</param>
    public SpecialSwipeScroll(float margin = 0)
        : base(Axis.Horizontal) => Content.Add(Pages = new Row(margin * 2, padding: new Padding(margin, 0)));

    /// <summary>After every swipe and every automatic turn.</summary>
    public event Action<int>? OnPageChanged;

    public event Action<int>? OnItemsCountChanged;

    /// <summary>Each child is a page. One that comes or goes is noticed on the next frame.</summary>
    public Row Pages { get; }

    public int CurrentPage { get; private set; }

    private bool IsScrolling => snap is { IsActive: true };

    public override void Add(Node child) => Pages.Add(child);

    public void SnapToPage(int pageIndex, bool isAutoScroll)
    {
        if (IsDragging || itemsCount < 2)
        {
            return;
        }

        snap?.Kill();
        CurrentPage = Math.Clamp(pageIndex, 0, itemsCount - 1);
        StopMovement();
        var (from, to) = (Offset, PositionOf(CurrentPage) * MaxOffset);
        snap = this.Animate(0, 1, isAutoScroll ? AutoSnapSeconds : SwipeSnapSeconds, t => Offset = float.Lerp(from, to, t * t * (3 - (2 * t))))
            .SetEase(Ease.Linear);
    }

    public void StartAutoScroll()
    {
        StopAutoScroll();
        if (itemsCount > 1)
        {
            advance = Every(Wait.Seconds(AutoScrollDelay), () => TurnTo((CurrentPage + 1) % itemsCount, isAutoScroll: true));
        }
    }

    public void StopAutoScroll() => advance?.Stop();

    public override bool OnBeginDrag(Vector2 start, Vector2 point)
    {
        if (IsScrolling)
        {
            // Taken and then ignored, so that a swipe never ends as a press on the page beneath the finger.
            return true;
        }

        if (!base.OnBeginDrag(start, point))
        {
            return false;
        }

        StopAutoScroll();
        return true;
    }

    public override void OnEndDrag()
    {
        if (IsDragging)
        {
            base.OnEndDrag();
            var moved = Progress - PositionOf(CurrentPage);
            TurnBy(Math.Abs(moved) > SwipeThreshold ? Math.Sign(moved) : 0);
        }
    }

    public override bool OnWheel(float notches)
    {
        if (!IsScrolling && !IsDragging)
        {
            TurnBy(-Math.Sign(notches));
        }

        return true;
    }

    protected override void OnEnable()
    {
        Rest();
        Every(Wait.NextFrame, CountPages);
    }

    private float PositionOf(int page) => itemsCount > 1 ? (float)page / (itemsCount - 1) : 0;

    private void TurnBy(int pages)
    {
        if (itemsCount > 1)
        {
            TurnTo(CurrentPage + pages, isAutoScroll: false);
            StartAutoScroll();
        }
    }

    private void TurnTo(int page, bool isAutoScroll)
    {
        SnapToPage(page, isAutoScroll);
        OnPageChanged?.Invoke(CurrentPage);
    }

    private void CountPages()
    {
        if (Pages.Children.Count != itemsCount)
        {
            itemsCount = Pages.Children.Count;
            CurrentPage = Math.Clamp(CurrentPage, 0, Math.Max(itemsCount - 1, 0));
            Rest();
            OnItemsCountChanged?.Invoke(itemsCount);
        }
    }

    private void Rest()
    {
        snap?.Kill();
        Progress = PositionOf(CurrentPage);
        StartAutoScroll();
    }
}
