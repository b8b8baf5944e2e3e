using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.Data.Server;

/// <summary>
/// The copies of the saves that the server answered with at a start, and whether they may replace the saves. The server is
/// another program, so its copies count only when they are this player's own and play could have led to them.
/// </summary>
internal sealed class ServerCopies
{
    private readonly string? refusal;

    public ServerCopies(ProfileEvent profile, InventoryEvent inventory, CollectionsEvent collections, string ownToken)
    {
        (ISocialToken Answer, JObject? Copy)[] copies = [(profile, profile.profile), (inventory, inventory.inventory), (collections, collections.collections)];
        if (copies.Any(copy => copy.Copy is not null && copy.Answer.socialToken != ownToken))
        {
            refusal = "they are not this player's own";
            return;
        }

        Profile = Read<UserProfile>(profile.profile, "profile", ref refusal);
        Inventory = Read<Dictionary<int, ItemData>>(inventory.inventory, "inventory", ref refusal);
        Collections = Read<CollectionSaveData>(collections.collections, "collections", ref refusal);
    }

    public UserProfile? Profile { get; }

    public IReadOnlyDictionary<int, ItemData>? Inventory { get; }

    public CollectionSaveData? Collections { get; }

    /// <summary>Whether the copies are to replace the saves, and why, in words that may be logged.</summary>
    public (bool ServerWins, bool Refused, string Why) Judge(UserProfile.Progress local, IReadOnlyList<LevelsInfo> levels)
    {
        if (refusal is not null)
        {
            return (false, true, refusal);
        }

        if (Profile is null)
        {
            return (false, false, "the server holds no profile");
        }

        if ((WhyImpossible(Profile, levels) ?? WhyImpossible(Inventory)) is { } impossible)
        {
            return (false, true, impossible);
        }

        var server = Profile.progress;
        var comparison = $"level {server.level} with {server.currentExp} experience, against level {local.level} with {local.currentExp}";
        return server.level >= local.level && server.currentExp > local.currentExp
            ? (true, false, $"they are further on ({comparison})")
            : (false, false, $"they are not further on ({comparison})");
    }

    /// <summary>Why play cannot have led to this profile, or null when it can.</summary>
    private static string? WhyImpossible(UserProfile profile, IReadOnlyList<LevelsInfo> levels)
    {
        var (level, experience) = (profile.progress.level, profile.progress.currentExp);
        if (!levels.Any(row => row.Level == level))
        {
            return $"the profile's level {level} is not in the level table";
        }

        // The top level keeps exactly the experience that reached it.
        var reached = levels.First(row => row.Level == level).XpNeed;
        var fits = levels.Any(row => row.Level == level + 1)
            ? experience >= reached && experience < levels.First(row => row.Level == level + 1).XpNeed
            : experience == reached;
        if (!fits)
        {
            return $"the profile's {experience} experience does not fit level {level}";
        }

        if (!profile.IsSound())
        {
            return "the profile holds an amount that is negative or not a number";
        }

        return profile.nickname?.Length > UserProfile.NicknameMaxLength
            ? $"the profile's nickname is longer than {UserProfile.NicknameMaxLength} characters"
            : null;
    }

    private static string? WhyImpossible(IReadOnlyDictionary<int, ItemData>? inventory)
    {
        foreach ((var id, var stack) in inventory ?? new Dictionary<int, ItemData>())
        {
            if (stack is not { Count: > 0 })
            {
                return $"the inventory holds {stack?.Count ?? 0} of skin {id}";
            }
        }

        return null;
    }

    /// <summary>Null when there is no copy, and also when it cannot be read, which refuses them all.</summary>
    private static T? Read<T>(JObject? copy, string name, ref string? refusal)
        where T : class
    {
        try
        {
            return copy is null ? null : Wire.FromJson<T>(Wire.ToJson(copy));
        }
        catch (JsonException error)
        {
            refusal ??= $"the {name} cannot be read: {error.Message}";
            return null;
        }
    }
}
