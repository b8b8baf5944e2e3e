/*
 * Plays the level quests in a running TestGame and checks that each kind counts the right things,
 * keeps its progress over restarts and pays its reward once. Most tests write a chosen level into
 * the save with RestartOn, act through the screens or the use cases, and then read the current
 * level back from the quest handler. The filter test instead parses a small ladder of its own and
 * raises the opening events by hand. The last test plays nothing and compares the game's own
 * ladder with the catalogue.
 */
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.MiniGames.Mines;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.Progression.LevelQuests.Kinds;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Config;
using static Unlatch.Tests.Game.Progression.Quests.QuestPlay;

namespace Unlatch.Tests.Game.Progression.Quests;

public sealed class LevelQuestTests
{
    private const int FreeCase = 1;
    private const int CaseFor160 = 36;

    /// <summary>For the first quest of each kind on the ladder: a save just short of its target, and what the player does next.</summary>
    private static readonly Dictionary<string, (string Saved, Action<TestGame> Play)> LastSteps = new()
    {
        [nameof(OpenCasesQuest)] = ("""{"casesOpened":1}""", game => game.ToCase(FreeCase).OpenAndKeep()),
        [nameof(GetSkinQuest)] = ("""{"count":4}""", game => game.ToCase(FreeCase, SkinOf(game, Rarity.Rare)).OpenAndKeep()),
        [nameof(GetImmortalSkinQuest)] = ("""{"count":0}""", game => game.ToCase(CaseFor160, SkinOf(game, Category.Karambit)).OpenAndKeep()),
        [nameof(GetSkinWorthQuest)] = ("""{"skinPrice":9.5}""", game => game.ToCase(FreeCase, Ak47).OpenAndKeep()),
        [nameof(GetMoneyQuest)] = ("""{"money":50.0}""", game => game.ToCase(FreeCase, Ak47).OpenAndSell()),
        [nameof(GetUserMoneyReceivedQuest)] = ("""{"profit":1.0}""", game => game.ToCase(FreeCase, DearestSkin(game)).OpenAndSell()),
        [nameof(SellSkinsQuest)] = ("""{"skinsSold":4}""", game => game.ToCase(FreeCase).OpenAndSell()),
        [nameof(SpendOnCasesQuest)] = ("""{"spendedOnCases":1.0}""", game => game.ToCase(CaseFor160).OpenAndKeep()),
        [nameof(WatchAdQuest)] = ("""{"watchCount":0}""", game => game.ToDailyQuests().Tap("DailyQuests/questItems[1]/actionButton").SitThroughAdvert()),
        [nameof(PlayMinesQuest)] = ("""{"playedMines":4}""", game => game.StartMines(stake: 5)),
        [nameof(ProfitTotalInMinesQuest)] = ("""{"profit":249.0}""", game => game.StartMines(stake: 5).TurnCells(MineType.Mine, 1).Wait(1)),
        [nameof(GetRankQuest)] = ("""{"rank":1}""", game => game.ToCase(FreeCase).OpenAndKeep()),
    };

