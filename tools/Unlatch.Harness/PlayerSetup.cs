using Unlatch.Engine.Composition;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;

namespace Unlatch.Harness;

/// <summary>What a player has when the first screen opens. It is saved as usual, with no pop-ups or quest progress.</summary>
public sealed record PlayerSetup
{
    /// <summary>Past the terms and the tutorial, with nothing.</summary>
    public static PlayerSetup Beginner { get; } = new();

    /// <summary>Some hours in.</summary>
    public static PlayerSetup Veteran { get; } = new() { Dollars = 2480, Coins = 136, Level = 12, ShareOfLevel = 0.6, Keys = 3, AssortedSkins = 48 };

    /// <summary>Everything unlocked, and the largest amounts that texts must fit.</summary>
    public static PlayerSetup Tycoon { get; } = new() { Dollars = 987_654_321.98, Coins = 987_654, Level = int.MaxValue, Keys = 999, AssortedSkins = 600 };

    public static IReadOnlyDictionary<string, PlayerSetup> Named { get; } =
        new Dictionary<string, PlayerSetup> { ["beginner"] = Beginner, ["veteran"] = Veteran, ["tycoon"] = Tycoon };

    public double Dollars { get; init; }

    /// <summary>The QCoin balance.</summary>
    public int Coins { get; init; }

    /// <summary>A level beyond the highest means the highest.</summary>
    public int Level { get; init; } = 1;

    /// <summary>How far towards the next level, from 0 to just under 1.</summary>
    public double ShareOfLevel { get; init; }

    public int Keys { get; init; }

    /// <summary>Skin ids, once for each copy owned.</summary>
    public IReadOnlyList<int> Skins { get; init; } = [];

    /// <summary>How many more skins to own, picked evenly from the cheapest to the dearest, some of them twice.</summary>
    public int AssortedSkins { get; init; }

    public bool TermsAccepted { get; init; } = true;

    public bool TutorialDone { get; init; } = true;

    /// <summary>Anything further, given the project's container just before the main scene starts.</summary>
    public Action<Container>? Arrange { get; init; }

    /// <summary>The boot reads these flags, so they are stored before it.</summary>
    internal void StoreFlags()
    {
        if (TermsAccepted)
        {
            PlayerPrefsExt.SetBool(Consts.PlayerPrefs.Eula, true);
        }

        if (TutorialDone)
        {
            PlayerPrefsExt.SetBool(Consts.PlayerPrefs.TutorialIsComplete, true);
        }
    }

    internal void Apply(Container project)
    {
        var catalogue = project.Resolve<IDataBaseGateway>();
        var user = project.Resolve<IUserGateway>();
        var profile = user.GetUserProfile();
        var level = catalogue.GetLevelsInfo().Last(row => row.Level <= Level);
        var next = catalogue.GetLevelsInfo().FirstOrDefault(row => row.Level > Level, level);
        profile.currency = profile.currency with { dollars = Dollars, coins = Coins };
        profile.progress = new UserProfile.Progress { level = level.Level, currentExp = level.XpNeed + (int)((next.XpNeed - level.XpNeed) * ShareOfLevel) };
        profile.keys.count = Keys;
        user.OverrideProfile(profile);

        int[] skins = [.. Skins, .. Assorted(catalogue)];
        if (skins.Length > 0)
        {
            project.Resolve<IInventoryGateway>().AddItems(skins);
        }

        Arrange?.Invoke(project);
    }

    private IEnumerable<int> Assorted(IDataBaseGateway catalogue)
    {
        if (AssortedSkins == 0)
        {
            return [];
        }

        var byPrice = catalogue.GetSkins().OrderBy(skin => skin.Price).ToList();
        return Enumerable.Range(0, AssortedSkins)
            .Select(n => n % 4 == 1 ? n - 1 : n)
            .Select(n => byPrice[(int)((long)n * byPrice.Count / AssortedSkins)].Id);
    }
}
