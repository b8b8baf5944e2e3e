/*
 * Plays the collection ladder, where each level has slots to be filled with skins and pays a
 * reward once when finished. Most tests start through OpenAt, which saves the lower levels as
 * finished and opens the collection window, and then tap slots and use the skin picker that
 * appears. Results are checked in the ladder's state, the saved data, the inventory and the
 * player's wealth. The path helpers find a level's card among the few views that exist at the
 * moment, so a card must be on screen before it can be tapped.
 */
using Unlatch.Engine.Widgets;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Inventory.SkinPicker;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Progression.BattlePass;
using Unlatch.Game.Progression.Collections;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Tests.Game.Progression;

public sealed class CollectionsTests
{
    /// <summary>
    /// Both skins fit the first level's first slot, while 4602, used beside them in the picker
    /// test, does not.
    /// </summary>
    private const int FirstAk = 187;
    private const int SecondAk = 186;
    private const string FirstSlot = "CollectWindow/AddSkinView[0]";
    private const string Select = "AddSkinsWindow/selectButton";

    [Fact]
    public void A_collection_is_unlocked_filled_from_the_inventory_and_by_advert_and_pays_once()
    {
        // Three dollars is exactly the price of the third slot on level 3; the test below starts
        // with one cent less and is refused.
        using var game = OpenAt(level: 3, dollars: 3);
        var (common, uncommon) = (SkinOf(game, Rarity.Common), SkinOf(game, Rarity.Uncommon));
        game.Get<InventoryHandler>().AddItems([common, common, uncommon]);
        var starterKit = game.Get<CollectionLadder>();

        // The first tap on the locked slot only buys it. It takes another tap, further down, to
        // open the picker for it.
        game.Tap(Slot(game, 3, 2));
        Assert.Equal(0, game.Dollars);
        Fill(game, 3, 0);
        Fill(game, 3, 1);
        // The two slots used up one common and one uncommon skin, so the spare common is left.
        Assert.Equal([common], game.Inventory);

        // The advert supplies a skin of its own, so the slot is filled while the inventory stays
        // as it was.
        game.Tap(Slot(game, 3, 2)).Tap("AddSkinsWindow/adButton").Wait(7);
        Assert.Equal(Rarity.Uncommon, starterKit.StateOf(3).Slots[2].Skin?.Rarity);
        Assert.Equal([common], game.Inventory);

        // The filled slots must come back from the save. The event handlers are attached after the
        // restart so that they listen to the services now in use.
        game.Restart().Wait(1).Tap("Navigation/collectButton").Wait(2);
        var (points, finished) = (0, 0);
        game.Get<IBattlePassHandler>().PointsReceivedEvent += gained => points += gained;
        game.Get<ICollectionHandler>().FinishCollectionEvent += () => finished++;
        game.Tap(Card(game, 3) + "/finishButton");
        // Calls the finish handler again directly, past whatever the button would block. The
        // reward, the event and the sound must still come once.
        ViewOf(game, 3).OnFinishClickCollection();

        // The dollars had fallen to 0, so all 7 are reward, next to 5 coins and 95 experience. The
        // last number counts the finish events.
        Assert.Equal((7, 5, 95, 1), (game.Dollars, game.Coins, game.Profile.progress.currentExp, finished));
        Assert.True(points > 0);
        Assert.Single(game.Sounds, "positive");
        Assert.True(game.Get<IDailyQuestsService>().GetQuests().Single(quest => quest.Config.QuestType == QuestType.CollectionComplete).IsComplete);
        // Finishing level 3 is logged as 4 and the next start as 5. The (?s) lets the pattern run
        // across lines, so it also checks their order.
        Assert.Matches("(?s)Collection:Finish:4.*Collection:Start:5", File.ReadAllText(Path.Combine(game.DataDirectory, FileAnalyticsService.FileName)));
        Assert.True(game.Wait(2).CanPress(Slot(game, 4, 0) + "/button"));

        game.Restart().Wait(1).Tap("Navigation/collectButton").Wait(2);
        Assert.True(game.IsVisible(Card(game, 3) + "/finishedStamp"));
        // Two levels were marked finished by OpenAt and the third was finished here.
        Assert.Equal("3 / 24", game.Text("CollectWindow/progressText"));
    }

