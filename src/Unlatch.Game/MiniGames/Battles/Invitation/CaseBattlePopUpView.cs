/*
 * Lays out the invitation to the battles as a dialog with an emblem, a tagline and a play button.
 * Its buttons only publish events, and CaseBattlePopUpWindow's controller decides what they do.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.MiniGames.Battles.Invitation.CaseBattlePopUpWindow;

namespace Unlatch.Game.MiniGames.Battles.Invitation;

[WindowTemplate(WindowType.CaseBattlePopUp, Layer = SortingOrder.Dialogs)]
public sealed class CaseBattlePopUpView : Presenter.View<CaseBattlePopUpWindow, BtnClick>
{
    private readonly IconButton closeButton = IconButton.Close();
    private readonly ActionButton playNowButton = new(Loc.Get("Battles/PLAY_NOW"));
    private readonly Button outsideCloseButton;
    private readonly Dialog dialog;

    public CaseBattlePopUpView()
    {
        // The dialog takes the close button and supplies the area outside itself as a second
        // button, so it must exist before that field can be set.
        dialog = new Dialog("Battles/TITLE", closeButton, Palette.Red);
        outsideCloseButton = dialog.Outside;
    }

    public override void Initialize()
    {
        closeButton.Publishes(Event1, Buttons.Close);
        // A tap outside publishes the same value as the close button, so the controller cannot
        // tell them apart.
        outsideCloseButton.Publishes(Event1, Buttons.Close);
        playNowButton.Publishes(Event1, Buttons.PlayNow);
    }

    /// <summary>
    /// The callback is handed to the dialog, which plays its own closing.
    /// </summary>
    public override void AnimateAndClose(Action callback) => dialog.Close(callback);

    protected override Node Build() => dialog.With(
        BattleLook.Emblem().Tall(340),
        Labels.Body(Loc.Get("Battles/TAGLINE"), Palette.Soft).Wrapped(),
        playNowButton);
}
