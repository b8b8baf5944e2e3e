using System.Globalization;

namespace Unlatch.Server;

/// <summary>Issues the public ids of players and lobbies. They tell nothing of a device or an account.</summary>
internal sealed class IdSource(Random random)
{
    public string Next()
    {
        lock (random)
        {
            return random.NextInt64().ToString("x16", CultureInfo.InvariantCulture);
        }
    }
}
