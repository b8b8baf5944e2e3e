/*
 * Decides once per run whether the server's copies replace the local saves, and from then on sends
 * the saves to the server. ServerSyncConnection asks for the copies, takes one answer each for
 * profile, inventory and collections, and starts the push timer. Each answer leads to
 * TryReconcile, which acts when the third is in and lets ServerCopies judge them. GiveUpWaiting
 * ends the wait early in favour of the saves. Both ways pass through Settle, whose two flags open
 * SaveData and shut out late answers.
 */
using Newtonsoft.Json.Linq;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Saves;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.Data.Server;

/// <summary>Settles at start-up whether the saves or the server's copies are further on, then pushes the saves as play goes on.</summary>
public sealed class PlayerDataSyncHandler(
    ISocialConnect socialConnect,
    IServerHandler server,
    IUserGateway userGateway,
    IInventoryGateway inventoryGateway,
    ICollectionsGateway collectionsGateway,
    IDataBaseGateway catalogue,
    SaveFolder saves,
    MainMono mono) : IPlayerSync
{
    private const int SyncDataDelayInSeconds = 180;

    // Beside each save that the server's copy replaced, for the player to take back by hand.
    private const string ReplacedLabel = "replaced";

    /// <summary>
    /// Null means that the server has not answered yet. An answer that carries no copy is still an
    /// event here, so it counts as arrived.
    /// </summary>
    private ProfileEvent? profileEvent;
    private InventoryEvent? inventoryEvent;
    private CollectionsEvent? collectionsEvent;
    private string socialToken = "";
    private Routine? pushTimer;
    private bool isWaiting;

    public bool IsSynced { get; private set; }

    public void ServerSyncConnection()
    {
        socialToken = socialConnect.SocialToken;
        Log.Info("Starting the sync with the server.");
        // After the matter is settled, a further call renews the token and the timer but
        // reconciles nothing, because TryReconcile stops at this flag.
        isWaiting = !IsSynced;
        AskForCopies();
        TakeOnce<ProfileEvent>(answer => profileEvent = answer);
        TakeOnce<InventoryEvent>(answer => inventoryEvent = answer);
        TakeOnce<CollectionsEvent>(answer => collectionsEvent = answer);
        // Removing a handler that is not attached does nothing, so this pair leaves exactly one
        // AskAgain however often the sync is started.
        server.OnConnect -= AskAgain;
        server.OnConnect += AskAgain;
        StopTimer();
        pushTimer = mono.StartRoutine(PushWhilePlaying());
    }

    /// <summary>
    /// Nothing is pushed at once here. The saves first go out with the next SaveData, from the
    /// timer or another caller.
    /// </summary>
    public void GiveUpWaiting()
    {
        if (isWaiting)
        {
            Settle();
            Log.Info("The saves stand: the server's copies did not come while the game started, and will not be used if they come later.");
        }
    }

    public void StopTimer() => pushTimer?.Stop();

    public void SaveData()
    {
        // A push before the decision could overwrite the very copies that are still to be judged,
        // so it is dropped. The timer may therefore run from the start.
        if (!IsSynced)
        {
            return;
        }

        server.Send(new UpdateProfileCommand { socialToken = socialToken, profile = JObject.FromObject(userGateway.GetUserProfile()) });
        server.Send(new UpdateCollectionsCommand { socialToken = socialToken, collections = JObject.FromObject(collectionsGateway.GetCollectionsData()) });
        server.Send(new UpdateInventoryCommand { socialToken = socialToken, inventory = JObject.FromObject(inventoryGateway.GetItems()) });
    }

    private void AskForCopies() => server.Send(new SocialConnectCommand { socialToken = socialToken });

    // A request that went out as the line broke, or while it was being dialled again, is never answered.
    private void AskAgain()
    {
        if (isWaiting)
        {
            Log.Info("Asking for the server's copies again, on the new connection.");
            AskForCopies();
        }
    }

    private void TakeOnce<T>(Action<T> keep)
        where T : ServerEvent
    {
        server.Subscribe<T>(Take);

        void Take(T answer)
        {
            // The hub matches by event class and method, so this fresh delegate of Take finds the
            // subscription made above. Ending it first means that a repeated answer cannot replace
            // the one that is kept.
            server.Unsubscribe<T>(Take);
            keep(answer);
            TryReconcile();
        }
    }

    private void TryReconcile()
    {
        // The answers may come in any order: the first two return here and the third goes on.
        // After GiveUpWaiting even the third returns, since isWaiting is false.
        if (!isWaiting || profileEvent is null || inventoryEvent is null || collectionsEvent is null)
        {
            return;
        }

        var copies = new ServerCopies(profileEvent, inventoryEvent, collectionsEvent, socialToken);
        var local = userGateway.GetUserProfile().progress;
        var (serverWins, refused, why) = copies.Judge(local, catalogue.GetLevelsInfo());
        // The saves are put aside only when they are about to be overwritten. If that fails, the
        // verdict turns round and the saves stand, so nothing is replaced without a way back.
        if (serverWins && !KeepAsideWhatIsReplaced(copies))
        {
            (serverWins, why) = (false, "the saves could not be kept aside");
        }

        // This must come before SaveData below, which does nothing until IsSynced is true.
        Settle();
        if (serverWins)
        {
            // The profile goes last: a restore that is cut short then loses the next comparison, and is done again.
            if (copies.Inventory is { } inventory)
            {
                inventoryGateway.OverrideInventory(inventory);
            }

            if (copies.Collections is { } collections)
            {
                collectionsGateway.OverrideInventory(collections);
            }

            userGateway.OverrideProfile(copies.Profile!);
            Log.Info($"Server data synced! The server's copies replace the saves, which are kept aside: {why}.");
        }
        else
        {
            var line = $"Server data synced! The saves stand and go to the server: {why}.";
            if (refused)
            {
                Log.Warning(line);
            }
            else
            {
                Log.Info(line);
            }

            SaveData();
        }
    }

    /// <summary>
    /// The single &amp; tries each file even after another has failed. A part for which the server
    /// sent no copy is not overwritten later, so it needs no copy aside and counts as done.
    /// </summary>
    private bool KeepAsideWhatIsReplaced(ServerCopies copies) =>
        saves.KeepAside(UserProfileGateway.UserFileName, ReplacedLabel)
        & (copies.Inventory is null || saves.KeepAside(InventoryGateway.InventoryFileName, ReplacedLabel))
        & (copies.Collections is null || saves.KeepAside(CollectionsGateway.FileName, ReplacedLabel));

    /// <summary>From here on the saves are what the game plays and pushes, and the server's answers change nothing.</summary>
    private void Settle()
    {
        isWaiting = false;
        IsSynced = true;
        server.OnConnect -= AskAgain;
    }

    private IEnumerable<Wait> PushWhilePlaying()
    {
        var host = mono.Runtime.Host;
        while (true)
        {
            // Counting single seconds lets the wait pause while the game is out of focus. If focus
            // is lost after 100 of the 180 seconds, the remaining 80 are counted once it returns.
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
}
