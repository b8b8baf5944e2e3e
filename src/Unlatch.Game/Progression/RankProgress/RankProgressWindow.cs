/*
 * Opens the rank celebration for the level passed as open data, and closes it when the button is
 * pressed. The controller turns the level into a name and a badge, hands them to the view, and
 * leaves the animation to it.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.RankProgress;

/// <summary>Celebrates a new rank, which is its open data.</summary>
public sealed class RankProgressWindow : Presenter
{
    public enum Buttons
    {
        Continue,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(RankProgressWindowView view, IWindowHandler windowHandler, GetImageUseCase images, IVibrationManager vibration)
        : Controller<RankProgressWindowView>(view, windowHandler), BtnClick.ISubscribed
    {
        public override void Open(object? openData, bool animate)
        {
            // Without a level there is nothing to show, so any other data, null included, closes
            // the window before the vibration or the view is touched.
            if (openData is not int level)
            {
                Close();
                return;
            }

            vibration.MediumFeedback();
            ConcreteView.SetRank(level, RankUtils.ConvertToRankName(level), images.GetRankImage(level));
            ConcreteView.AnimateAndOpen();
        }

        public void OnEvent(Buttons value) => AnimateAndClose();
    }
}
