/*
 * Registers the services that the boot itself needs and that the main scene later reaches through
 * its parent container. InstallBindings binds the host's options and content locations first, then
 * the platform, data, configuration and server groups, and last the DelayedExecutor that runs the
 * boot. GameApp starts this container, resolves the executor and awaits it before it builds the
 * main scene. Several steps of that boot wait on services bound here, so the interfaces they are
 * bound under matter as much as the classes.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Autospin;
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Saves;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Platform.Accounts;
using Unlatch.Game.Platform.Adverts;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Platform.CrashReports;
using Unlatch.Game.Platform.Haptics;
using Unlatch.Game.Platform.Links;
using Unlatch.Game.Platform.Network;
using Unlatch.Game.Platform.Push;
using Unlatch.Game.Platform.RemoteConfig;
using Unlatch.Game.Platform.Store;
using Unlatch.Game.Services.Adverts;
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
        // The settings file is found through ContentPaths, which in turn comes from the packaged
        // content's directory. The factories resolve one another, so this chain runs when the
        // settings are asked for.
        bindings.Bind(container => BuildSettings.Load(container.Resolve<ContentPaths>().Settings));
        bindings.Bind<MainMono>();

        InstallPlatform(bindings);
        InstallData(bindings);
        InstallConfigs(bindings);
        InstallServer(bindings);
        // Takes the container itself and resolves each service as its step comes, so a missing
        // binding shows up in the middle of the boot, not when the executor is made.
        bindings.Bind<DelayedExecutor>();
    }

    private static void InstallPlatform(Bindings bindings)
    {
        // The options carry a task, not an address, because the host may learn the address after
        // the game has started.
        bindings.Bind(container => new ServerAddress(container.Resolve<GameOptions>().Server)).AsSelf().AsInterfaces();
        bindings.Bind<ServerHttp>().AsInterfaces();
        bindings.Bind<HttpRemoteConfigService>().AsInterfaces();
        bindings.Bind<LocalAccount>().AsSelf().AsInterfaces();
        bindings.Bind<LocalGameServices>().AsSelf().AsInterfaces();
        bindings.Bind<LocalCloudServices>().AsInterfaces();
        bindings.Bind<LocalPushService>().AsSelf().AsInterfaces();
        bindings.Bind<LocalAdNetwork>().As<IAdNetwork>();
        bindings.Bind<AdsManager>().As<IAdsManager>();
        bindings.BindRecord<StoreProducts>();
        bindings.Bind<LocalStore>().As<IStore>();
        bindings.Bind<FileAnalyticsService>().As<IAnalyticsService>();
        bindings.Bind<FileCrashReporter>().As<ICrashReporter>();
        bindings.Bind<DesktopHaptics>().AsSelf().As<IHaptics>();
        bindings.Bind<SystemLinkOpener>().As<ILinkOpener>();
    }

    private static void InstallData(Bindings bindings)
    {
        bindings.BindRecord<AvatarsAndFrames>();
        bindings.Bind<IEncryptService>(container => new EncryptService(container.Resolve<BuildSettings>().SaveKey));
        // Saves need the data directory, the encryption service and the runtime. The encryption
        // service takes its key from BuildSettings, so the settings must load before any save can
        // be opened.
        bindings.Bind(container => new SaveFolder(container.Resolve<Runtime>().DataDirectory, container.Resolve<IEncryptService>(), container.Resolve<Runtime>()));
        // The boot waits up to 30 seconds for this gateway to be ready, then stops with the
        // catalogue failure.
        bindings.Bind<DataBaseGateway>().As<IDataBaseGateway>();
        bindings.Bind<InventoryGateway>().As<IInventoryGateway>();
        bindings.Bind<UserProfileGateway>().As<IUserGateway>();
        bindings.Bind<CollectionsGateway>().As<ICollectionsGateway>();
        bindings.Bind<AutospinGateway>().As<IAutospinGateway>();
        bindings.Bind<CaseTempData>();
    }

    /// <summary>
    /// The boot resolves every IConfigBase and waits up to 30 seconds for all to be ready. A class
    /// here that implements it joins that wait through AsInterfaces, and a single one that never
    /// becomes ready stops the game from starting.
    /// </summary>
    private static void InstallConfigs(Bindings bindings)
    {
        bindings.Bind<LocalConfigs>();
        bindings.Bind<RemoteConfigsHandler>().As<IRemoteConfigs>();
        bindings.Bind<CollectionsConfig>().AsInterfaces();
        bindings.Bind<SpinRewardConfig>().AsInterfaces().AsSelf();
        bindings.Bind<DailyRewardsConfig>().AsInterfaces().AsSelf();
        bindings.Bind<ShopConfig>().AsInterfaces();
        bindings.Bind<ClickerConfig>().AsInterfaces().AsSelf();
        bindings.Bind<AdMultiplierConfig>().AsInterfaces().AsSelf();
        bindings.Bind<PremiumConfig>().AsInterfaces().AsSelf();
        bindings.Bind<BattlePassConfig>().AsInterfaces().AsSelf();
        bindings.Bind<SpecialCaseConfig>().AsInterfaces();
        // AsInterfaces does not cover a base class, so the boosts are also bound as UpgradeConfig,
        // which lets them be resolved together as one group.
        bindings.Bind<UpgQBoostCfg>().AsInterfaces().AsSelf().As<UpgradeConfig>();
        bindings.Bind<UpgKeyBoostCfg>().AsInterfaces().AsSelf().As<UpgradeConfig>();
        bindings.Bind<UpgLuckBoostCfg>().AsInterfaces().AsSelf().As<UpgradeConfig>();
        bindings.Bind<UpgEnergyBoostCfg>().AsInterfaces().AsSelf().As<UpgradeConfig>();
        bindings.Bind<UpgSoftBoostCfg>().AsInterfaces().AsSelf().As<UpgradeConfig>();
        bindings.Bind<UpgKnifeBoostCfg>().AsInterfaces().AsSelf().As<UpgradeConfig>();
        bindings.Bind<UpgWeaponSkinBoostCfg>().AsInterfaces().AsSelf().As<UpgradeConfig>();
        bindings.Bind<UpgOpenSpeedBoostCfg>().AsInterfaces().AsSelf().As<UpgradeConfig>();
        bindings.Bind<UpgXPBoostCfg>().AsInterfaces().AsSelf().As<UpgradeConfig>();
        bindings.Bind<UpgAvatarChanceBoostCfg>().AsInterfaces().AsSelf().As<UpgradeConfig>();
        bindings.Bind<BetConfig>().AsInterfaces().AsSelf();
        // AsSelf is needed because AppStarter takes this class, not an interface.
        bindings.Bind<TutorialActivationConfig>().AsInterfaces().AsSelf();
    }

    private static void InstallServer(Bindings bindings)
    {
        bindings.Bind<SocialConnectHandler>().AsInterfaces().Eager();
        bindings.Bind<PlayerDataSyncHandler>().AsInterfaces().Eager();
        bindings.Bind<GameServerGateway>().Eager();
        // The boot gives the connection 10 seconds, and the player sync and the server time share
        // what is left. If connecting takes 7, the sync has 3.
        bindings.Bind<ServerHandler>().As<IServerHandler>().Eager();
        bindings.Bind<EventHubProvider>();
        bindings.Bind<ConnectToServerUseCase>();
        // Written with its namespace because System has a TimeProvider too.
        bindings.Bind<Data.Server.TimeProvider>().AsInterfaces().Eager();
    }
}
