/*
 * Lets the player pick a number by dragging, tapping a row or using the wheel, and lets code jump
 * to one. Touches set hasUserScrolled, and OnScrolled and OnSettled announce a number only while
 * it is set, each covering the case the other leaves out: arriving at an end, or resting between
 * the ends. Row i is in the middle when the offset is i times RowHeight, and all the positions
 * here rest on that.
 */
namespace Unlatch.Game.MiniGames.AutoOpener;

/// <summary>
/// A drum of numbers, of which the one in the middle is chosen. When the player's scroll comes to rest or reaches an
/// end, the nearest number is announced and glides to the middle. A drum that only code moves announces nothing.
/// </summary>
public sealed class ScrollSnapToSelectionArea : Node
{
    public const float RowHeight = 100;

    private const int RowsInSight = 5;
    private const float MoveDuration = 0.5f;
    private const float ScalingDistance = RowHeight * 2.2f;
    private const float FarScale = 0.64f;
    private const float FarAlpha = 0.2f;

    private readonly ScrollView scrollRect = new() { WheelStep = RowHeight };
    private readonly (Label TextLabel, int Count)[] allItems;
    private Tween? glide;
    private bool hasUserScrolled;
    private bool hasReachedLimit;

    /// <param name="values">From top to bottom.</param>
    public ScrollSnapToSelectionArea(IEnumerable<int> values)
    {
        allItems = [.. values.Select(count => (new Label($"{count}x", 66, FontWeight.ExtraBold, Palette.Text), count))];
        // Two empty rows' height above and below lets the first and last numbers reach the middle.
        var rows = new Column(padding: new Padding(0, RowHeight * (RowsInSight / 2)));
        foreach (var (index, item) in allItems.Index())
        {
            var row = new Button { item.TextLabel }.Tall(RowHeight);
            row.Clicked += () => TurnTo(index);
            rows.Add(row);
        }

        this.With(scrollRect.With(rows)).Tall(RowHeight * RowsInSight);
        scrollRect.Touched += OnTouched;
        scrollRect.Scrolled += OnScrolled;
        scrollRect.Settled += OnSettled;
        // Gives the rows their size and fade before any scrolling has happened.
        OnScrolled();
    }

    public event Action<int>? OnCasesSelected;

    public bool IsScrolling => scrollRect.IsMoving || glide is { IsActive: true };

    // Of two that are equally near, the upper one.
    private int NearestIndex => Math.Clamp((int)MathF.Ceiling((scrollRect.Offset / RowHeight) - 0.5f), 0, allItems.Length - 1);

    /// <summary>Puts a value in the middle at once.</summary>
    public void ScrollToValue(int targetValue, bool casesSelectedEvent, Action? onComplete = null)
    {
        var index = Array.FindIndex(allItems, item => item.Count == targetValue);
        if (index < 0)
        {
            Log.Error($"[ERROR] Item with value {targetValue} not found!");
            return;
        }

        // A glide left running would pull the drum away from the new position. Clearing the flag
        // keeps the jump from being taken for the player's scroll, so the announcement below is
        // the only one.
        glide?.Kill();
        hasUserScrolled = false;
        scrollRect.JumpTo(index * RowHeight);
        if (casesSelectedEvent)
        {
            OnCasesSelected?.Invoke(targetValue);
        }

        onComplete?.Invoke();
    }

    public void ScrollTo4800() => ScrollToValue(4800, casesSelectedEvent: true);

    public void SetScrollActive(bool isActive)
    {
        scrollRect.Scrollable = scrollRect.Interactable = isActive;
        // Locking the drum forgets an unfinished scroll by the player, so it announces nothing
        // when it settles. Unlocking leaves the flag as it was.
        hasUserScrolled &= isActive;
    }

    private void TurnTo(int index)
    {
        // A tapped row counts as the player's scroll, so its number is announced on arrival.
        OnTouched();
        scrollRect.GlideTo(index * RowHeight);
    }

    private void OnTouched()
    {
        glide?.Kill();
        hasUserScrolled = true;
    }

    private void OnScrolled()
    {
        var offset = scrollRect.Offset;
        for (var i = 0; i < allItems.Length; i++)
        {
            // One row from the middle, nearness is 1 - 100 / 220, about 0.55, which gives a scale
            // of about 0.84 and an alpha of about 0.64. From 2.2 rows on, both stay at their
            // smallest.
            var nearness = Math.Clamp(1 - (Math.Abs(offset - (i * RowHeight)) / ScalingDistance), 0, 1);
            allItems[i].TextLabel.Scale = new Vector2(float.Lerp(FarScale, 1, nearness));
            allItems[i].TextLabel.Alpha = float.Lerp(FarAlpha, 1, nearness);
        }

        var wasAtLimit = hasReachedLimit;
        hasReachedLimit = offset <= 0 || offset >= (allItems.Length - 1) * RowHeight;
        // Only the arrival at an end announces, not each scroll event while the drum stays there.
        if (hasReachedLimit && !wasAtLimit && hasUserScrolled)
        {
            OnCasesSelected?.Invoke(allItems[NearestIndex].Count);
        }
    }

    private void OnSettled()
    {
        if (!hasUserScrolled)
        {
            return;
        }

        // Cleared before the glide starts, so the glide's own movement announces nothing.
        hasUserScrolled = false;
        if (!hasReachedLimit)
        {
            // At an offset of 250, rows 2 and 3 are equally near and row 2 is taken; at 260 it is
            // row 3.
            OnCasesSelected?.Invoke(allItems[NearestIndex].Count);
        }

        if (scrollRect.Offset != NearestIndex * RowHeight)
        {
            glide = this.Animate(scrollRect.Offset, NearestIndex * RowHeight, MoveDuration, offset => scrollRect.Offset = offset).SetEase(Ease.Linear);
        }
    }
}
