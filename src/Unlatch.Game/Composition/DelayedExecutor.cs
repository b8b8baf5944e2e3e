using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Platform.Accounts;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Platform.Network;
using Unlatch.Game.Services.Adverts;

namespace Unlatch.Game.Composition;

/// <summary>
/// The boot sequence: everything that must be ready, or given up on, before the main scene starts.
/// The game goes on without the cloud, the sign-in or the server, but not without its catalogue and configuration.
/// </summary>
public sealed class DelayedExecutor(Container container, MainMono mainMono)
{
    private const double ServerLimit = 10;
    private const double SignInLimit = 10;
    private const double LocalDataLimit = 30;

    // The moment after which the server is waited for no more, fixed when the wait for it begins.
    private double serverDeadline = double.PositiveInfinity;

    /// <summary>A step has begun. Carries the share of the boot that is done, and the term that says what is happening.</summary>
    public event Action<float, string>? Progressed;

    public async Task RunAsync()
    {
        Log.Info("Start LOGGING");
        Progressed?.Invoke(0.15f, "Boot/SIGNING_IN");
        await SignInToCloud();
        if (PlayerPrefsExt.GetBool(Consts.PlayerPrefs.Eula))
        {
            Log.Info("Starting analytics data collection");
            container.Resolve<IAnalyticsService>().StartDataCollection();
        }

        Progressed?.Invoke(0.3f, "Boot/CATALOGUE");
        await WaitForDatabase();
        await WaitForSocialConnect();

        Progressed?.Invoke(0.55f, "Boot/SERVER");
        await WaitForServerConnection();

        Progressed?.Invoke(0.8f, "Boot/CONFIG");
        Log.Info("FetchConfigsAsync");
        await container.Resolve<IRemoteConfigs>().FetchConfigsAsync();
        await WaitForConfigsToBeReady();
        await FetchServerTime();

        Progressed?.Invoke(1, "Boot/READY");
        Log.Info("TryLinkCloudWithSocials");
        container.Resolve<ISocialConnect>().TryLinkWithCloud();
        container.Resolve<IAdsManager>().Initialize();
        container.Resolve<IAnalyticsService>().Initialize();
    }

    private async Task SignInToCloud()
    {
        var cloud = container.Resolve<ICloudServices>();
        var failure = "Cloud services failed to initialize";
        try
        {
            await cloud.InitializeAsync();
            failure = "Auth failed";
            if (!cloud.IsSignedIn)
            {
                await cloud.SignInAnonymouslyAsync();
            }
        }
        catch (CloudServicesException error)
        {
            Log.Error($"{failure}: {error.Message}");
        }
    }

    private Task WaitForDatabase()
    {
        Log.Info("WaitForDatabase");
        var database = container.Resolve<IDataBaseGateway>();
        return Require(() => database.IsReady, "Boot/FAILED_CATALOGUE", "The catalogue of skins and cases could not be opened.");
    }

    private async Task WaitForSocialConnect()
    {
        Log.Info("WaitForSocialConnect");
        var social = container.Resolve<ISocialConnect>();
        social.ConnectToGameServices();
        if (!await mainMono.Until(() => social.IsConnected || social.IsRejected, SignInLimit))
        {
            Log.Error("The sign-in did not answer. Continue without it.");
        }
    }

    private async Task WaitForServerConnection()
    {
        Log.Info("WaitForServerConnection");
        if (!container.Resolve<INetworkStatus>().IsReachable)
        {
            Log.Error("No internet connection. Skipping server syncing services.");
            return;
        }

        var server = container.Resolve<IServerHandler>();
        var clock = mainMono.Runtime.Clock;
        serverDeadline = clock.RealTime + ServerLimit;
        Log.Info("Waiting for server connection");
        var inTime = await mainMono.Until(() => server.IsConnected, ServerLimit);
        IPlayerSync? sync = null;
        if (inTime && container.Resolve<ISocialConnect>().IsConnected)
        {
            Log.Info("Waiting for server data sync with client");
            sync = container.Resolve<IPlayerSync>();
            sync.ServerSyncConnection();
            inTime = await mainMono.Until(() => sync.IsSynced, serverDeadline - clock.RealTime);
        }

        if (!inTime)
        {
            Log.Error("Connection timed out. Continue without server connection!");
            sync?.GiveUpWaiting();
        }
    }

    /// <summary>
    /// The time comes from the same server, so it is waited for no longer than the server is. A fetch still under way
    /// goes on; a feature that needs the time and finds none asks for it again.
    /// </summary>
    private Task FetchServerTime()
    {
        var fetch = container.Resolve<ITimeProvider>().ForceFetchCurrentTime();
        return mainMono.Until(() => fetch.IsCompleted, serverDeadline - mainMono.Runtime.Clock.RealTime);
    }

    private Task WaitForConfigsToBeReady()
    {
        Log.Info("WaitForConfigsToBeReady");
        var configs = container.ResolveAll<IConfigBase>();
        return Require(() => configs.All(config => config.IsReady), "Boot/FAILED_CONFIG", "The game's configuration could not be read.");
    }

    private async Task Require(Func<bool> isReady, string term, string failure)
    {
        if (!await mainMono.Until(isReady, LocalDataLimit))
        {
            throw new BootFailure(term, failure);
        }
    }
}
