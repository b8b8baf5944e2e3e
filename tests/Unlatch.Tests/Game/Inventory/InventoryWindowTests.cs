/*
 * Plays the inventory window through taps, typing and scrolling, and checks what it shows against
 * the player's dollars and skins. Most tests start a game with known skins, go to the window with
 * Open, address cells by index through Cell, and compute the expected money with Price from the
 * game's own catalogue. Shown reads back the listed skin ids in cell order. Selling, searching,
 * sorting, the scrolling list's reuse of cells and the parsing of a price threshold are covered.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Inventory.Selling;
using Unlatch.Game.Shell.Skins;
using Unlatch.Game.UiFramework;
using static System.FormattableString;

namespace Unlatch.Tests.Game.Inventory;

public sealed class InventoryWindowTests
{
    private const int Rifle = 187;
    private const int Sniper = 4602;
    private const string Sell = "Inventory/sellSelectedButton";

    [Fact]
    public void A_sale_pays_for_one_copy_of_each_selected_stack_and_survives_a_crash()
    {
        using var game = Open(TestGame.Start(skins: [Rifle, Rifle, Rifle, Sniper]));
        var total = Price(game, Rifle) + Price(game, Sniper);

        // Cell 0 is the stack of three rifles, cell 1 the single sniper. One copy of each is sold,
        // so the first drops to x2 and the second stays in place, marked SOLD.
        game.Tap(Cell(0)).Tap(Cell(1));
        Assert.Equal(Invariant($"SELL ${total:0.00}"), game.Text(Sell));
        game.Tap(Sell);

        Assert.Contains("x2", game.Texts(Cell(0)));
        Assert.Contains("SOLD", game.Texts(Cell(1)));
        // A sold-out cell cannot be selected, so this sale has nothing to work on.
        game.Tap(Cell(1)).Tap(Sell).Wait(0.5);
        Assert.True(game.Shows("Select at least one skin"));

        // A crash gives the game no orderly exit, so the sale must have been saved already.
        game.Restart(crash: true);
        Assert.Equal(total, game.Dollars, 0.001);
        Assert.Equal([Rifle, Rifle], game.Inventory);
    }

    [Fact]
    public void A_skin_won_and_kept_is_found_and_sold_to_the_cent()
    {
        using var game = TestGame.Start(dollars: 10);
        game.Tap("Navigation/casesButton").Tap("Cases/CaseView[7]").Tap("OpenCase/openBtn").Until(() => game.CanPress("OpenCase/keepBtn"));
        game.Tap("OpenCase/keepBtn").Wait(1);
        var won = Assert.Single(game.Inventory);

        Assert.Equal([won], Shown(Open(game)));
        game.Tap(Cell(0)).Tap(Sell).Restart();

        // The case costs 0.50, which leaves 9.5 of the 10 dollars before the sale.
        Assert.Equal(9.5 + Price(game, won), game.Dollars, 0.001);
        Assert.Empty(game.Inventory);
    }

    [Fact]
    public void Selling_cheaper_takes_every_copy_strictly_below_the_price()
    {
        using var game = Open(TestGame.Start(skins: [Rifle, Sniper, Sniper, Sniper]));

        // The threshold is the rifle's own price, so the rifle must stay and the three cheaper
        // snipers go. The cast gives the text the same float rounding as the parsed threshold, or
        // the two might differ by a hair.
        SetThreshold(game, Invariant($"{(float)Price(game, Rifle)}"));
        Assert.Equal(Invariant($"SELL ${3 * Price(game, Sniper):0.00}"), game.Text("Inventory/sellNowButton"));
        game.Tap("Inventory/sellNowButton");
        Assert.Equal("Nothing to sell", game.Text("Inventory/sellNowButton"));
        game.Tap("Inventory/sellAndCloseButton").Wait(0.5);

        Assert.False(game.IsVisible("Inventory/sellNowButton"));
        Assert.Equal(3 * Price(game, Sniper), game.Dollars, 0.001);
        Assert.Equal([Rifle], game.Inventory);
    }

    [Fact]
    public void A_selected_stack_that_is_sold_out_off_screen_is_not_offered_again()
    {
        using var game = Open(TestGame.Start(PlayerSetup.Beginner with { AssortedSkins = 200 }));
        // Selects the first stack and scrolls it out of view, so that the sale below cannot rely
        // on its cell to clear the selection.
        game.Tap(Cell(0)).Wheel("Inventory/scrollView", 100).Wait(1);

        SetThreshold(game, "1");
        game.Tap("Inventory/sellAndCloseButton").Wait(0.5);

        Assert.True(game.Dollars > 0);
        Assert.Equal("Nothing to sell", game.Text(Sell));
    }

    [Fact]
    public void The_total_follows_the_search_and_closing_deselects_what_it_hid()
    {
        using var game = Open(TestGame.Start(skins: [Rifle, Sniper]));
        var stacks = game.Get<InventoryHandler>().GetSkinsData();

        // Both stacks are selected, but the total counts only the sniper that the search leaves.
        // Typing the name in capitals shows that case is ignored.
        game.Tap(Cell(0)).Tap(Cell(1)).Tap("Inventory/SearchBtn").Type(stacks[1].ItemName.ToUpperInvariant());
        Assert.Equal([Sniper], Shown(game));
        Assert.Equal(Invariant($"SELL ${Price(game, Sniper):0.00}"), game.Text(Sell));

        game.Tap("Inventory/SearchInputField").Type("no such finish");
        // A search that finds nothing keeps the previous result on screen.
        Assert.Equal([Sniper], Shown(game));
        game.Tap("Inventory/SearchBtn");
        Assert.Equal([Rifle, Sniper], Shown(game));

        game.Tap("Inventory/SearchBtn").Type(stacks[1].ItemName).Tap("Navigation/gamesButton");
        // The rifle was selected but hidden by the search, so deselecting only the visible cells
        // would miss it.
        Assert.DoesNotContain(stacks, stack => stack.IsSelected);
        Assert.Equal([Rifle, Sniper], Shown(Open(game)));
    }

    [Fact]
    public void Rarity_orders_first_and_each_toggle_goes_down_then_up_then_off()
    {
        using var game = Open(TestGame.Start(PlayerSetup.Beginner with { AssortedSkins = 12 }));
        var stacks = game.Get<InventoryHandler>().GetSkinsData();

        game.Tap("Inventory/priceFilterButton");
        Assert.Equal(stacks.OrderByDescending(skin => skin.Price).Select(skin => skin.Id), Shown(game));
        // The second tap turns rarity to ascending. It is the first key although price was chosen
        // earlier, and price, still descending after its one tap, orders skins of equal rarity.
        game.Tap("Inventory/rarityFilterButton").Tap("Inventory/rarityFilterButton");
        Assert.Equal(stacks.OrderBy(skin => skin.Rarity).ThenByDescending(skin => skin.Price).Select(skin => skin.Id), Shown(game));
        // The third tap on each toggle switches it off, which brings back the order of the stacks.
        game.Tap("Inventory/rarityFilterButton").Tap("Inventory/priceFilterButton").Tap("Inventory/priceFilterButton");
        Assert.Equal(stacks.Select(skin => skin.Id), Shown(game));
    }

    [Fact]
    public void After_a_jump_of_any_length_or_a_resize_the_viewport_is_full_of_the_right_skins()
    {
        // Three to a row, 601 skins fill 200 rows and leave one skin in the last.
        using var game = Open(TestGame.Start(PlayerSetup.Beginner with { AssortedSkins = 601 }));
        var stacks = game.Get<InventoryHandler>().GetSkinsData();
        var list = (Unlatch.Engine.Widgets.ScrollView)game.Find("Inventory/scrollView");
        const float RowHeight = 352;

        // Mixes short and long jumps, forwards and back, to whole and partial rows. Row 1000 is
        // far past the end, so the check reads the offset back from the list.
        foreach (var row in new[] { 1, 3.5f, 2, 7, 90, 84, 1000, 140, 0 })
        {
            list.JumpTo(row * RowHeight);
            AssertFull();
        }

        // Resizes at the end of the list and near row 51, where a taller window needs more cells
        // and a shorter one moves the last reachable offset.
        foreach (var (row, windowHeight) in new[] { (1000, 1200), (1000, 960), (50.9f, 1200), (1000, 960) })
        {
            list.JumpTo(row * RowHeight);
            game.Runtime.Stage.Resize(540, windowHeight);
            game.Wait(1);
            AssertFull();
        }

        void AssertFull()
        {
            // At row 3.5 the offset is 1232, which gives row 3 and index 9. The end is rounded up
            // to a whole row, so partly visible rows count, and is capped at the number of stacks.
            var first = (int)(list.Offset / RowHeight) * 3;
            var end = Math.Min((int)MathF.Ceiling((list.Offset + list.Height) / RowHeight) * 3, stacks.Count);
            // Turns a cell's position back into an index: Y falls by 352 a row, so Y -704 in the
            // second column is 2 * 3 + 1 = 7. Two active cells in one place would make
            // ToDictionary throw.
            var placed = list.Content.OfType<InventoryItemView>().Where(cell => cell.Active)
                .ToDictionary(cell => ((int)(-cell.Y / RowHeight) * 3) + (int)(cell.X / cell.Width), cell => cell.SkinViewData);

            Assert.All(placed, cell => Assert.Same(stacks[cell.Key], cell.Value));
            // The check above finds wrong skins, this one finds gaps.
            Assert.All(Enumerable.Range(first, end - first), index => Assert.Contains(index, placed.Keys));
        }
    }

    [Fact]
    public void An_emptied_inventory_leads_to_the_cases()
    {
        using var game = Open(TestGame.Start(skins: [Rifle]));

        // The sold-out stack stays listed until it is cleared; only then is the button to the
        // cases within reach.
        game.Tap(Cell(0)).Tap(Sell).Tap("Inventory/clearButton").Tap("Inventory/openCasesButton");

        Assert.True(game.IsOpen(WindowType.Cases));
    }

    /// <summary>
    /// A lone comma is a decimal point, so "0,500" is a half, but beside a point it groups
    /// thousands. 1e99 is too large for a float and falls back to 1, like text that is no number.
    /// </summary>
    [Theory]
    [InlineData(" 2.5 ", 2.5f)]
    [InlineData("2,5", 2.5f)]
    [InlineData("0,500", 0.5f)]
    [InlineData("1,250.75", 1250.75f)]
    [InlineData("1e3", 1000)]
    [InlineData("", 1)]
    [InlineData("cheap", 1)]
    [InlineData("NaN", 1)]
    [InlineData("Infinity", 1)]
    [InlineData("1e99", 1)]
    public void A_threshold_is_a_finite_number_or_one(string typed, float expected) => Assert.Equal(expected, SellThreshold.Parse(typed));

    private static TestGame Open(TestGame game) => game.Tap("Navigation/inventoryButton").Wait(0.5);

    private static string Cell(int index) => $"Inventory/InventoryItemView[{index}]";

    private static double Price(TestGame game, int id) => game.Get<GetSkinUseCase>().GetSkinViewData(id)!.Price;

    /// <summary>
    /// Leaves the panel open, so the caller can press its sell buttons next.
    /// </summary>
    private static void SetThreshold(TestGame game, string text) => game.Tap("Inventory/sellCheaperButton").Tap("Inventory/thresholdInput").Type(text);

    private static int[] Shown(TestGame game) =>
        [.. Enumerable.Range(0, game.Count("Inventory/InventoryItemView")).Select(index => ((InventoryItemView)game.Find(Cell(index))).SkinViewData.Id)];
}
