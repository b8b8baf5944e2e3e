using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;
using Unlatch.Server.Sockets;
using Unlatch.Shared.Protocol;

namespace Unlatch.Server.Storage;

/// <summary>Keeps each player's profile, inventory and collections, and hands them back to whoever holds the token.</summary>
internal sealed class StoredCopies(PlayerStore store, CopyBounds bounds, Action<string> log) : IDisposable
{
    private const string Profile = "profile";
    private const string Inventory = "inventory";
    private const string Collections = "collections";

    // A game makes its token once, when it is first started, so an address brings few new ones: a household, or
    // a few games on one machine. Someone making them up to fill the disk gets this many copies an hour at most.
    private const int NewPlayersPerHour = 10;

    private readonly AddressAllowance newPlayers = new(NewPlayersPerHour, TimeSpan.FromHours(1));

    /// <summary>False when the command is junk, which changes nothing. A copy refused for its size or its newcomer is not junk.</summary>
    public bool Handle(Player player, ISocialToken command)
    {
        var token = command.socialToken;
        if (string.IsNullOrWhiteSpace(token))
        {
            return false;
        }

        switch (command)
        {
            case SocialConnectCommand:
                player.Send(new ProfileEvent { socialToken = token, profile = Read(token, Profile) });
                player.Send(new InventoryEvent { socialToken = token, inventory = Read(token, Inventory) });
                player.Send(new CollectionsEvent { socialToken = token, collections = Read(token, Collections) });
                return true;
            case UpdateProfileCommand { profile: { } profile }:
                Keep(player, token, Profile, profile, CopyBounds.ProfileBytes);
                return true;
            case UpdateInventoryCommand { inventory: { } inventory } when inventory.Properties().All(IsInventoryEntry):
                Keep(player, token, Inventory, inventory, bounds.InventoryBytes);
                return true;
            case UpdateCollectionsCommand { collections: { } record } when record["collections"] is JArray:
                Keep(player, token, Collections, record, CopyBounds.CollectionsBytes);
                return true;
            default:
                return false;
        }
    }

    public void Dispose() => newPlayers.Dispose();

    private void Keep(Player player, string token, string kind, JObject copy, int maxBytes)
    {
        var json = Wire.ToJson(copy);
        if (Encoding.UTF8.GetByteCount(json) > maxBytes)
        {
            Refuse(player, $"Refusing a {kind} from player {player.Id}: it is larger than the {maxBytes / 1024} KB that a game sends");
        }
        else if (!store.HasCopies(token) && !newPlayers.TryTake(player.Address))
        {
            Refuse(player, $"Refusing the copies of a new player from player {player.Id}: one address brings at most {NewPlayersPerHour} an hour");
        }
        else
        {
            store.WriteCopy(token, kind, json);
        }
    }

    // Once a socket for each reason, and without the token, like junk. The game keeps its own data and sends it again later.
    private void Refuse(Player player, string line)
    {
        if (player.IsNews(line))
        {
            log(line);
        }
    }

    private static bool IsInventoryEntry(JProperty entry) =>
        int.TryParse(entry.Name, CultureInfo.InvariantCulture, out _) && entry.Value is JObject;

    private JObject? Read(string token, string kind) => store.ReadCopy(token, kind) is { } json ? Wire.FromJson<JObject>(json) : null;
}
