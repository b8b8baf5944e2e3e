/*
 * Listens for pop-up calls while open and keeps at most one message view on screen. Show replaces
 * the message through Dismiss, which the close button and OnClose use too, and each change also
 * updates the space kept free through room.
 */
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Shell.PopUps;

/// <summary>The layer that shows refusals and notices, one at a time, until the player closes them.</summary>
public sealed class PopUpWindow : Presenter
{
    protected override void InstallBindings() => BindController<Controller>();

    public sealed class Controller(PopUpWindowView view, IWindowHandler windowHandler, ViewPool viewPool, OpenPopUpUseCase popUps, NoticeRoom room)
        : Controller<PopUpWindowView>(view, windowHandler)
    {
        private PopUpMsgView? current;

        public override void Open(object? openData, bool animate) => popUps.OnPopUpCall += Show;

        public override void OnClose()
        {
            popUps.OnPopUpCall -= Show;
            Dismiss();
        }

        private void Show(IMessage message)
        {
            // A repeat of the text already showing is ignored, so it does not restart the
            // entrance.
            if (current?.Message?.MessageText == message.MessageText)
            {
                return;
            }

            Dismiss();
            current = viewPool.Pop<PopUpMsgView>();
            current.OnClick += Dismiss;
            ConcreteView.OpenPopUpMsg(current);
            current.Initialize(message);
            // The callback needs its own variable, since current changes with the next message or
            // dismissal.
            var shown = current;
            room.Keep(() => ConcreteView.RoomFor(shown));
        }

        private void Dismiss()
        {
            current?.Push();
            current = null;
            room.Keep(null);
        }
    }
}
