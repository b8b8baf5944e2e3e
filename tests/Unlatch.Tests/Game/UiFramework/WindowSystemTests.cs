/*
 * Runs a WindowHandler from a container of its own on the stage of a started game, which also
 * supplies the clock and the error log. The container builds the nested templates below, and their
 * controllers write each call they get into the shared `diary`. Tests drive the handler, then
 * compare the diary or the list of open windows. The three views differ only in their template
 * attributes: plain, transient, and modal on a fixed layer.
 */
using SkiaSharp;
using Unlatch.Engine.Composition;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Widgets;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.UiFramework.WindowType;

namespace Unlatch.Tests.Game.UiFramework;

/// <summary>A window system of its own, with windows that write down what happens to them, on a running game's engine.</summary>
public sealed class WindowSystemTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(offline: true);
    private readonly List<string> diary = [];
    private readonly Container container;
    private readonly WindowHandler windows;

    public WindowSystemTests()
    {
        // The diary is bound as an instance, so controllers and pooled items are handed the very
        // list the tests read. GetNestedTypes returns public types only, so a template made
        // private would not be found.
        container = new Container(bindings =>
        {
            bindings.BindInstance(diary);
            UiModuleInstaller.InstallBindings(bindings, new UiTemplates(typeof(WindowSystemTests).GetNestedTypes()));
        });
        container.Start();
        windows = container.Resolve<WindowHandler>();
    }

    public void Dispose()
    {
        // The container goes first, while the engine its windows stand on is still running.
        container.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_window_is_built_once_and_hears_its_own_button()
    {
        windows.OpenWindow(WindowType.Cases);
        windows.CloseWindow(WindowType.Cases);
        windows.OpenWindow(WindowType.Cases);
        Press(windows.GetTopWindow()!);

        Assert.Equal(["Cases init", "Cases open", "Cases close", "Cases open", "Cases pressed"], diary);
    }

    [Fact]
    public void A_window_that_fails_to_open_is_logged_and_later_requests_are_served()
    {
        // Both errors are announced beforehand, because an unexpected logged error fails the
        // game's run.
        game.ExpectError("Broken on purpose").ExpectError("You have not bind controller");

        // The action travels as open data and is invoked by the controller's Open, so it runs in
        // the middle of the opening. ItemWon has no template in this class, hence the missing
        // controller. Should the assertion inside fail, its exception would take the place of the
        // expected one and the test would still fail.
        windows.OpenWindow(WindowType.Cases, () =>
        {
            windows.OpenWindow(ItemWon);
            windows.OpenWindow(Shop);
            Assert.False(windows.IsOpen(Shop), "A request made during an opening waits for it.");
            throw new InvalidOperationException("Broken on purpose");
        });
        windows.OpenWindow(RateUs);

        Assert.True(windows.IsOpen(Shop) && windows.IsOpen(RateUs));
        Assert.Contains(game.Errors, error => error.Contains("Broken on purpose"));
        Assert.Contains(game.Errors, error => error.Contains("You have not bind controller: ItemWon"));
    }

    [Fact]
    public void A_window_keeps_clear_of_a_cut_out_at_the_side_and_spreads_out_when_it_is_gone()
    {
        var stage = game.Runtime.Stage;
        var whole = stage.SafeArea;
        windows.OpenWindow(WindowType.Cases);
        var root = windows.GetTopWindow()!.View.Transform;

        // Both insets change, but only the left one may move the window: the expected bounds keep
        // the old top.
        stage.SafeArea = whole with { Left = 54, Top = 30 };
        game.Wait(0.1);
        Assert.Equal(whole with { Left = 54 }, SKRectI.Round(root.Bounds));

        stage.SafeArea = whole;
        game.Wait(0.1);
        Assert.Equal(whole, root.Bounds);
    }

    [Fact]
    public void Screens_stack_in_opening_order_beneath_the_fixed_layers()
    {
        windows.OpenWindow(RateUs);
        windows.OpenWindow(WindowType.Cases);
        windows.OpenWindow(Shop);
        windows.OpenWindow(Shop);
        // RateUs keeps the order its template's Layer gives, although it was opened first. The
        // others rise by one in the order of the list. After Cases is closed and reopened they run
        // from 0 to 2 instead of 1 to 3, still without a gap.
        Assert.Equal([SortingOrder.Dialogs, 1, 2, 3], Orders());

        windows.CloseWindow(WindowType.Cases);
        windows.OpenWindow(WindowType.Cases);
        Assert.Equal([SortingOrder.Dialogs, 0, 1, 2], Orders());

        IEnumerable<int> Orders() => windows.OpenWindows.Select(window => window.View.Canvas.SortingOrder);
    }

    [Fact]
    public void A_modal_window_blocks_those_beneath_until_it_closes()
    {
        windows.OpenWindow(WindowType.Cases);
        windows.OpenWindow(RateUs);
        windows.CloseWindow(RateUs);

        // The suffix "block" matches "unblock" too, so this catches both calls and drops the init,
        // open and close lines. A block sent to RateUs itself would show up here as well.
        Assert.Equal(["Cases block", "Cases unblock"], diary.Where(line => line.EndsWith("block", StringComparison.Ordinal)));
    }

    [Fact]
    public void Two_open_windows_of_one_type_share_neither_view_nor_hub()
    {
        windows.OpenWindow(Shop);
        var first = windows.GetTopWindow()!;
        first.Close();
        // The second close must not free the window again. If it did, both openings that follow
        // could get the same instance; as it is, the first reuses `first` and the second gets
        // another view.
        first.Close();
        windows.OpenWindow(Shop);
        windows.OpenWindow(Shop);
        // A hub shared by the two windows would write "Shop pressed" twice.
        Press(first);

        Assert.Same(first, windows.OpenWindows[0]);
        Assert.NotSame(first.View, windows.OpenWindows[1].View);
        Assert.Single(diary, "Shop pressed");
    }

    [Fact]
    public void Groups_close_newest_first_and_an_unknown_group_changes_nothing()
    {
        game.ExpectError("Window group BattlePass not registered");
        windows.OpenWindowContext(WindowContext.Cases);
        windows.OpenWindowContext(WindowContext.Shop);
        // Logs the expected error and adds nothing to the history. It stands at 2, so closing the
        // top group removes Shop and leaves Cases with a count of 1.
        windows.OpenWindowContext(WindowContext.BattlePass);

        windows.CloseTopWindowContext();
        Assert.Equal((WindowType.Cases, 1), (Assert.Single(windows.OpenWindows).Type, windows.ContextHistoryCount()));

        windows.CloseAllExceptPersistent();
        Assert.Equal((0, 0), (windows.OpenWindows.Count, windows.ContextHistoryCount()));
    }

    [Fact]
    public void Returning_a_free_view_to_the_pool_changes_nothing()
    {
        var pool = container.Resolve<ViewPool>();
        var (first, second) = (pool.Pop<Item>(), pool.Pop<Item>());

        second.Push();
        first.Push();
        // `second` is free already, so this push must neither call OnPush a third time nor give it
        // the new node as parent.
        pool.Push(second, new Node());

        Assert.Equal(2, diary.Count);
        Assert.Null(second.Parent);
        // Free views come back in the order they were pushed: `second`, then `first`. Had the
        // repeated push queued `second` again, the third pop would return it instead of a new
        // view.
        Assert.Same(second, pool.Pop<Item>());
        Assert.Same(first, pool.Pop<Item>());
        Assert.NotSame(second, pool.Pop<Item>());
    }

    /// <summary>
    /// Single makes this throw unless the window holds exactly one button.
    /// </summary>
    private static void Press(IWindowController window) => window.View.Transform.Descendants().OfType<Button>().Single().Click();

    public sealed class Item(List<string> diary) : ViewPoolable
    {
        public override void OnPush() => diary.Add("pushed");

        protected override Node Build() => [];
    }

    /// <summary>
    /// Being generic over the view gives each window type its own hub and controller types, since
    /// types nested in a generic class differ for each type argument.
    /// </summary>
    public sealed class Probe<TView> : Presenter
        where TView : ScenarioView
    {
        protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

        public sealed class BtnClick : EventHub<BtnClick, string>;

        public sealed class Controller(TView view, IWindowHandler windows, List<string> diary) : Controller<TView>(view, windows), BtnClick.ISubscribed
        {
            public override void Init() => OnEvent("init");

            public override void Open(object? openData, bool animate)
            {
                OnEvent("open");
                (openData as Action)?.Invoke();
            }

            public override void OnClose() => OnEvent("close");

            public override void Block() => OnEvent("block");

            public override void Unblock() => OnEvent("unblock");

            /// <summary>
            /// Serves both as the hub's subscriber and as the way the other methods write, so
            /// button presses and lifecycle calls share one format, such as "Shop pressed".
            /// </summary>
            public void OnEvent(string value) => diary.Add($"{Type} {value}");
        }
    }

    public abstract class ProbeView<TView> : Presenter.View<Probe<TView>, Probe<TView>.BtnClick>
        where TView : ScenarioView
    {
        private readonly Button button = [];

        public override void Initialize() => button.Publishes(Event1, "pressed");

        protected override Node Build() => button;
    }

    [WindowTemplate(WindowType.Cases)]
    public sealed class PlainView : ProbeView<PlainView>;

    /// <summary>
    /// Transient is what lets two Shop windows be open side by side, each with its own view.
    /// </summary>
    [WindowTemplate(Shop, WindowAttribute.AsTransient)]
    public sealed class TransientView : ProbeView<TransientView>;

    [WindowTemplate(RateUs, WindowAttribute.Modal, Layer = SortingOrder.Dialogs)]
    public sealed class ModalView : ProbeView<ModalView>;
}
