namespace Unlatch.Game.UiFramework;

/// <summary>
/// Makes room under the top bar for a notice. While one shows, the screens and what lies on them (the battle pass, the
/// side panels, the offers) begin below it, so that it covers none of their controls and titles. The bars stay where
/// they are, and so do the dialogs, which dim everything until they are answered.
/// </summary>
public sealed class NoticeRoom : Owner, IInitializable, IDisposable
{
    private const float SlideSeconds = 0.25f;

    private static readonly Func<float> None = () => 0;

    private readonly List<Node> roots = [];
    private Func<float> wanted = None;
    private float aim;
    private float height;

    // The notice's own height is known only once it is laid out, and changes with the width of the window.
    public void Initialize() => Every(Wait.Until(() => wanted() != aim), Slide);

    public void Add(IWindowView view)
    {
        if (LiesOnTheScreens(view))
        {
            roots.Add(view.Transform);
            Apply(view.Transform);
        }
    }

    /// <summary>From now on keeps as much room as <paramref name="room"/> says; null gives the room back.</summary>
    public void Keep(Func<float>? room) => wanted = room ?? None;

    public void Dispose() => StopAll();

    private static bool LiesOnTheScreens(IWindowView view)
    {
        if (!view.Has(WindowAttribute.IgnoreSort))
        {
            return true;
        }

        var layer = view.CanvasConfig.OrderRange;
        return layer == SortingOrder.BattlePass || layer is >= SortingOrder.SidePanels and < SortingOrder.Dialogs;
    }

    private void Slide()
    {
        aim = wanted();
        KillTweens();
        this.Animate(() => height, aim, SlideSeconds, value =>
        {
            height = value;
            roots.ForEach(Apply);
        }).SetEase(Ease.OutCubic).Unscaled();
    }

    // The root keeps its sides, which follow the safe area, and gives up the top of its canvas.
    private void Apply(Node root) => (root.Size, root.Position) = (root.Size with { Y = -height }, root.Position with { Y = -height / 2 });
}
