/*
 * Writes a finished catalogue into four SQLite tables. Write creates the tables and fills them in
 * a single transaction, so a failure on the way commits nothing. Insert turns each row into an
 * array of values, and Execute binds them as parameters by position.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace Unlatch.ContentBuilder.Catalogue;

/// <summary>Writes the catalogue as the SQLite file that the game reads.</summary>
public static class CatalogueWriter
{
    /// <summary>
    /// Inserts name no columns, so the order here must match the order of the value arrays in
    /// Write. CREATE TABLE fails if the table exists, so the path must not already hold this
    /// schema.
    /// </summary>
    private const string Schema = """
        CREATE TABLE Skins (
            Id INTEGER PRIMARY KEY, Rarity INTEGER, Quality INTEGER, Category INTEGER, IsStatTrack INTEGER,
            IsSouvenir INTEGER, LocalizationId TEXT, Price REAL, ImageKey TEXT);
        CREATE TABLE Cases (
            Id INTEGER PRIMARY KEY, LocalizationId TEXT, Skins TEXT, Price REAL, ImageKey TEXT, ProbabilityOdd REAL,
            Exp INTEGER, HideKnivesGloves INTEGER);
        CREATE TABLE Collections (Id INTEGER PRIMARY KEY, LocalizationId TEXT, Rank INTEGER, Cases TEXT, "Order" INTEGER);
        CREATE TABLE Levels (Level INTEGER PRIMARY KEY, XpNeed INTEGER);
        """;

    public static void Write(GameCatalogue catalogue, string path)
    {
        // Without pooling, disposing the connection really closes the file, so that later work can
        // move or read it.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var transaction = connection.BeginTransaction();
        Execute(transaction, Schema, []);

        Insert(transaction, "Skins", catalogue.Skins.Values, skin =>
        [
            skin.Id, (int)skin.Rarity, (int)skin.Quality, (int)skin.Category, skin.IsStatTrack, skin.IsSouvenir,
            skin.LocalizationId, Cents(skin.Price), skin.ImageKey,
        ]);
        // The skin ids are stored as a JSON array in one text column.
        Insert(transaction, "Cases", catalogue.Cases.Select(built => built.Info), info =>
        [
            info.Id, info.LocalizationId, JsonConvert.SerializeObject(info.Skins), Cents(info.Price), info.ImageKey,
            info.ProbabilityOdd, info.Exp, info.HideKnivesGloves,
        ]);
        Insert(transaction, "Collections", catalogue.Collections, info =>
            [info.Id, info.LocalizationId, info.Rank, JsonConvert.SerializeObject(info.Cases), info.Order]);
        Insert(transaction, "Levels", catalogue.Levels, level => [level.Level, level.XpNeed]);
        transaction.Commit();
    }

    /// <summary>
    /// Widening a float to a double shows its error: 0.1f becomes 0.100000001, and rounding brings
    /// back 0.1.
    /// </summary>
    private static double Cents(float price) => Math.Round(price, 2);

    private static void Insert<T>(SqliteTransaction transaction, string table, IEnumerable<T> rows, Func<T, object[]> columns)
    {
        foreach (var values in rows.Select(columns))
        {
            // Three values give "VALUES ($p0, $p1, $p2)"; the names must match those that Execute
            // makes.
            Execute(transaction, $"INSERT INTO {table} VALUES ({string.Join(", ", values.Select((_, i) => $"$p{i}"))});", values);
        }
    }

    private static void Execute(SqliteTransaction transaction, string sql, object[] values)
    {
        using var command = new SqliteCommand(sql, transaction.Connection, transaction);
        command.Parameters.AddRange(values.Select((value, i) => new SqliteParameter($"$p{i}", value)));
        command.ExecuteNonQuery();
    }
}
