/*
 * Lays out the ladder as a list of rungs whose places are known before any view exists, and gives
 * views only to those near the visible stretch. SetLevels builds the rungs; after that each scroll
 * or resize runs SpawnVisible, which returns views that have left and takes new ones from the
 * pool. Spawned asks the listener to fill each new view. Rungs are measured from the foot of the
 * content, while the scroll offset counts from its top, so the code converts between the two.
 */
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;
using static System.FormattableString;

namespace Unlatch.Game.Progression.Collections;

/// <summary>Stacks the levels from the bottom up, and keeps a view only for those in sight.</summary>
[WindowTemplate(WindowType.CollectWindow)]
public sealed class CollectWindowView : Presenter.View<CollectWindow>
{
    private const float BottomOffset = 50;
    private const float SummitHeight = 520;
    private const float ShortestScroll = 0.5f;
    private const float LongestScroll = 1.4f;
    private const float CelebrationSeconds = 0.8f;

    private readonly ScrollView scrollView = new();
    private readonly Label progressText = Labels.Strong(color: Palette.Gold);
    private readonly Node summit = new();
    private readonly Particles confetti = new(new ParticleStyle { Shape = ParticleShape.Confetti, Speed = 2000, Spread = 130, Gravity = 1100, Life = 2, Area = new(600, 60) });
    private readonly EmptyState noInternetLabel = new EmptyState("warning", Loc.Get("Collections/NO_INTERNET"), Loc.Get("Collections/NO_INTERNET_HINT")).Hidden();
    private readonly List<Rung> rungs = [];
    /// <summary>
    /// Kept so that a touch or a newer scroll can stop the running one.
    /// </summary>
    private Tween? scrolling;

    /// <summary>A view has come into sight, and is to be filled with this level.</summary>
    public event Action<CollectionView, int>? Spawned;

    public override void Initialize()
    {
        scrollView.Scrolled += SpawnVisible;
        scrollView.Resized += () => scrollView.After(0, SpawnVisible);
        // Without this the automatic scroll would go on pulling against the player's finger.
        scrollView.Touched += () => scrolling?.Kill();
    }

    /// <summary>
    /// Null both for an unknown level and for one that is out of sight.
    /// </summary>
    public CollectionView? ViewOf(int level) => rungs.Find(rung => rung.Level == level)?.View;

    /// <summary>Lays the ladder out afresh, and shows its foot.</summary>
    public void SetLevels(IReadOnlyList<CollectionData> levels, bool isOnline)
    {
        // The views must go back before the rungs are cleared, since only the rungs know them.
        rungs.ForEach(rung => rung.View?.Push());
        rungs.Clear();
        var height = BottomOffset;
        foreach (var level in levels)
        {
            rungs.Add(new Rung(level.Level, height, CollectionView.HeightFor(level.CollectionSlots.Length)));
            // Each rung starts where the one below ends, plus the spacing. If the spacing were 30
            // and the heights 400, the rungs would stand at 50, 480 and 910.
            height += rungs[^1].Height + CollectionView.SpacingValue;
        }

        (summit.Active, noInternetLabel.Active) = (levels.Count > 0, levels.Count == 0 && !isOnline);
        scrollView.Content.Tall(height + SummitHeight);
        scrollView.Progress = 1;
        // Called outright, because the rungs are new even when the scroll position has not
        // changed.
        SpawnVisible();
    }

    public void SetProgress(int finished, int total) => progressText.Text = Invariant($"{finished} / {total}");

