using Unlatch.Game.Data.Server;
using Unlatch.Game.Progression.PromoCodes;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.Shell.Tutorial;

namespace Unlatch.Game.Composition;

/// <summary>
/// Fills the main scene's container, which starts when the boot is over: the use cases and services of every feature.
/// The order of the bindings is the order in which they start. Windows and pooled views are found, not listed.
/// </summary>
public static class MainMenuInstaller
{
    public static void InstallBindings(Bindings bindings)
    {
        InstallRecords(bindings);
        InstallGateways(bindings);
        InstallUseCases(bindings);
        InstallServices(bindings);
    }

    private static void InstallRecords(Bindings bindings)
    {
    }

    private static void InstallGateways(Bindings bindings)
    {
    }

    private static void InstallUseCases(Bindings bindings)
    {
        bindings.Bind<NotificationUseCase>().Eager();
        bindings.Bind<OpenPopUpUseCase>();
        bindings.Bind<NewTutorialUseCase>();
    }

    private static void InstallServices(Bindings bindings)
    {
        bindings.Bind<NotificationService>().AsInterfaces().Eager();
        bindings.Bind<NavigationNotifierService>();
        bindings.Bind<PromoCodeApi>().AsInterfaces();
        bindings.Bind<PromoCodeService>().AsInterfaces();
    }
}