    /// <summary>
    /// The kinds are found by reflection, so a new class in the namespace of GetRankQuest becomes a
    /// case by itself. It then needs both a level on the ladder and an entry in LastSteps, or its
    /// case throws. Nested types share that namespace but are no kinds, so they are left out.
    /// </summary>
    public static TheoryData<string> Kinds => [.. typeof(QuestSO).Assembly.GetTypes().Where(type => type.Namespace == typeof(GetRankQuest).Namespace && !type.IsNested).Select(type => type.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_is_finished_by_playing_survives_a_crash_and_pays_once(string kind)
    {
        // The rank quest needs a real rank-up, so it can't start at TopRank like the others. At
        // 99.9% of the level, the experience from one case opening is enough to reach rank 2.
        var almostRankTwo = new PlayerSetup { ShareOfLevel = 0.999 };
        // For GetMoneyQuest the balance agrees with the 50.0 in its saved progress, and the sale
        // adds the rest. The other kinds get 200, which pays for CaseFor160.
        using var game = TestGame.Start(kind == nameof(GetRankQuest) ? almostRankTwo : new() { Level = TopRank, Dollars = kind == nameof(GetMoneyQuest) ? 50 : 200 });
        var level = game.Get<LevelQuestsSO>().Quests.First(entry => entry.Quests.Any(quest => quest.GetType().Name == kind));
        foreach (var quest in level.Quests)
        {
            // Only the tested kind gets the nearly finished save. Its neighbours on the level are
            // marked as skipped, so that they can't hold back the claim.
            var isTested = quest.GetType().Name == kind;
            quest.InitializeQuestData(isTested ? LastSteps[kind].Saved : "{}", isSkipped: !isTested);
        }

        // The claim must fail here, which proves that the saved progress falls short and that the
        // play below is what finishes the quest.
        Assert.False(game.RestartOn(level).Quests.TryToClaim());

        LastSteps[kind].Play(game);
        // The crash comes before the claim, so the claim can pay only if the progress was already
        // saved during play.
        game.Restart(crash: true).ToTaskCenter();
        // The expected balances and level are worked out before the claim, from what the player
        // holds now plus the level's reward. The level has to have a successor, because the claim
        // moves on to Level + 1.
        var paid = (game.Dollars + level.AmountOf(RewardType.Cash), game.Coins + level.AmountOf(RewardType.QCoins), level.Level + 1);
        game.Tap("TaskCenterWindow/claimButton").Restart(crash: true);

        // After the second crash the player stands on the next level, where nothing can be claimed
        // yet. Unchanged balances show that the reward was neither lost nor paid twice.
        Assert.False(game.Quests.TryToClaim());
        Assert.Equal(paid, (game.Dollars, game.Coins, game.QuestLevel.Level));
    }

    /// <summary>
    /// Each row gets the same events: four classic openings, one battle opening, three skins won
    /// from case 7 of collection 2, and the sale of one Ak47. An opening quest without a filter
    /// therefore reaches 4, not 5. A required count of 2 stops the amount at 2 although three skins
    /// were won. With caseId 8 the knife no longer counts, but the gloves still do.
    /// </summary>
    [Theory]
    [InlineData("OpenCasesQuest", """ "casesToOpen": 9 """, 4)]
    [InlineData("OpenCasesQuest", """ "casesToOpen": 9, "collectionId": 2, "caseId": 7 """, 4)]
    [InlineData("OpenCasesQuest", """ "casesToOpen": 9, "collectionId": 1 """, 0)]
    [InlineData("OpenCasesQuest", """ "casesToOpen": 9, "caseId": 8 """, 0)]
    [InlineData("GetSkinQuest", """ "requiredSkinCount": 9 """, 3)]
    [InlineData("GetSkinQuest", """ "requiredSkinCount": 2 """, 2)]
    [InlineData("GetSkinQuest", """ "requiredSkinCount": 9, "skinRarity": "Ancient" """, 2)]
    [InlineData("GetSkinQuest", """ "requiredSkinCount": 9, "category": "Ak47", "skinId": 187, "skinName": "Wildfire" """, 1)]
    [InlineData("GetSkinQuest", """ "requiredSkinCount": 9, "skinName": "Nameless" """, 0)]
    [InlineData("GetSkinQuest", """ "requiredSkinCount": 9, "caseId": 8 """, 0)]
    [InlineData("GetImmortalSkinQuest", """ "requiredCount": 9, "isKnife": true, "isGloves": true """, 2)]
    [InlineData("GetImmortalSkinQuest", """ "requiredCount": 9, "isKnife": true, "caseId": 8 """, 0)]
    [InlineData("GetImmortalSkinQuest", """ "requiredCount": 9, "isGloves": true, "caseId": 8 """, 1)]
    [InlineData("SellSkinsQuest", """ "skinsToSell": 9 """, 1)]
    [InlineData("SellSkinsQuest", """ "skinsToSell": 9, "requiredPrice": 1 """, 0)]
    public void Filters_choose_what_counts_and_a_battles_opening_never_does(string kind, string members, int counted)
    {
        // The one skin in the inventory is there for the sale at the end, which is why the sales
        // rows expect 1.
        using var game = TestGame.Start(skins: [Ak47]);
        // In a raw string with two dollar signs, single braces are plain JSON and only double
        // braces insert a value.
        var ladder = LevelQuestsSO.Parse($$"""{ "Quests": [{ "level": 1, "reward": [], "quests": [{ "Type": "{{kind}}", {{members}} }] }] }""", game.App.Main);
        var quest = ladder.GetFirstQuest()!.Quests[0];
        var (openings, source) = (game.Get<OpenCaseUseCase>(), new CaseViewData { Id = 7, CollectionId = 2 });
        // This quest belongs to a ladder that the game isn't running, so the test subscribes it,
        // and does so before raising any event.
        quest.Subscribe();

        openings.OnOpenedCase(source, OpenCaseUseCase.OpeningType.Classic, 4);
        openings.OnOpenedCase(source, OpenCaseUseCase.OpeningType.CaseBattle, 1);
        foreach (var skin in game.Get<GetSkinUseCase>().GetSkinsById([Ak47, SkinOf(game, Category.Karambit), SkinOf(game, Category.SportGloves)]))
        {
            openings.OnSkinWon(skin, source);
        }

        game.Get<SellSkinsUseCase>().SellSkins([.. game.Get<InventoryHandler>().GetSkinsData()]);

        Assert.Equal(counted, quest.Amount);
    }

    [Fact]
    public void Gathered_money_stays_gathered_when_it_is_spent_and_the_game_restarts()
    {
        using var game = TestGame.Start(dollars: 100);
        game.RestartOn(game.Quests.GetQuestsByLevel(4)!);

        // The balance falls from 100 to 0 before the restart, so a quest that simply read the
        // balance again would no longer be complete.
        game.Get<UserProfileUseCase>().RemoveCash(100);

        Assert.True(game.Restart().QuestLevel.Quests.OfType<GetMoneyQuest>().Single().IsComplete);
    }

    [Theory]
    [InlineData(typeof(GetUserMoneyReceivedQuest), 12)]
    [InlineData(typeof(SpendOnCasesQuest), 7)]
    public void A_lifetime_total_shows_as_soon_as_its_level_begins(Type kind, double total)
    {
        using var game = TestGame.Start();
        // The two totals differ, so a quest that read the wrong one would show the wrong number.
        game.Get<IUserGateway>().SetStats(game.Profile.stats with { dollarsReceived = 12, dollarsSpent = 7 });
        var level = game.Get<LevelQuestsSO>().Quests.First(entry => entry.Quests.Any(kind.IsInstanceOfType)).Level;

        // The level before the wanted one is saved as claimed, so the start moves on to a level
        // with no saved progress, and its amount has to come from the stats. The kind must first
        // appear on level 2 or later for a previous level to exist.
        game.RestartOn(game.Quests.GetQuestsByLevel(level - 1)!, isClaimed: true);

        Assert.Equal(total, game.QuestLevel.Quests.Single(kind.IsInstanceOfType).Amount);
    }

    [Fact]
    public void A_level_saved_as_claimed_moves_on_at_start_without_paying_again()
    {
        using var game = TestGame.Start();

        game.RestartOn(game.QuestLevel, isClaimed: true);

        // The player starts without money and the first level pays cash, so a balance of 0 shows
        // that no second payment was made.
        Assert.Equal((2, false, 0.0), (game.QuestLevel.Level, game.Quests.IsClaimed, game.Dollars));
    }

    [Fact]
    public void A_sale_of_many_skins_saves_the_quests_once()
    {
        using var game = TestGame.Start(skins: [Ak47, Ak47, Ak47, Ak47]);
        game.RestartOn(game.Quests.GetQuestsByLevel(2)!);
        var saves = 0;
        // Added after the restart, so that only updates caused by the sale are counted.
        game.Quests.OnQuestUpdate += _ => saves++;

        game.Get<SellSkinsUseCase>().SellSkins(game.Get<GetSkinUseCase>().GetSkinsById([Ak47, Ak47, Ak47, Ak47]));

        Assert.Equal(1, saves);
        // Checks the stored text too: the single update must already hold all four sales, not just
        // the first.
        Assert.Equal("""{"skinsSold":4}""", game.Get<IQuestsGateway>().LoadQuests()!.savedQuests[^1].quests![1].questDataJson);
    }

    /// <summary>
    /// Runs in both languages because the check on titles depends on the translated text.
    /// </summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void The_ladder_has_no_gaps_and_asks_only_for_what_the_player_can_reach(string language)
    {
        using var game = TestGame.Start(language: language);
        var levels = game.Get<LevelQuestsSO>().Quests;
        var all = levels.SelectMany(level => level.Quests).ToList();
        var collections = game.Get<GetCasesUseCase>().GetCollections();

        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(level => level.Level));
        Assert.Distinct(all.Select(quest => quest.QuestName));
        Assert.True(levels[0].Quests is [OpenCasesQuest { CasesToOpen: 2, CaseId: 0, CollectionId: 0 }], "The tutorial opens two cases and claims.");
        // A target above 1 has to appear in the title, formatted by QuestNumbers.Whole; a target
        // of 1 may be left to the wording. The quest's name is the failure message.
        Assert.All(all, quest => Assert.True(quest.Target > 0 && (quest.Target == 1 || quest.Title.Contains(QuestNumbers.Whole(quest.Target))), quest.QuestName));
        Assert.Empty(game.Problems);

        // The rank that the ladder has made sure of so far, starting at 1. Once a rank quest asks
        // for rank 5, for example, later quests may name cases from collections of ranks 1 to 5.
        // This relies on walking the quests in ladder order.
        var rankProved = 1;
        foreach (var quest in all)
        {
            rankProved = (quest as GetRankQuest)?.RankToReach ?? rankProved;
            // An id of 0 means no filter, so a sum above 0 means that at least one of the two is
            // set.
            if (quest is OpenCasesQuest open && open.CaseId + open.CollectionId > 0)
            {
                // Single also demands that the ids lead to exactly one collection, whether named
                // directly or through one of its cases.
                Assert.InRange(collections.Single(one => one.Id == open.CollectionId || one.Cases.Any(box => box.Id == open.CaseId)).Rank, 1, rankProved);
            }
        }
    }

    private static int SkinOf(TestGame game, Rarity rarity) => game.Get<GetSkinUseCase>().GetSkinsIds(rarity, Category.None)[0];

    private static int SkinOf(TestGame game, Category category) => game.Get<GetSkinUseCase>().GetSkinsIds(Rarity.None, category)[0];

    /// <summary>
    /// The highest price makes one sale enough to carry the profit from the saved 1.0 past the
    /// target.
    /// </summary>
    private static int DearestSkin(TestGame game) => game.Get<IDataBaseGateway>().GetSkins().MaxBy(skin => skin.Price).Id;
}
