using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.Data.Server;

/// <summary>Settles at start-up whether the saves or the server's copies are further on, then pushes the saves as play goes on.</summary>
public sealed class PlayerDataSyncHandler(
    ISocialConnect socialConnect,
    IServerHandler server,
    IUserGateway userGateway,
    IInventoryGateway inventoryGateway,
    ICollectionsGateway collectionsGateway,
    MainMono mono) : IPlayerSync
{
    private const int SyncDataDelayInSeconds = 180;

    private ProfileEvent? profileEvent;
    private InventoryEvent? inventoryEvent;
    private CollectionsEvent? collectionsEvent;
    private string socialToken = "";
    private Routine? pushTimer;

    public bool IsSynced { get; private set; }

    public void ServerSyncConnection()
    {
        socialToken = socialConnect.SocialToken;
        Log.Info("Starting the sync with the server.");
        server.Send(new SocialConnectCommand { socialToken = socialToken });
        TakeOnce<ProfileEvent>(answer => profileEvent = answer);
        TakeOnce<InventoryEvent>(answer => inventoryEvent = answer);
        TakeOnce<CollectionsEvent>(answer => collectionsEvent = answer);
        StopTimer();
        pushTimer = mono.StartRoutine(PushWhilePlaying());
    }

    public void StopTimer() => pushTimer?.Stop();

    public void SaveData()
    {
        if (!IsSynced)
        {
            return;
        }

        server.Send(new UpdateProfileCommand { socialToken = socialToken, profile = JObject.FromObject(userGateway.GetUserProfile()) });
        server.Send(new UpdateCollectionsCommand { socialToken = socialToken, collections = JObject.FromObject(collectionsGateway.GetCollectionsData()) });
        server.Send(new UpdateInventoryCommand { socialToken = socialToken, inventory = JObject.FromObject(inventoryGateway.GetItems()) });
    }

    private void TakeOnce<T>(Action<T> keep)
        where T : ServerEvent
    {
        server.Subscribe<T>(Take);

        void Take(T answer)
        {
            server.Unsubscribe<T>(Take);
            keep(answer);
            TryReconcile();
        }
    }

    private void TryReconcile()
    {
        if (IsSynced || profileEvent is null || inventoryEvent is null || collectionsEvent is null)
        {
            return;
        }

        var local = userGateway.GetUserProfile().progress;
        var profile = Read<UserProfile>(profileEvent.profile);
        if (profile is not null && profile.IsSound() && profile.progress.level >= local.level && profile.progress.currentExp > local.currentExp)
        {
            // The profile goes last: a restore that is cut short then loses the next comparison, and is done again.
            if (Read<Dictionary<int, ItemData>>(inventoryEvent.inventory) is { } inventory)
            {
                inventoryGateway.OverrideInventory(inventory);
            }

            if (Read<CollectionSaveData>(collectionsEvent.collections) is { } collections)
            {
                collectionsGateway.OverrideInventory(collections);
            }

            userGateway.OverrideProfile(profile);
            IsSynced = true;
        }
        else
        {
            IsSynced = true;
            SaveData();
        }

        Log.Info("Server data synced!");
    }

    private IEnumerable<Wait> PushWhilePlaying()
    {
        var host = mono.Runtime.Host;
        while (true)
        {
            for (var second = 0; second < SyncDataDelayInSeconds; second++)
            {
                if (!host.HasFocus)
                {
                    yield return Wait.Until(() => host.HasFocus);
                }

                yield return Wait.Seconds(1);
            }

            SaveData();
        }
    }

    /// <summary>A copy that cannot be read counts as none, so the next push mends it.</summary>
    private static T? Read<T>(JObject? copy)
        where T : class
    {
        try
        {
            return copy is null ? null : Wire.FromJson<T>(Wire.ToJson(copy));
        }
        catch (JsonException error)
        {
            Log.Error("One of the server's copies cannot be read: " + error.Message);
            return null;
        }
    }
}
