/*
 * Checks what the player's inventory keeps when skins are sold, added or replaced. Each test
 * starts its own TestGame with a list of owned skins, acts through the handler, use case or
 * gateway, and then reads the saved inventory, the money or the views. Where a test restarts with
 * crash: true, the values read afterwards must already have been stored by then.
 */
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Progression.DailyQuests;

namespace Unlatch.Tests.Game.Data;

public sealed class InventoryDataTests
{
    private const int Rifle = 187;
    private const int Sniper = 4602;
    private const int Retired = 999_999;

    [Fact]
    public void Only_copies_that_the_player_owns_are_paid_for_and_counted()
    {
        using var game = TestGame.Start(skins: [Rifle, Rifle, Sniper]);
        var rifle = game.Get<InventoryHandler>().GetSkinsData().Single(skin => skin.Id == Rifle);

        // Three copies are offered but two are owned, so two are paid for and the daily quest
        // counts 2, not 3.
        game.Get<SellSkinsUseCase>().SellSkins([rifle, rifle, rifle]);
        game.Restart(crash: true);

        Assert.Equal(0, rifle.Count);
        Assert.Equal([Sniper], game.Inventory);
        Assert.Equal((2.0 * rifle.Price, 2.0 * rifle.Price), (game.Dollars, game.Profile.stats.dollarsReceived));
        Assert.Equal(2, game.Get<IDailyQuestsService>().GetQuests().Single(quest => quest.Config.QuestType == QuestType.SellSkins).CurrentProgress);
    }

    [Fact]
    public void A_sale_of_ten_thousand_skins_adds_up_to_the_cent()
    {
        using var game = TestGame.Start(skins: [.. Enumerable.Repeat(Rifle, 10_000)]);
        var rifle = game.Get<InventoryHandler>().GetSkinsData().Single();

        game.Get<SellSkinsUseCase>().SellSkins([.. Enumerable.Repeat(rifle, 10_000)]);

        // The tolerance is half a cent over 10,000 additions, so a total that gathers rounding
        // error with each price fails.
        Assert.Equal(10_000.0 * rifle.Price, game.Dollars, tolerance: 0.005);
    }

    [Fact]
    public void A_skin_that_the_catalogue_lacks_is_kept_and_saved_without_a_view()
    {
        using var game = TestGame.Start().ExpectError("cannot be found");

        game.Get<InventoryHandler>().AddItems([Retired, Rifle]);
        game.Restart(crash: true);

        // The unknown id stays in the saved inventory, in the order added, while GetSkinsData
        // gives a view for Rifle alone.
        Assert.Equal([Retired, Rifle], game.Inventory);
        Assert.Equal(Rifle, game.Get<InventoryHandler>().GetSkinsData().Single().Id);
    }

    [Fact]
    public void The_views_follow_a_replaced_inventory()
    {
        using var game = TestGame.Start(skins: [Rifle]);
        var inventory = game.Get<InventoryHandler>();
        var rifle = inventory.GetSkinsData().Single();

        game.Get<IInventoryGateway>().OverrideInventory(new Dictionary<int, ItemData>
        {
            [Sniper] = new() { Id = Sniper, Count = 3 },
            [Rifle] = new() { Id = Rifle, Count = 0 },
        });

        // An entry with Count 0 gets no view, and the view handed out before the replacement drops
        // from 1 to 0.
        Assert.Equal([(Sniper, 3)], inventory.GetSkinsData().Select(skin => (skin.Id, skin.Count)));
        Assert.Equal(0, rifle.Count);
    }
}
