/*
 * Lays out the terms as a dialog with two buttons, and turns each press into an event that the
 * window's controller answers.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Shell.Eula.EulaWindow;

namespace Unlatch.Game.Shell.Eula;

[WindowTemplate(WindowType.Eula, Layer = SortingOrder.Terms)]
public sealed class EulaWindowView : Presenter.View<EulaWindow, BtnClick>
{
    private readonly Dialog dialog = new();
    private readonly ActionButton termsButton = new(Loc.Get("Eula/TERMS"), Tone.Slate, Space.Control);
    private readonly ActionButton okButton = new(Loc.Get("Eula/OK"));

    public override void Initialize()
    {
        termsButton.Publishes(Event1, Buttons.TermsOfService);
        okButton.Publishes(Event1, Buttons.Ok);
    }

    /// <summary>
    /// The dialog plays its own closing and is handed the callback, so whatever waits for the
    /// window to be gone relies on the dialog to invoke it.
    /// </summary>
    public override void AnimateAndClose(Action callback) => dialog.Close(callback);

    protected override Node Build() => dialog.With(
        new Image("brand/logo").Tall(400),
        Labels.Title(Loc.Get("Eula/TITLE")),
        Labels.Body(Loc.Get("Eula/TEXT"), Palette.Soft).Wrapped(),
        new Spacer(Space.Tiny),
        termsButton,
        okButton,
        Labels.Quiet(Loc.Get("Eula/CONSENT")));
}
