/*
 * Shows how a window, its button event and its controller fit together: the view publishes a press
 * and the controller opens another window.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Shell.Example;

/// <summary>The smallest whole window, to copy from. The game never opens it.</summary>
public sealed class ExampleWindow : Presenter
{
    public enum Buttons
    {
        OpenAnother,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<ButtonClick>();

    public sealed class ButtonClick : EventHub<ButtonClick, Buttons>;

    public sealed class Controller(ExampleWindowView view, IWindowHandler windowHandler)
        : Controller<ExampleWindowView>(view, windowHandler), ButtonClick.ISubscribed
    {
        /// <summary>
        /// The value goes unread because the enum has one button; a second would need a switch
        /// here.
        /// </summary>
        public void OnEvent(Buttons value) => WindowHandler.OpenWindow(WindowType.RateUs);
    }
}
