/*
 * Puts the terms before the player and records their consent. The view publishes each press
 * through BtnClick, and the controller answers it in OnEvent. The terms button opens a page and
 * leaves the window up, while Ok stores the consent, starts the analytics and closes the window.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Platform.Links;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Shell.Eula;

/// <summary>Asks the player to accept the terms, at every start until they have.</summary>
public sealed class EulaWindow : Presenter
{
    public enum Buttons
    {
        TermsOfService,
        Ok,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(EulaWindowView view, IWindowHandler windowHandler, ILinkOpener links, IAnalyticsService analytics, BuildSettings settings)
        : Controller<EulaWindowView>(view, windowHandler), BtnClick.ISubscribed
    {
        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.TermsOfService:
                    links.Open(settings.PrivacyPolicyUrl);
                    break;
                case Buttons.Ok:
                    // The flag is written before data collection starts, so consent is on record
                    // by the time anything is gathered.
                    PlayerPrefsExt.SetBool(Consts.PlayerPrefs.Eula, true);
                    analytics.StartDataCollection();
                    AnimateAndClose();
                    break;
            }
        }
    }
}
