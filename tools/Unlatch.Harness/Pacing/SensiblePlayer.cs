/*
 * Measures how much play time it takes to reach a level. After the tutorial, PlayTo repeats a
 * fixed round of claiming, spending, opening cases, sorting skins and earning until the profile
 * shows that level. The methods act through one shared Person, whose pauses make up most of the
 * time measured. Event handlers attached in the constructor note when levels and quest levels
 * begin, and both the result and the patience with a quest rest on those notes.
 */
using Unlatch.Game.Cases.Spin;
using Unlatch.Game.Cases.Upgrades;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.Progression.LevelQuests.Kinds;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Pacing;

/// <summary>
/// Plays from a first launch as a sensible person would, and buys nothing in the store. The figures that it decides by
/// are read from the game's services, and all that it does is done with the pointer.
/// </summary>
public sealed class SensiblePlayer
{
    private const int EnergyWorthAVisit = 5;
    private const int OpeningsPerVisit = 8;
    private const int MinesRoundsPerVisit = 5;
    private const int CasesAtOnce = 4;
    private const double PiggyBankSeconds = 40;

    // What one opening may cost, as a share of the dollars in hand: more when a quest asks for that case.
    private const double UsualShare = 0.2;
    private const double QuestShare = 0.5;
    private const double MinesShare = 0.05;

    private static readonly TimeSpan BetweenAdverts = TimeSpan.FromMinutes(6);
    private static readonly TimeSpan PatienceWithAQuest = TimeSpan.FromMinutes(40);

    private readonly TestGame game;
    private readonly Person person;
    private readonly Claims claims;
    private readonly Collector collector;
    /// <summary>
    /// Play time at which each level was reached. Being sorted by level lets PlayTo take the first
    /// entry that is high enough.
    /// </summary>
    private readonly SortedList<int, TimeSpan> levelTimes = [];
    /// <summary>
    /// This and questLevelBegun start at zero, so the first advert is due six minutes into play and
    /// the first quest level is timed from the start.
    /// </summary>
    private TimeSpan lastAdvert;
    private TimeSpan questLevelBegun;

    public SensiblePlayer(TestGame game)
    {
        (this.game, person) = (game, new Person(game));
        (claims, collector) = (new Claims(person), new Collector(person));
        // Attached before anything is played, so that levels gained in the tutorial are timed too.
        game.Get<UserProfileUseCase>().OnLevelChange += level => levelTimes[level] = person.TimePlayed;
        game.Get<IQuestHandler>().OnNewLevel += () => questLevelBegun = person.TimePlayed;
    }

    public int AdvertsWatched => person.AdvertsWatched;

    private int Energy => game.Get<IEnergyService>().GetCurrentEnergy();

    /// <summary>
    /// Evaluated at each use, so a loop that asks again sees quests completed in the meantime.
    /// There must be current quests, or this throws.
    /// </summary>
    private IEnumerable<QuestSO> OpenQuests => game.Get<IQuestHandler>().GetCurrentQuests()!.Quests.Where(quest => !quest.IsComplete);

    /// <summary>Plays on until a level is reached, and tells how long after the launch that was.</summary>
    public TimeSpan PlayTo(int level)
    {
        FollowTutorial();
        while (game.Profile.progress.level < level)
        {
            claims.CollectAll();
            BuyUpgrades();
            Spin();
            OpenCases();
            // Filling comes before selling, because SellEverything would leave no skins for the
            // slots.
            collector.FillCollections();
            collector.SellEverything();
            WatchAnAdvertNowAndThen();
            PlayMinesForAQuest();
            EarnIfShort();
        }

        // The goal may be passed in the middle of a round, so the time comes from the level change
        // and not from the clock now. If levels 4 and 6 were noted and the goal is 5, the time of
        // 6 is returned. The goal must be reached after construction, or there is no entry to
        // find.
        return levelTimes.First(reached => reached.Key >= level).Value;
    }

    private void FollowTutorial()
    {
        if (game.IsOpen(WindowType.Eula))
        {
            person.Read().Press("Eula/okButton");
        }

        while (game.IsOpen(WindowType.TutorialWindow))
        {
            person.Read().Game.FollowGuide();
        }
    }

    /// <summary>QCoin goes to whichever is cheaper, the special case's next upgrade or the piggy bank's.</summary>
    private void BuyUpgrades()
    {
        var tree = game.Get<UpgradeTree>();
        // Each purchase changes the coins and the next prices, so both are read again until
        // neither upgrade can be paid for.
        while (true)
        {
            var offer = tree.Offers.Where(each => tree.StateOf(each) == ButtonState.Unlocked).MinBy(each => each.LevelDetails.QCoinCost);
            // The first row at or above the current level gives the price. The last row is left
            // out, so a bank that has got that far finds no row and its price becomes
            // int.MaxValue, which rules it out.
            var piggyCost = game.Get<ClickerConfig>().ConfigData.levelData.SkipLast(1)
                .FirstOrDefault(row => row.Level >= game.Profile.clickerProgress.currentLevel)?.UpgradeCost ?? int.MaxValue;
            // Offers at 30 and 50 with 20 coins buy nothing: the dearer one cannot be paid either,
            // so the player saves up. At equal prices the special case goes first.
            if (offer is not null && offer.LevelDetails.QCoinCost <= Math.Min(piggyCost, game.Coins))
            {
                ToSpinScreen().Press("SpinWindow/upgradeButton").Press(() => game.Upgrade(offer.UpgradeName, offer.LevelDetails.Level)).Read().Press("SpinWindow/backButton");
            }
            else if (piggyCost <= game.Coins)
            {
                person.GoToPiggyBank().Press("ClickerGame/upgradeBtn");
            }
            else
            {
                return;
            }
        }
    }

