/*
 * Builds, as JSON, the biggest profile, inventory and collections that a game could ask the server
 * to store, so that tests can hold the server's size limits against them. The lists come from the
 * packaged content files and the skin database, so the copies grow when content is added, while
 * the counters are set to the largest value of their type. Profile, Inventory and Collections
 * build a new JObject on each call, which a caller may therefore alter. Bytes then measures such
 * an object in compact UTF-8 form.
 */
using Newtonsoft.Json.Linq;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Inventory.EditProfile;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Files;

namespace Unlatch.Tests.Server;

/// <summary>
/// The largest copies that a game can send, made from the real content as the game makes them: every list as full as
/// play can make it, and every number that play keeps raising at its longest.
/// </summary>
internal static class LargestCopies
{
    private static readonly ContentPaths Content = ContentPaths.Packaged;

    public static JObject Profile()
    {
        var portraits = Read(Path.Combine(Content.Root, "records", "AvatarsAndFrames.json"));
        int[] Ids(string kind) => [.. portraits[kind]!.Select(portrait => (int)portrait["Id"]!)];
        // The names are gathered over all the levels, where one name may recur; Distinct further
        // down leaves one progress entry for each.
        var upgrades = Read(Content.Config("SpecialCaseUpgrades")).SelectMany(level => level["upgrades"]!).Select(upgrade => (string)upgrade["upgradeName"]!);
        // The season id is repeated in each claimed reward, so its length times the number of
        // tiers estimates which season gives the longest list. An id of 8 characters with 50 tiers
        // scores 400 and beats one of 10 characters with 30 tiers, at 300.
        var season = Read(Content.Config("BattlePass"))["battlePasses"]!.MaxBy(pass => ((string)pass["seasonId"]!).Length * pass["tiers"]!.Count())!;
        var seasonId = (string)season["seasonId"]!;

        // Size is what counts here, not sense: double.MaxValue is written with 23 characters and
        // int.MaxValue with ten digits. A tier gives two claimed rewards, one for row F and one
        // for row P, so 50 tiers make 100 entries.
        var profile = new UserProfile
        {
            // Each is written as a six-byte escape.
            nickname = new string('\u0001', Nickname.MaxLength),
            currency = new() { dollars = double.MaxValue, coins = int.MaxValue, numberOfKeys = int.MaxValue },
            progress = new() { level = int.MaxValue, currentExp = int.MaxValue },
            stats = new()
            {
                casesOpened = int.MaxValue,
                dollarsSpent = double.MaxValue,
                dollarsReceived = double.MaxValue,
                minesGamePlayed = int.MaxValue,
                minesDollarsSpent = double.MaxValue,
                minesDollarsReceived = double.MaxValue,
                crashGamePlayed = int.MaxValue,
                crashDollarsSpent = double.MaxValue,
                crashDollarsReceived = double.MaxValue,
            },
            avatarsAndFrames = new() { avatarId = Ids("Avatars").Max(), frameId = Ids("Frames").Max(), avatarUnlocks = [.. Ids("Avatars")], frameUnlocks = [.. Ids("Frames")] },
            boosters = new(int.MaxValue, int.MaxValue, int.MaxValue),
            keys = new() { count = int.MaxValue },
            upgradesProgress = [.. upgrades.Distinct().Select(name => new UserProfile.UpgradeProgress { upgradeName = name, level = int.MaxValue })],
            clickerProgress = new(int.MaxValue),
            battlePassProgress = new()
            {
                currentExperience = int.MaxValue,
                unlockedTier = int.MaxValue,
                currentSeasonId = seasonId,
                claimedRewards = [.. season["tiers"]!.SelectMany(tier => new[] { 'F', 'P' }.Select(row => FormattableString.Invariant($"{seasonId}_{row}_{tier["tierNumber"]}")))],
                lastServerTimeUpdate = long.MaxValue,
                lastLocalTimeWhenUpdated = long.MaxValue,
            },
        };
        return JObject.FromObject(profile);
    }

    /// <summary>Every skin of the catalogue.</summary>
    public static JObject Inventory() => JObject.FromObject(new CatalogueReader(Content.Database).ReadSkins()
        .ToDictionary(skin => skin.Id, skin => new ItemData { Id = skin.Id, Count = int.MaxValue }));

    /// <summary>Every collection finished, with every slot bought open and filled with the skin of the longest id.</summary>
    public static JObject Collections()
    {
        // Ids are numbers, so among positive ones the greatest also has the most digits.
        var longestSkin = new CatalogueReader(Content.Database).ReadSkins().Max(skin => skin.Id);
        var record = new CollectionSaveData
        {
            collections = [.. Read(Content.Config("collections")).Select(collection =>
            {
                // Indexes count from zero, so a collection with three slots gives 0, 1 and 2. The
                // same list serves as the unlocked indexes and as the source of the filled slots,
                // which keeps the two in step.
                var slots = Enumerable.Range(0, collection["CollectionSlots"]!.Count()).ToList();
                return new CollectionSaveData.Collection
                {
                    level = (int)collection["Level"]!,
                    isFinished = true,
                    unlockedIndexes = slots,
                    skinSlots = [.. slots.Select(index => new CollectionSaveData.SkinSlot { index = index, skinId = longestSkin })],
                };
            })],
        };
        return JObject.FromObject(record);
    }

    /// <summary>How many bytes the copy takes as the server keeps it.</summary>
    public static int Bytes(JObject copy) => System.Text.Encoding.UTF8.GetByteCount(copy.ToString(Newtonsoft.Json.Formatting.None));

    /// <summary>
    /// Returns a JToken because the roots differ: the portraits and seasons are looked up by name,
    /// while the upgrades and collections are enumerated as lists.
    /// </summary>
    private static JToken Read(string path) => JToken.Parse(File.ReadAllText(path));
}
