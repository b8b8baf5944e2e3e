/*
 * Loads the player's three ids from a JSON file in the data folder, or makes and writes them when
 * there is no usable file. This happens once, while the object is built, and the properties then
 * read the result from memory.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Unlatch.Game.Platform.Accounts;

/// <summary>Who this player is: three random ids, made once and kept in the data folder, apart from the saves.</summary>
public sealed class LocalAccount(Runtime runtime) : IDeviceIdentity
{
    public const string FileName = "account.json";

    private readonly Ids ids = LoadOrCreate(Path.Combine(runtime.DataDirectory, FileName));

    public string DeviceId => ids.DeviceId;

    public string PlayerId => ids.PlayerId;

    public string CloudId => ids.CloudId;

    /// <summary>128 bits that no seed of the game's can reproduce.</summary>
    internal static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    private static Ids LoadOrCreate(string path)
    {
        if (File.Exists(path))
        {
            // One missing or empty id condemns the whole file, and all three are then made anew.
            if (Parse(File.ReadAllText(path)) is { DeviceId.Length: > 0, PlayerId.Length: > 0, CloudId.Length: > 0 } stored)
            {
                return stored;
            }

            // The damaged file is moved aside before the new one is written to the same path.
            Log.Error($"The account file is damaged, and is kept as {AtomicFile.SetAside(path)}");
        }

        var ids = new Ids(NewSecret(), NewSecret(), NewSecret());
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(ids, Formatting.Indented)));
        return ids;
    }

    /// <summary>
    /// Gives null for malformed JSON, and also for an empty file, which the parser reads as null. A
    /// file that cannot be read at all still throws in the caller.
    /// </summary>
    private static Ids? Parse(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<Ids>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Ids(string DeviceId, string PlayerId, string CloudId);
}
