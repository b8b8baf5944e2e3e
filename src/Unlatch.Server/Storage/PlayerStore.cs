/*
 * Keeps players' copies and redeemed codes in one SQLite file. Reads and writes go through Query,
 * which hashes the token into $player, binds the other values and returns the first column of the
 * first row, or null without a row. One connection stays open for the store's lifetime, and the
 * lock lets one statement run on it at a time.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Unlatch.Server.Storage;

/// <summary>The server's database. A player is known in it only by the hash of their social token.</summary>
internal sealed class PlayerStore : IDisposable
{
    /// <summary>
    /// Runs at every start, hence IF NOT EXISTS. WriteCopy and TryRedeem depend on the primary keys
    /// to detect an existing row.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS Copies (Player TEXT NOT NULL, Kind TEXT NOT NULL, Json TEXT NOT NULL, PRIMARY KEY (Player, Kind));
        CREATE TABLE IF NOT EXISTS Redemptions (Player TEXT NOT NULL, Code TEXT NOT NULL, PRIMARY KEY (Player, Code));
        """;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public PlayerStore(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        // Without pooling, Dispose really closes the file instead of keeping the connection for
        // reuse.
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataDir, "server.db"), Pooling = false };
        connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        using var command = new SqliteCommand(Schema, connection);
        command.ExecuteNonQuery();
    }

    public string? ReadCopy(string token, string kind) =>
        (string?)Query("SELECT Json FROM Copies WHERE Player = $player AND Kind = $kind", token, ("$kind", kind));

    /// <summary>Whether any copy is kept under this token.</summary>
    public bool HasCopies(string token) => Query("SELECT 1 FROM Copies WHERE Player = $player LIMIT 1", token) is not null;

    public void WriteCopy(string token, string kind, string json) =>
        Query("INSERT OR REPLACE INTO Copies VALUES ($player, $kind, $json)", token, ("$kind", kind), ("$json", json));

    /// <summary>False when this player has redeemed the code before. The table's key settles a race.</summary>
    public bool TryRedeem(string token, string code) =>
        Query("INSERT OR IGNORE INTO Redemptions VALUES ($player, $code) RETURNING 1", token, ("$code", code)) is not null;

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    private object? Query(string sql, string token, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        lock (gate)
        {
            using var command = new SqliteCommand(sql, connection);
            // Stored rows are found by this exact text, so changing the hash, encoding or letter
            // case would orphan them.
            command.Parameters.AddWithValue("$player", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token))));
            foreach (var (name, value) in parameters)
            {
                command.Parameters.AddWithValue(name, value);
            }

            // For TryRedeem, a new row returns 1, while an ignored duplicate returns no row and so
            // null.
            return command.ExecuteScalar();
        }
    }
}
