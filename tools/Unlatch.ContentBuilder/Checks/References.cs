/*
 * Answers whether a name used in one piece of content exists in another. The constructor loads the
 * catalogue, terms, picture names and portraits once, so files changed afterwards are not seen.
 * The rule classes pass in the subject they are checking, and a failed lookup is reported against
 * that subject, not against the content that lacks the name.
 */
using System.IO.Compression;
using Newtonsoft.Json.Linq;
using Unlatch.ContentBuilder.Catalogue;
using Unlatch.ContentBuilder.Config;
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.ContentBuilder.Texts;
using Unlatch.Shared.Config;

namespace Unlatch.ContentBuilder.Checks;

/// <summary>Everything that one piece of content can name in another: terms, pictures, skins, avatars and frames.</summary>
public sealed class References
{
    private readonly SortedDictionary<string, Term> _terms;
    private readonly HashSet<string> _pictures;
    private readonly JObject _portraits;

    public References(string sourceFolder, string sheetFolder)
    {
        Catalogue = new GameCatalogue(sourceFolder);
        // Needs the catalogue, so it must follow the line above.
        _terms = TextsStep.Collect(sourceFolder, Catalogue);
        _pictures = [.. Folder.Files(sheetFolder, "*.zip").SelectMany(sheet => PicturesIn(Path.Join(sheetFolder, sheet)))];
        PortraitsFile = Path.Join(sourceFolder, "records", "AvatarsAndFrames.json");
        _portraits = ConfigReader.ReadFile<JObject>(PortraitsFile);
    }

    public GameCatalogue Catalogue { get; }

    public string PortraitsFile { get; }

    /// <summary>The avatars or the frames.</summary>
    public IEnumerable<(string Id, string PurchaseName)> Portraits(RewardType kind) =>
        (_portraits[$"{kind}s"] ?? new JArray()).Select(each => ($"{each["Id"]}", $"{each["PurchaseName"]}"));

    public void Term(Subject subject, string key) => subject.Require(_terms.ContainsKey(key), $"there is no term '{key}'");

    public void Picture(Subject subject, string sprite) =>
        subject.Require(_pictures.Contains(sprite), $"there is no picture '{sprite}'");

    /// <summary>A skin, avatar or frame reward names its item; any other must be of some amount.</summary>
    public void Reward(Subject subject, RewardType type, string item, int amount)
    {
        // A skin is looked up by number, so text that is not a whole number fails. A portrait may
        // be named by its id or its purchase name, which lets the shop pass an offer's own
        // purchase name. Other types have no item to look up.
        var exists = type switch
        {
            RewardType.Skin => int.TryParse(item, out var id) && Catalogue.Skins.ContainsKey(id),
            RewardType.Avatar or RewardType.Frame => Portraits(type).Any(each => each.Id == item || each.PurchaseName == item),
            _ => true,
        };
        subject.Require(exists, $"there is no {type} '{item}'");
        subject.Require(amount > 0, $"the {type} reward has no amount");
    }

    private static List<string> PicturesIn(string sheetFile)
    {
        using var sheet = ZipFile.OpenRead(sheetFile);
        var name = Path.GetFileNameWithoutExtension(sheetFile);
        // A picture's name is its sheet plus its entry without the extension: coin.png in shop.zip
        // becomes shop/coin. The list is filled before the archive is closed; a lazy sequence
        // would read it too late.
        return [.. sheet.Entries.Select(entry => $"{name}/{Path.ChangeExtension(entry.FullName, null)}")];
    }
}
