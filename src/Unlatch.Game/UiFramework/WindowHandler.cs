/*
 * Keeps the list of open windows, and from it works out their stacking and blocking. OpenWindow
 * queues a request, which Open carries out through WindowBuilder; when a window raises Closed,
 * OnWindowClosed takes it off the list and restores the windows below. Groups of windows are built
 * on OpenWindow and CloseWindow, with a history of opened groups for going back. Initialize has to
 * run before the groups it registers can be opened, and Dispose stops the pending waits and closes
 * what is left.
 */
using Unlatch.Game.Common;

namespace Unlatch.Game.UiFramework;

/// <inheritdoc cref="IWindowHandler"/>
public sealed class WindowHandler(WindowBuilder windowBuilder) : IWindowHandler, IInitializable, IDisposable
{
    // In opening order. A window that is opened while it is open stands here twice, and closes twice.
    private readonly List<IWindowController> open = [];
    private readonly Queue<(WindowType Type, object? Data)> requests = new();
    private readonly Dictionary<WindowContext, List<WindowType>> contexts = [];
    /// <summary>
    /// The windows of each opened group, newest last. An entry is a copy, so registering more
    /// windows later does not change what going back closes.
    /// </summary>
    private readonly List<WindowType[]> history = [];
    /// <summary>
    /// Types that OpenStartWindows opens and CloseAllExceptPersistent leaves open.
    /// </summary>
    private readonly List<WindowType> persistent = [];
    private readonly Owner waits = new();
    private bool isOpening;

    public event Action<WindowType>? OpenWindowEvent;

    public event Action<WindowType>? CloseWindowEvent;

    /// <summary>The open windows, oldest first.</summary>
    public IReadOnlyList<IWindowController> OpenWindows => open;

    public bool HasOpenScreen => StackedViews.Any();

    public WindowType? TopScreen => open.FindLast(window => !window.View.Has(WindowAttribute.IgnoreSort))?.Type;

    private static bool IsTutorialComplete => PlayerPrefsExt.GetBool(Consts.PlayerPrefs.TutorialIsComplete);

    /// <summary>
    /// Evaluated anew at each use, so it follows the current state of the open list.
    /// </summary>
    private IEnumerable<IWindowView> StackedViews => open.Select(window => window.View).Where(view => !view.Has(WindowAttribute.IgnoreSort));

    public void Initialize()
    {
        RegisterWindowContext(WindowContext.Cases, WindowType.Cases);
        RegisterWindowContext(WindowContext.OpenCase, WindowType.OpenCase, WindowType.BoostersWindow, WindowType.Autospin);
        RegisterWindowContext(WindowContext.Profile, WindowType.ProfileFull);
        RegisterWindowContext(WindowContext.Spin, WindowType.SpinWindow);
        RegisterWindowContext(WindowContext.Shop, WindowType.Shop);
        RegisterWindowContext(WindowContext.Collect, WindowType.CollectWindow);
        RegisterWindowContext(WindowContext.AddSkins, WindowType.AddSkinsWindow);
        RegisterWindowContext(WindowContext.MiniGames, WindowType.MiniGames);
        RegisterWindowContext(WindowContext.Inventory, WindowType.Inventory);
        RegisterWindowContext(WindowContext.DailyRewards, WindowType.DailyRewardsWindow);
        RegisterWindowContext(WindowContext.EditProfile, WindowType.EditProfileWindow);
        RegisterWindowContext(WindowContext.TaskCenter, WindowType.TaskCenterWindow);
        RegisterWindowContext(WindowContext.ClickerGame, WindowType.ClickerGame);
        RegisterWindowContext(WindowContext.MinesGame, WindowType.MinesGame);
        RegisterWindowContext(WindowContext.CrashGame, WindowType.CrashGame);
        RegisterWindowContext(WindowContext.UpgradeGame, WindowType.AutoMatchGame);
        RegisterWindowContext(WindowContext.CaseBattleLobby, WindowType.CaseBattleLobby);
        RegisterWindowContext(WindowContext.CreateCaseBattle, WindowType.CreateCaseBattle);
        RegisterWindowContext(WindowContext.AddCases, WindowType.AddCases);
        RegisterWindowContext(WindowContext.BattleCase, WindowType.BattleCaseWindow);
        RegisterWindowContext(WindowContext.DailyQuests, WindowType.DailyQuests);
    }

