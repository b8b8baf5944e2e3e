using Unlatch.Game.Common;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Composition;

/// <summary>
/// Fills the container that lives for the whole run: the outside services, the player's data, the configuration
/// and the server connection. The order of the bindings is the order in which they start.
/// </summary>
public static class ProjectInstaller
{
    public static void InstallBindings(Bindings bindings, GameOptions options)
    {
        bindings.BindInstance(options);
        bindings.Bind(container => new ContentPaths(container.Resolve<PackagedContent>().Directory));
        bindings.Bind(container => BuildSettings.Load(container.Resolve<ContentPaths>().Settings));
        bindings.Bind<MainMono>();

        InstallPlatform(bindings);
        InstallData(bindings);
        InstallConfigs(bindings);
        InstallServer(bindings);
    }

    private static void InstallPlatform(Bindings bindings)
    {
    }

    private static void InstallData(Bindings bindings)
    {
    }

    private static void InstallConfigs(Bindings bindings)
    {
    }

    private static void InstallServer(Bindings bindings)
    {
    }
}
