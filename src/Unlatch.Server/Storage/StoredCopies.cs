using System.Globalization;
using Newtonsoft.Json.Linq;
using Unlatch.Server.Sockets;
using Unlatch.Shared.Protocol;

namespace Unlatch.Server.Storage;

/// <summary>Keeps each player's profile, inventory and collections, and hands them back to whoever holds the token.</summary>
internal sealed class StoredCopies(PlayerStore store)
{
    private const string Profile = "profile";
    private const string Inventory = "inventory";
    private const string Collections = "collections";

    /// <summary>False when the command is junk, which changes nothing.</summary>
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
                store.WriteCopy(token, Profile, Wire.ToJson(profile));
                return true;
            case UpdateInventoryCommand { inventory: { } inventory } when inventory.Properties().All(IsInventoryEntry):
                store.WriteCopy(token, Inventory, Wire.ToJson(inventory));
                return true;
            case UpdateCollectionsCommand { collections: { } record } when record["collections"] is JArray:
                store.WriteCopy(token, Collections, Wire.ToJson(record));
                return true;
            default:
                return false;
        }
    }

    private static bool IsInventoryEntry(JProperty entry) =>
        int.TryParse(entry.Name, CultureInfo.InvariantCulture, out _) && entry.Value is JObject;

    private JObject? Read(string token, string kind) => store.ReadCopy(token, kind) is { } json ? Wire.FromJson<JObject>(json) : null;
}