    public bool IsOpen(WindowType type) => GetWindow(type) is not null;

    public IWindowController? GetTopWindow() => open.LastOrDefault();

    public IWindowController? GetWindow(WindowType type) => open.Find(window => window.Type == type);

    public void OpenWindow(WindowType type, object? openData = null)
    {
        requests.Enqueue((type, openData));
        // A window may ask for another while it is opening. That request only waits here, and the
        // loop of the outer call opens it once the first window is done and OpenWindowEvent has
        // been raised for it.
        if (isOpening)
        {
            return;
        }

        isOpening = true;
        while (requests.TryDequeue(out var request))
        {
            // A window that fails to open must not take the later ones with it.
            waits.Runtime.Guard(() => Open(request.Type, request.Data));
        }

        isOpening = false;
    }

    /// <summary>
    /// Closes the newest window of the type, or does nothing if none is open. The list itself
    /// changes in OnWindowClosed.
    /// </summary>
    public void CloseWindow(WindowType type) => open.FindLast(window => window.Type == type)?.Close();

    public void OpenStartWindows()
    {
        if (persistent.Count == 0)
        {
            ChoosePersistentWindows();
        }

        // Copied, so that a change to the persistent types while a window opens cannot break the
        // loop.
        foreach (var type in persistent.ToArray())
        {
            OpenWindow(type);
        }
    }

    public async Task SetBattlePassWindowVisibility(bool isVisible)
    {
        await AfterTutorial();
        // Removed before it is added, so repeated calls leave at most one entry.
        persistent.Remove(WindowType.BattlePass);
        if (isVisible)
        {
            persistent.Add(WindowType.BattlePass);
            OpenWindow(WindowType.BattlePass);
        }
    }

    /// <summary>
    /// Registering a group again adds to it without duplicates: A and B followed by B and C gives
    /// A, B, C. The result is a new list, so a loop over the old one is not disturbed.
    /// </summary>
    public void RegisterWindowContext(WindowContext context, params WindowType[] windows) =>
        contexts[context] = [.. (contexts.GetValueOrDefault(context) ?? []).Union(windows)];

    public void OpenWindowContext(WindowContext context, Dictionary<WindowType, object>? openDataByWindow = null)
    {
        if (!contexts.TryGetValue(context, out var members))
        {
            Log.Error($"[WindowHandler] Window group {context} not registered.");
            return;
        }

        foreach (var member in members)
        {
            // A window without an entry in the dictionary, or a call without a dictionary, opens
            // with null data.
            OpenWindow(member, openDataByWindow?.GetValueOrDefault(member));
        }

        history.Add([.. members]);
    }

    public void CloseTopWindowContext()
    {
        if (history.Count == 0)
        {
            Log.Warning("[WindowHandler] No window groups in history.");
            return;
        }

        var members = history[^1];
        // Taken off before the windows close, so code that runs on their closing already sees the
        // shorter history.
        history.RemoveAt(history.Count - 1);
        Array.ForEach(members, CloseWindow);
    }

    public void CloseWindowContext(WindowContext context)
    {
        if (!contexts.TryGetValue(context, out var members))
        {
            return;
        }

        // Looks for the newest entry with the same windows in the same order. If the group has
        // grown since it was opened, no entry matches and the history stays as it is, but the
        // windows are closed all the same.
        if (history.FindLastIndex(entry => entry.SequenceEqual(members)) is >= 0 and var newest)
        {
            history.RemoveAt(newest);
        }

        members.ForEach(CloseWindow);
    }

    public void CloseAllExceptPersistent()
    {
        // The types are copied before the first close, because closing changes the open list. A
        // type that is open twice is listed twice, so both are closed.
        open.Select(window => window.Type).Where(type => !persistent.Contains(type)).ToList().ForEach(CloseWindow);
        history.Clear();
    }

    public int ContextHistoryCount() => history.Count;