    private void Spin()
    {
        // A few points of energy are not worth the trip, but once there the player spins until
        // none is left.
        if (Energy < EnergyWorthAVisit)
        {
            return;
        }

        ToSpinScreen();
        while (Energy > 0)
        {
            person.Press("SpinWindow/spinButton");
            // The spin has to finish before the next press and the next look at the energy.
            while (game.Get<SpinUseCase>().IsSpinning)
            {
                person.Pause(1);
            }

            person.Pause(1);
        }
    }

    /// <summary>An advert gets the player past a quest that has dragged on, fills a hard slot, or else opens the free premium case.</summary>
    private void WatchAnAdvertNowAndThen()
    {
        if (person.TimePlayed - lastAdvert < BetweenAdverts)
        {
            return;
        }

        // Set before the advert is watched, so the six minutes run from the start of one advert to
        // the start of the next.
        lastAdvert = person.TimePlayed;
        if (person.TimePlayed - questLevelBegun > PatienceWithAQuest && OpenQuests.Any())
        {
            claims.SkipQuest();
        }
        else if (collector.HardSlot is { } slot)
        {
            collector.FillSlotForAdvert(slot);
        }
        else
        {
            person.GoTo(person.Cases.First(data => data.PriceType == CaseViewData.CasePriceType.Ad))
                .Press("OpenCase/adOpenButton").WatchAdvert().WatchRoll().Press("OpenCase/sellBtn");
        }
    }

    private void PlayMinesForAQuest()
    {
        bool IsAsked() => OpenQuests.Any(quest => quest is PlayMinesQuest or ProfitTotalInMinesQuest);
        // The cast drops the fraction: 59 dollars give a stake of 2, and 19 give 0, which skips
        // the visit. The stake stays the same for the visit, while the quests are asked about
        // again before each round.
        if ((int)(game.Dollars * MinesShare) is > 0 and var stake && IsAsked())
        {
            person.GoToMines(stake);
            for (var round = 0; round < MinesRoundsPerVisit && IsAsked(); round++)
            {
                person.PlayMines();
            }
        }
    }

    /// <summary>Too poor for anything on the newest shelf, the player takes a turn at the piggy bank.</summary>
    private void EarnIfShort()
    {
        // Relies on PaidCases being in shelf order, so that the last case belongs to the newest
        // shelf. If the cheapest case there costs 10, four of them are 40, and the player feeds
        // the bank while holding less than 200 dollars.
        var newestShelf = person.PaidCases.Last().CollectionId;
        if (!person.PaidCases.Any(data => data.CollectionId == newestShelf && CanAfford(data, UsualShare)))
        {
            person.GoToPiggyBank().FeedPiggyBank(PiggyBankSeconds);
        }
    }

    private void OpenCases()
    {
        var chosen = ChooseCase();
        person.GoTo(chosen).Press("OpenCase/fourCaseBtn");
        // Boosters are used before the first roll, so that they can count for the openings below.
        UseBoosters();
        // The share only guides the choice of a case. Once chosen, it is opened up to eight times,
        // for as long as the dollars cover four at once.
        for (var opening = 0; opening < OpeningsPerVisit && CanAfford(chosen, share: 1); opening++)
        {
            // Counted before the roll, to be compared with the count after it. The drop is kept
            // only if more slots can now be filled, say 3 instead of 2; FillCollections puts it to
            // use later in the round.
            var slotsInReach = collector.SlotsInReach;
            person.Press("OpenCase/premBtn").WatchRoll().Press(collector.SlotsInReach > slotsInReach ? "OpenCase/keepBtn" : "OpenCase/sellBtn");
        }
    }

    private void UseBoosters()
    {
        var owned = game.Profile.boosters;
        (int Count, string Button)[] kinds =
            [(owned.speedBoosterCount, "speedBoosterBtn"), (owned.luckyBoosterCount, "luckyBoosterBtn"), (owned.doubleXPBoosterCount, "doubleXPBoosterBtn")];
        // One booster of each kind owned is used per visit. The close button is pressed only if
        // the window is still open after that.
        foreach (var (_, button) in kinds.Where(kind => kind.Count > 0))
        {
            person.Press("BoostersWindow/useBoostersBtn").Press($"BoostersWindow/{button}");
            if (game.CanPress("BoostersWindow/closeBtn"))
            {
                person.Press("BoostersWindow/closeBtn");
            }
        }
    }

    private CaseViewData ChooseCase()
    {
        // Cases that a quest asks for come first, cheapest first, within half of the dollars. Then
        // come the others within a fifth, dearest first, and the free case if nothing fits. With
        // 1000 dollars, a quest's case at 100 is chosen over an ordinary one at 50.
        var byPrice = person.PaidCases.OrderBy(data => data.Price).ToList();
        var asked = byPrice.Where(data => CanAfford(data, QuestShare)
            && OpenQuests.OfType<OpenCasesQuest>().Any(quest => quest.CaseId == data.Id || quest.CollectionId == data.CollectionId));
        return asked.Concat(byPrice.Where(data => CanAfford(data, UsualShare)).Reverse()).FirstOrDefault(person.FreeCase);
    }

    /// <summary>
    /// Reckons with four cases at once: 1000 dollars allow a price of up to 50 at a share of 0.2,
    /// 125 at 0.5 and 250 at 1.
    /// </summary>
    private bool CanAfford(CaseViewData data, double share) => data.Price * CasesAtOnce <= game.Dollars * share;

    private Person ToSpinScreen() => game.CanPress("SpinWindow/spinButton") ? person : person.Press("Navigation/spinButton");
}