    [Fact]
    public void Nothing_is_given_to_a_player_who_is_short_of_dollars_skins_or_patience()
    {
        using var game = OpenAt(level: 3, dollars: 2.99);

        // Closing the advert before its end must neither fill the slot nor give a skin.
        game.Tap(Slot(game, 3, 0)).Tap("AddSkinsWindow/adButton").Tap("Advert/closeBtn").Wait(1);
        Assert.True(game.Shows("No reward this time"));

        game.Wait(10).Tap(Card(game, 3) + "/finishButton").Wait(1);
        Assert.True(game.Shows("Collection incomplete"));

        game.Wait(10).Tap(Slot(game, 3, 2)).Wait(1);
        Assert.True(game.Shows("You can't afford to unlock this slot"));

        var collection = game.Get<CollectionLadder>().StateOf(3);
        // After three refusals nothing may have changed: the level is open, no slot is filled and
        // the paid one is still locked.
        Assert.Equal((CollectionStatus.Open, 0, false), (collection.Status, collection.Filled, collection.Slots[2].IsUnlocked));
        Assert.Equal((2.99, 0), (game.Dollars, game.Inventory.Count));
    }

    [Fact]
    public void The_picker_lists_only_what_fits_and_holds_one_pick_at_a_time()
    {
        using var game = OpenAt(level: 1, skins: [4602, FirstAk, SecondAk]);

        game.Tap(FirstSlot).Wait(1);
        Assert.Equal(2, game.Count("AddSkinsWindow/InventoryItemView"));

        // Two taps on one skin select and deselect it.
        game.Tap("AddSkinsWindow/InventoryItemView[0]").Tap("AddSkinsWindow/InventoryItemView[0]");
        Assert.False(game.CanPress(Select));
        // Calls the handler behind the disabled button. With nothing selected it must do nothing,
        // so the picker stays open.
        game.Find(Select).FindInParents<AddSkinsWindowView>()!.OnSelectSkin();
        Assert.True(game.IsOpen(WindowType.AddSkinsWindow));

        // The second tap moves the single selection mark instead of adding another.
        game.Tap("AddSkinsWindow/InventoryItemView[0]").Tap("AddSkinsWindow/InventoryItemView[1]");
        Assert.Equal(1, game.Count("AddSkinsWindow/selectImage"));
        game.Tap(Select);

        // The picked skin, SecondAk, has left the inventory, and no remaining skin may keep a
        // selection flag.
        Assert.Equal([4602, FirstAk], game.Inventory);
        Assert.DoesNotContain(game.Get<InventoryHandler>().GetSkinsData(), skin => skin.IsSelected);
        Assert.Equal(1, game.App.Windows.ContextHistoryCount());
    }

    [Fact]
    public void The_empty_picker_leads_to_the_cases_through_the_navigation_bar()
    {
        using var game = OpenAt(level: 1);

        game.Tap(FirstSlot).Tap("AddSkinsWindow/openCasesButton").Wait(1);
        // Going to the cases must close both the picker and the collection window beneath it, or
        // they would cover the screen or return later.
        Assert.Equal((true, false, false), (game.IsOpen(WindowType.Cases), game.IsOpen(WindowType.AddSkinsWindow), game.IsOpen(WindowType.CollectWindow)));

        game.Tap("Navigation/collectButton").Wait(1);
        Assert.Equal((false, true), (game.IsOpen(WindowType.Cases), game.IsOpen(WindowType.CollectWindow)));
    }

    [Fact]
    public void A_jump_along_the_ladder_leaves_no_gap_and_few_views()
    {
        using var game = OpenAt(level: 1);
        var list = (ScrollView)game.Find("CollectWindow/scrollView");

        // The jumps go far in both directions, so views have to be reassigned rather than just
        // moved along by a step.
        foreach (var share in (float[])[0.1f, 0.9f, 0.5f, 0.3f])
        {
            list.Progress = share;

            var views = list.Content.OfType<CollectionView>().ToList();
            // Spacing is given in layout units and Bounds in drawn ones, so the gap is scaled by
            // the ratio of the list's two heights.
            var gap = CollectionView.SpacingValue * list.Bounds.Height / list.Height;
            Assert.InRange(views.Count, 2, 5);
            // The views must show consecutive levels in rising order: five starting at level 9
            // would be 9 to 13.
            Assert.Equal(Enumerable.Range(views[0].Level, views.Count), views.Select(view => view.Level));
            // Levels climb upwards, so the first view must reach the bottom edge of the list and
            // the last one its top, give or take one gap.
            Assert.True(views[0].Bounds.Bottom + gap >= list.Bounds.Bottom && views[^1].Bounds.Top - gap <= list.Bounds.Top);
        }
    }

