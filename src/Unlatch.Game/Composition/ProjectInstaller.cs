using Unlatch.Game.Common;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Platform.Accounts;
using Unlatch.Game.Platform.Network;
using Unlatch.Game.Platform.Push;
using Unlatch.Game.Platform.RemoteConfig;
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
        bindings.Bind(container => new ServerAddress(container.Resolve<GameOptions>().Server)).AsSelf().AsInterfaces();
        bindings.Bind<ServerHttp>().AsInterfaces();
        bindings.Bind<HttpRemoteConfigService>().AsInterfaces();
        bindings.Bind<LocalAccount>().AsSelf().AsInterfaces();
        bindings.Bind<LocalGameServices>().AsSelf().AsInterfaces();
        bindings.Bind<LocalCloudServices>().AsInterfaces();
        bindings.Bind<LocalPushService>().AsSelf().AsInterfaces();
    }

    private static void InstallData(Bindings bindings)
    {
    }

    private static void InstallConfigs(Bindings bindings)
    {
    }

    private static void InstallServer(Bindings bindings)
    {
        bindings.Bind<SocialConnectHandler>().AsInterfaces().Eager();
        bindings.Bind<PlayerDataSyncHandler>().AsInterfaces().Eager();
        bindings.Bind<GameServerGateway>().Eager();
        bindings.Bind<ServerHandler>().As<IServerHandler>().Eager();
        bindings.Bind<EventHubProvider>();
        bindings.Bind<ConnectToServerUseCase>();
        bindings.Bind<Data.Server.TimeProvider>().AsInterfaces().Eager();
    }
}
