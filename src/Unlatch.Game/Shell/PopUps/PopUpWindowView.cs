using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Shell.PopUps;

[WindowTemplate(WindowType.PopUpWindow, Layer = SortingOrder.PopUps)]
public sealed class PopUpWindowView : Presenter.View<PopUpWindow>
{
    private readonly Node spawnPoint = new();

    public void OpenPopUpMsg(PopUpMsgView item) => spawnPoint.Add(item);

    // At the top, so that it can be read together with the gift dialog that a refusal often brings.
    protected override Node Build() => spawnPoint.DockTop(offset: Space.TopBar + Space.Small, sides: Space.Margin);
}