    [Fact]
    public void A_short_ladder_fits_the_screen_and_its_last_level_stays_current()
    {
        using var game = TestGame.Start(skins: [FirstAk]);
        var view = game.Tap("Navigation/collectButton").Wait(1).Find("CollectWindow/scrollView").FindInParents<CollectWindowView>()!;
        var ladder = game.Get<CollectionLadder>();

        // With a single level the content is shorter than the list, and scrolling to it must still
        // leave its slot within reach.
        view.SetLevels([ladder.Levels[0]], isOnline: true);
        view.ScrollToLevel(1);
        Assert.True(game.Wait(2).CanPress(FirstSlot + "/button"));

        // Marks all 24 levels as finished. After loading, the current level must stay at 24 and
        // not run on to 25.
        FinishBelow(game, int.MaxValue);
        ladder.Load();
        Assert.Equal(24, ladder.CurrentLevel);
    }

    [Fact]
    public void A_saved_skin_that_the_catalogue_has_lost_leaves_its_slot_to_be_filled_again()
    {
        using var game = TestGame.Start(skins: [FirstAk]).ExpectError("999999");
        var handler = game.Get<ICollectionHandler>();
        // The first entry keeps the default index 0 and names an unknown skin; the second is a
        // valid skin under index 7.
        handler.Save(new CollectionSaveData { collections = [new() { level = 1, skinSlots = [new() { skinId = 999999 }, new() { index = 7, skinId = FirstAk }] }] }, isFinished: false);

        Fill(game.Tap("Navigation/collectButton"), 1, 0);

        // The lost skin's slot has been filled anew, and the entry with index 7 is kept.
        Assert.Equal([(0, FirstAk), (7, FirstAk)], handler.CollectionSaveData.collections[0].skinSlots.Select(slot => (slot.index, slot.skinId)));
        // Only level 1 was saved, yet the data ends up with one entry for each of the 24 levels,
        // in order.
        Assert.Equal(Enumerable.Range(1, 24), handler.CollectionSaveData.collections.Select(entry => entry.level));
    }

    [Fact]
    public void The_tutorials_steps_finish_the_first_collection()
    {
        using var game = OpenAt(level: 1, skins: [FirstAk]);
        var tutorial = game.Get<NewTutorialUseCase>();
        // Runs one step at a time and waits for its callback before asking for the next. The loop
        // ends only because each finished step moves the tutorial on.
        while (tutorial.GetCurrentStepType() < TutorialStepType.FinishFirstCollectionGoodbye)
        {
            var done = false;
            tutorial.ExecuteCurrentStep(() => done = true);
            game.Until(() => done).Wait(0.1);
        }

        Assert.True(game.Get<ICollectionHandler>().CollectionSaveData.collections[0].isFinished);
    }

    /// <summary>
    /// The lower levels are saved before the window opens, so that it shows the wanted level as
    /// current. Level 1 saves an empty list.
    /// </summary>
    private static TestGame OpenAt(int level, double dollars = 0, int[]? skins = null)
    {
        var game = TestGame.Start(dollars, skins: skins);
        FinishBelow(game, level);
        return game.Tap("Navigation/collectButton").Wait(2);
    }

    /// <summary>
    /// Saves levels 1 to level - 1 as finished, at most 24: 3 gives levels 1 and 2, and
    /// int.MaxValue gives the whole ladder.
    /// </summary>
    private static void FinishBelow(TestGame game, int level) => game.Get<ICollectionHandler>().Save(
        new CollectionSaveData { collections = [.. Enumerable.Range(1, Math.Min(level - 1, 24)).Select(done => new CollectionSaveData.Collection { level = done, isFinished = true })] },
        isFinished: false);

    /// <summary>
    /// Takes the first skin that the picker lists, so the slot must be unlocked already and at
    /// least one owned skin must fit it.
    /// </summary>
    private static void Fill(TestGame game, int level, int index) => game.Tap(Slot(game, level, index)).Tap("AddSkinsWindow/InventoryItemView[0]").Tap(Select).Wait(0.5);

    /// <summary>
    /// Takes the first id listed for the rarity, which makes the choice repeatable; it throws if
    /// there is none.
    /// </summary>
    private static int SkinOf(TestGame game, Rarity rarity) => game.Get<GetSkinUseCase>().GetSkinsIds(rarity, Category.None)[0];

    private static string Slot(TestGame game, int level, int index) => $"{Card(game, level)}/AddSkinView[{index}]";

    private static CollectionView ViewOf(TestGame game, int level) => (CollectionView)game.Find(Card(game, level));

    /// <summary>
    /// A view's place in the list says nothing about its level, so the views are searched for it.
    /// Single throws when the level is not on screen. Each call first lets 0.3 seconds of game time
    /// pass, and so do Slot and ViewOf, which build on it.
    /// </summary>
    private static string Card(TestGame game, int level) => Enumerable.Range(0, game.Wait(0.3).Count("CollectWindow/CollectionView"))
        .Select(index => $"CollectWindow/CollectionView[{index}]")
        .Single(target => ((CollectionView)game.Find(target)).Level == level);
}