    public void Dispose()
    {
        // Stopped first, so that no wait for the tutorial can open a window during the teardown.
        waits.StopAll();
        var windows = open.ToArray();
        open.Clear();
        foreach (var window in windows)
        {
            // Unhooked, so closing does not come back to OnWindowClosed: nothing is restacked or
            // unblocked, and CloseWindowEvent is not raised. Each step below is guarded on its
            // own, so one failing window does not keep the others from closing.
            window.Closed -= OnWindowClosed;
            waits.Runtime.Guard(window.View.OnPush);
            waits.Runtime.Guard(window.OnClose);
        }

        persistent.Clear();
    }

    private void Open(WindowType type, object? openData)
    {
        // The builder adds the new window's OrderRange to this. With open windows at 0 and 1 and a
        // range of 1, the new one gets 2; with none open it gets 1.
        var topOrder = StackedViews.Select(view => view.Canvas.SortingOrder).DefaultIfEmpty(0).Max();
        if (windowBuilder.Create(type, topOrder) is not { } window)
        {
            return;
        }

        // Done before the new window joins the list, so it does not block itself. With A, modal M
        // and C open, a new modal blocks C and M; A was already blocked by M.
        if (window.View.Has(WindowAttribute.Modal))
        {
            foreach (var below in DownToNextModal())
            {
                below.Block();
                below.View.Block();
            }
        }

        open.Add(window);
        // Hooked before Open, so a window that closes itself while opening is still taken off the
        // list.
        window.Closed += OnWindowClosed;
        window.Open(openData, true);
        OpenWindowEvent?.Invoke(type);
    }

    private void OnWindowClosed(IWindowController window)
    {
        open.Remove(window);
        // One list entry and one subscription go at a time, which keeps the two in step for a
        // window that stands in the list twice.
        window.Closed -= OnWindowClosed;
        window.OnClose();
        CloseWindowEvent?.Invoke(window.Type);

        var order = 0;
        // Closes the gap by numbering the stack again from 0, oldest first. Ranges of 1, 5 and 1
        // give the orders 0, 1 and 6. Windows with IgnoreSort keep their own order.
        foreach (var view in StackedViews)
        {
            view.Canvas.SortingOrder = order;
            order += view.CanvasConfig.OrderRange;
        }

        // Mirrors the blocking in Open. The closed modal has left the list by now, so the walk
        // ends at the next modal, and windows under that one stay blocked.
        if (window.View.Has(WindowAttribute.Modal))
        {
            foreach (var below in DownToNextModal())
            {
                below.Unblock();
                below.View.Unblock();
            }
        }
    }

    private IEnumerable<IWindowController> DownToNextModal()
    {
        // Gives the windows from the newest down to the nearest modal, that one included. Without
        // a modal the index is -1, which becomes 0, so all open windows are returned. The slice is
        // a copy, so the list may change while a caller loops.
        var nextModal = open.FindLastIndex(window => window.View.Has(WindowAttribute.Modal));
        return open[Math.Max(nextModal, 0)..].AsEnumerable().Reverse();
    }

    private void ChoosePersistentWindows()
    {
        persistent.AddRange(WindowType.Navigation, WindowType.TopProfile, WindowType.EffectsWindow, WindowType.PopUpWindow, WindowType.CheckSpecialPromo);
        if (!PlayerPrefsExt.GetBool(Consts.PlayerPrefs.Eula))
        {
            persistent.Add(WindowType.Eula);
        }

        if (!IsTutorialComplete)
        {
            persistent.Add(WindowType.TutorialWindow);
            WelcomeAfterTutorial().Forget();
        }
    }

    private async Task WelcomeAfterTutorial()
    {
        await AfterTutorial();
        // From here on these two count as ordinary windows: CloseAllExceptPersistent closes them,
        // and OpenStartWindows no longer opens them.
        persistent.Remove(WindowType.Eula);
        persistent.Remove(WindowType.TutorialWindow);
        OpenWindow(WindowType.WelcomeBundleWindow);
    }

    // Never sooner than the next frame, by when the start windows are open.
    private Task AfterTutorial() => waits.WaitFor(Wait.Until(() => IsTutorialComplete));
}
