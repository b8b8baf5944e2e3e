using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Shell.PopUps;

[WindowTemplate(WindowType.PopUpWindow, Layer = SortingOrder.PopUps)]
public sealed class PopUpWindowView : Presenter.View<PopUpWindow>
{
    private readonly Node spawnPoint = new();

    public void OpenPopUpMsg(PopUpMsgView item) => spawnPoint.Add(item);

    /// <summary>What the screens leave free under the top bar while the message shows: the message and a gap on each side.</summary>
    public float RoomFor(PopUpMsgView item) => item.Height is > 0 and var height ? height + (2 * Space.Small) : 0;

    // At the top, so that it can be read together with the gift dialog that a refusal often brings. The screens make room for it.
    protected override Node Build() => spawnPoint.DockTop(offset: Space.TopBar + Space.Small, sides: Space.Margin);
}