    /// <summary>Brings a level to the middle of the screen, as far as the ladder's ends allow.</summary>
    public void ScrollToLevel(int level, float delay = 0)
    {
        if (rungs.Find(rung => rung.Level == level) is not { } rung)
        {
            Log.Warning($"Level {level} not found in _levelsAndHeights.");
            return;
        }

        var (start, range) = (scrollView.Offset, scrollView.MaxOffset);
        // Turns a height above the foot into an offset from the top that centres the rung. With a
        // range of 3000, a screen of 1600 and a rung 400 high at 1000, the target is 3000 - 1000 +
        // 600 = 2600. A rung at 50 would give 3550, which is held at 3000, the foot.
        var target = Math.Clamp(range - rung.Bottom + ((scrollView.Height - rung.Height) / 2), 0, range);
        // The time grows with the distance: half the range takes 0.95 seconds. The lower bound of
        // 1 avoids dividing by zero when the ladder fits the screen.
        var seconds = float.Lerp(ShortestScroll, LongestScroll, Math.Min(Math.Abs(target - start) / Math.Max(range, 1), 1));
        scrolling?.Kill();
        scrolling = target == start ? null : this.Animate(start, target, seconds, scrollView.JumpTo).SetEase(Ease.Linear).SetDelay(delay);
    }

    /// <summary>Throws confetti over a finished collection, and then climbs on.</summary>
    public void Celebrate(CollectionView finished, int nextLevel)
    {
        foreach (var color in (Color[])[Palette.Gold, Palette.Green, Palette.Sky, Palette.Violet])
        {
            confetti.Burst(22, color, confetti.PositionOf(finished));
        }

        progressText.Punch(0.3f);
        // The delay leaves the finished collection in view under the confetti before the scroll
        // moves on.
        ScrollToLevel(nextLevel, CelebrationSeconds);
    }

    /// <summary>
    /// A punch cut short could leave the text at another size, so each pop starts from the normal
    /// scale.
    /// </summary>
    public override void OnPop() => progressText.Scale = Vector2.One;

    protected override Node Build()
    {
        summit.DockTop(SummitHeight).With(
            new Rays(Palette.Gold.WithAlpha(0.6f), 620),
            new Column(0, Align.Center) { new Image("collections/trophy").Sized(340), Labels.Heading(Loc.Get("Collections/SUMMIT"), Palette.Gold) });
        var screen = new Screen("Collections/TITLE", glow: Palette.Violet)
        {
            new Node { scrollView.With(summit), new EdgeFade(Anchor.Top, 36, Palette.BackdropTop), noInternetLabel, confetti }
                .Inset(-Space.Margin, 0, -Space.Margin, -Space.Medium).Flex(),
        };
        screen.Actions.With(new Image("collections/trophy").Sized(84), progressText, new Spacer(Space.Tiny));
        return screen;
    }

    /// <summary>
    /// Can run as often as needed: a rung in sight that has a view is left alone. A Spawned handler
    /// must not call SetLevels, which clears the list that this loop walks.
    /// </summary>
    private void SpawnVisible()
    {
        // A view's stretch of the rail hangs below it, so it stays a little longer than its card is seen.
        var bottom = scrollView.Content.Height - scrollView.Offset - scrollView.Height;
        var top = bottom + scrollView.Height + CollectionView.SpacingValue;
        foreach (var rung in rungs)
        {
            // True when the rung overlaps the visible stretch at all. With that stretch starting
            // at 1000, a rung from 50 to 450 is out, and one from 900 to 1300 is in.
            var inSight = rung.Bottom < top && rung.Bottom + rung.Height > bottom;
            if (!inSight)
            {
                rung.View?.Push();
                // Cleared along with the push, so that ViewOf cannot hand out a view that is back
                // in the pool.
                rung.View = null;
            }
            else if (rung.View is null)
            {
                Spawn(rung);
            }
        }
    }

    /// <summary>
    /// The insert position is the number of lower rungs with views: beside levels 3 and 4, level 5
    /// goes in at 2 and level 2 at 0.
    /// </summary>
    private void Spawn(Rung rung)
    {
        rung.View = Infrastructure.ViewPool.Pop<CollectionView>().DockBottom(rung.Height, rung.Bottom, Space.Margin);

        // Lowest first, as they are climbed.
        scrollView.Content.Insert(rungs.Count(other => other.View is not null && other.Bottom < rung.Bottom), rung.View);
        // Raised last, when the view is in place and ViewOf can already find it.
        Spawned?.Invoke(rung.View, rung.Level);
    }

    private sealed record Rung(int Level, float Bottom, float Height)
    {
        public CollectionView? View { get; set; }
    }
}
