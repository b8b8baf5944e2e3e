/*
 * Loads the skin, case, collection and level tables of a SQLite file into lists of records. Each
 * public method passes its query and a row mapper to Read, which opens a connection, runs the
 * query and closes everything before it returns. Only the connection string is kept between calls,
 * so each list is a snapshot that later changes to the file do not touch. Read-only mode never
 * creates the database, so a missing file makes the read throw.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace Unlatch.Shared.Catalogue;

/// <summary>Reads whole tables of the catalogue file. Each read opens the file anew and holds nothing afterwards.</summary>
public sealed class CatalogueReader(string path)
{
    public const string FileName = "MainDB.db";

    // A pooled connection would keep the file open, and an update could not replace it.
    private readonly string connectionString = new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadOnly,
        Pooling = false,
    }.ToString();

    /// <summary>
    /// Values are fetched by position, so the order of the SELECT columns and the indexes below
    /// must change together.
    /// </summary>
    public List<SkinInfo> ReadSkins() => Read(
        "SELECT Id, Category, Rarity, Quality, IsStatTrack, IsSouvenir, LocalizationId, Price, ImageKey FROM Skins;",
        row => new SkinInfo(
            Id: row.GetInt32(0),
            Category: (Category)row.GetInt32(1),
            Rarity: (Rarity)row.GetInt32(2),
            Quality: (Quality)row.GetInt32(3),
            IsStatTrack: row.GetBoolean(4),
            IsSouvenir: row.GetBoolean(5),
            LocalizationId: row.GetString(6),
            Price: row.GetFloat(7),
            ImageKey: row.GetString(8)));

    /// <summary>
    /// LevelReq has no column in this query and is set to 0 for each case.
    /// </summary>
    public List<CaseInfo> ReadCases() => Read(
        "SELECT Id, LocalizationId, Skins, Price, ImageKey, ProbabilityOdd, Exp, HideKnivesGloves FROM Cases;",
        row => new CaseInfo(
            Id: row.GetInt32(0),
            LocalizationId: row.GetString(1),
            Skins: ParseIds(row.GetString(2)),
            Price: row.GetFloat(3),
            ImageKey: row.GetString(4),
            ProbabilityOdd: row.GetDouble(5),
            Exp: row.GetInt32(6),
            LevelReq: 0,
            HideKnivesGloves: row.GetBoolean(7)));

    /// <summary>
    /// Order is an SQL keyword, hence the quotes around the column name.
    /// </summary>
    public List<CollectionInfo> ReadCollections() => Read(
        "SELECT Id, LocalizationId, Rank, Cases, \"Order\" FROM Collections;",
        row => new CollectionInfo(
            Id: row.GetInt32(0),
            LocalizationId: row.GetString(1),
            Rank: row.GetInt32(2),
            Cases: ParseIds(row.GetString(3)),
            Order: row.GetInt32(4)));

    public List<LevelsInfo> ReadLevels() => Read(
        "SELECT Level, XpNeed FROM Levels;",
        row => new LevelsInfo(Level: row.GetInt32(0), XpNeed: row.GetInt32(1)));

    /// <summary>
    /// Turns a JSON array such as "[3,7]" into ids; "[]" gives an empty array, while the text
    /// "null" or an empty string deserializes to null and throws.
    /// </summary>
    private static int[] ParseIds(string json) =>
        JsonConvert.DeserializeObject<int[]>(json) ?? throw new JsonSerializationException($"'{json}' is not a list of ids.");

    /// <summary>
    /// One failing row loses the whole list, because an exception from the mapper leaves this
    /// method after the connection is disposed.
    /// </summary>
    private List<T> Read<T>(string query, Func<SqliteDataReader, T> toRow)
    {
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var command = new SqliteCommand(query, connection);
        using var reader = command.ExecuteReader();

        var rows = new List<T>();
        while (reader.Read())
        {
            // The mapper sees only the row the reader stands on, so it must copy its values out
            // before the next step.
            rows.Add(toRow(reader));
        }

        return rows;
    }
}
