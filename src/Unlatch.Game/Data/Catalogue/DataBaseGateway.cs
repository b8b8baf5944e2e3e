/*
 * Serves the catalogue's rows from a reader that is created on first use, which is also when the
 * working copy of the database is installed. Initialize loads the skins and indexes them by id,
 * and the skin lookups use only that memory. Cases, collections and levels go through the reader
 * instead, so they do not depend on Initialize having run.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Saves;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.Catalogue;

/// <summary>Reads the catalogue. The skins are asked for all the time, and the collections at every look at the cases, so both stay in memory.</summary>
public sealed class DataBaseGateway(ContentPaths content, SaveFolder saves) : IDataBaseGateway, IInitializable
{
    private CatalogueReader? reader;
    private List<SkinInfo> skins = [];
    private Dictionary<int, SkinInfo> skinsInfos = [];
    private List<CollectionInfo>? collections;

    public bool IsReady { get; private set; }

    /// <summary>
    /// The first access does the file work of DatabaseHelper, and later ones reuse the reader.
    /// </summary>
    private CatalogueReader Reader => reader ??= new CatalogueReader(DatabaseHelper.SetDataBase(content.Database, saves.Directory));

    /// <summary>Every run of digits in the text, as a number. Signs and all else are passed over.</summary>
    public static int[] ParseIntArray(string input) =>
        [.. Regex.Matches(input, "[0-9]+").Select(digits => int.Parse(digits.ValueSpan, CultureInfo.InvariantCulture))];

    public void Initialize()
    {
        var installed = Reader;
        Log.Info("Loading skins from DB");
        skins = installed.ReadSkins();
        Log.Info("SqliteConnection astablished");
        Log.Info("SqliteConnection executed");
        // Throws if two skins share an id, which leaves IsReady false.
        skinsInfos = skins.ToDictionary(skin => skin.Id);
        Logger.Debug.Log($"LOADED SKINS FROM DB: {skins.Count}", Logger.LogSource.Client);
        Log.Info("DB is ready");
        IsReady = true;
    }

    /// <summary>
    /// Empty until Initialize has run, just as GetSkinsById then finds no id at all.
    /// </summary>
    public IReadOnlyList<SkinInfo> GetSkins() => skins;

    public IReadOnlyList<SkinInfo> GetSkinsById(int[] ids)
    {
        var found = new List<SkinInfo>(ids.Length);
        foreach (var id in ids)
        {
            if (skinsInfos.TryGetValue(id, out var skin))
            {
                found.Add(skin);
            }
            else
            {
                Logger.Debug.Log($"Skin with id '{id} cannot be found!'", Logger.LogSource.Client, Logger.MessageType.Error);
            }
        }

        return found;
    }

    /// <summary>
    /// Read afresh on each call, as the levels are; GetCasesUseCase and GetLevelsInfoUseCase keep
    /// their own results.
    /// </summary>
    public IReadOnlyList<CaseInfo> GetCases() => Reader.ReadCases();

    public IReadOnlyList<CollectionInfo> GetCollections() => collections ??= Reader.ReadCollections();

    public IReadOnlyList<LevelsInfo> GetLevelsInfo() => Reader.ReadLevels();
}
