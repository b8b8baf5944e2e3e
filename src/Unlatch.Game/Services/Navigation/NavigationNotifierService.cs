using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Services.Navigation;

/// <summary>Carries the features' requests to the navigation bar.</summary>
public sealed class NavigationNotifierService
{
    public event Action? OnDailyRewardsOpen;

    public event Action? OnTaskCenterOpen;

    public event Action? OnShopOpen;

    public event Action? OnCasesOpen;

    public event Action? OnProfileOpen;

    public event Action? OnDailyQuestsOpen;

    public event Action<Dictionary<WindowType, object>>? OnShopOpenWithArgs;

    public event Action<Dictionary<WindowType, object>>? OnAddSkins;

    /// <summary>True while an animation runs that the player must not leave.</summary>
    public event Action<bool>? OnUIBlockStateChanged;

    /// <summary>A screen with no skins to show sends the player to the cases.</summary>
    public event Action? OnInventoryEmpty;

    /// <summary>The button of the group on screen was pressed with nothing to go back to: the screen returns to its start.</summary>
    public event Action<WindowContext>? OnScreenReselected;

    public void RaiseDailyRewardsOpen() => OnDailyRewardsOpen?.Invoke();

    public void RaiseTaskCenterOpen() => OnTaskCenterOpen?.Invoke();

    public void RaiseShopOpen() => OnShopOpen?.Invoke();

    public void RaiseCasesOpen() => OnCasesOpen?.Invoke();

    public void RaiseProfileOpen() => OnProfileOpen?.Invoke();

    public void RaiseDailyQuestsOpen() => OnDailyQuestsOpen?.Invoke();

    public void RaiseShopOpen(Dictionary<WindowType, object> data) => OnShopOpenWithArgs?.Invoke(data);

    public void RaiseOnAddSkins(Dictionary<WindowType, object> data) => OnAddSkins?.Invoke(data);

    public void RaiseUIBlockStateChanged(bool isBlocked) => OnUIBlockStateChanged?.Invoke(isBlocked);

    public void RaiseInventoryEmpty() => OnInventoryEmpty?.Invoke();

    public void RaiseScreenReselected(WindowContext context) => OnScreenReselected?.Invoke(context);
}
