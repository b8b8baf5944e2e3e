using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;

namespace Unlatch.Harness.Bench.Sections;

/// <summary>The inventory and the auto-opener at their largest.</summary>
internal sealed class InventorySection : Section
{
    private const int Few = 30;
    private const int Sold = 10_000;
    private const int Collected = 4800;
    private const string List = "270,500";

    public override void Run(Report report)
    {
        using var meter = new FrameMeter(Tour.Player with { AssortedSkins = 0 });
        var game = meter.Game;
        var inventory = game.Get<InventoryHandler>();
        var catalogue = game.Get<IDataBaseGateway>().GetSkins().Select(skin => skin.Id).ToArray();

        inventory.AddItems([.. catalogue.Where((_, index) => index % (catalogue.Length / Few) == 0).Take(Few)]);
        game.Tap("Navigation/inventoryButton").Wait(1);
        var few = ScrolledFrame(meter);
        report.Figure($"Scrolled frame with {Few} skins, median", few, "ms");

        game.Tap("Navigation/casesButton").Wait(1);
        inventory.AddItems([.. catalogue.Except(game.Inventory)]);
        game.Wait(1);
        report.AtMost($"Opening with all {catalogue.Length} skins", Press(meter, "Navigation/inventoryButton"), 50, "ms");
        report.AtMost($"Scrolled frame with all of them, against {Few}", ScrolledFrame(meter) / few, 1.2, "times");

        inventory.AddItems([.. Enumerable.Range(0, Sold - catalogue.Length).Select(index => catalogue[index % catalogue.Length])]);
        game.Tap("Navigation/casesButton").Tap("Navigation/inventoryButton").Tap("Inventory/sellCheaperButton").Tap("Inventory/thresholdInput").Type("9999999").Wait(1);
        report.AtMost($"Selling {Sold} skins", Press(meter, "Inventory/sellNowButton"), 100, "ms");
        Expect(game, skins: 0);

        game.Tap("Navigation/casesButton").Tap("Cases/CaseView[7]").Tap("Autospin/openButton").Wait(1).Wheel("Autospin/scrollSnap", 100).Wait(3);
        game.Tap("Autospin/startButton").Wait(7).Minimize(TimeSpan.FromDays(2)).Wait(1).Tap("Autospin/openButton").Wait(1);
        report.AtMost($"Collecting {Collected} cases", Press(meter, "Autospin/startButton"), 100, "ms");
        Expect(game, skins: Collected);
    }

    /// <summary>Flings the list onwards, letting it run for a second each time.</summary>
    public static void Fling(TestGame game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.Drag(List, 0, -400, fling: true).Wait(1);
        }
    }

    private static double Press(FrameMeter meter, string target) => meter.During(game => game.Tap(target).Wait(0.5)).Max(frame => frame.Whole);

    // Down and up again, as far as thirty skins reach.
    private static double ScrolledFrame(FrameMeter meter) => new Samples(meter.During(game =>
    {
        for (var i = 0; i < 12; i++)
        {
            game.Drag(List, 0, i % 4 < 2 ? -350 : 350);
        }
    }).Where(frame => frame.Draw > 0).Select(frame => frame.Whole)).Median;

    private static void Expect(TestGame game, int skins)
    {
        if (game.Inventory.Count != skins)
        {
            throw new HarnessException($"The player should own {skins} skins by now, not {game.Inventory.Count}.");
        }
    }
}
