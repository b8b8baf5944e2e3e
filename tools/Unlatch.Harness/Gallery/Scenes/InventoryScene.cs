/*
 * Filters, selects, sells and searches in one player's inventory, then opens a Beginner's for the
 * empty picture. Each step works on what the sale and the panels before it left behind.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

internal sealed class InventoryScene : Scene
{
    protected override void Play()
    {
        Game.Tap("Navigation/inventoryButton").Wait(0.5).Tap("Inventory/rarityFilterButton").Wait(1);
        Shot(WindowType.Inventory);

        Game.Tap("Inventory/InventoryItemView[2]").Tap("Inventory/InventoryItemView[4]").Tap("Inventory/InventoryItemView[6]").Wait(0.5);
        Shot(WindowType.Inventory, "selected");

        Game.Tap("Inventory/sellSelectedButton").Wait(0.5);
        Shot(WindowType.Inventory, "sold");

        Game.Wait(2).Tap("Inventory/sellCheaperButton").Tap("Inventory/thresholdInput").Type("12.5").Wait(0.5);
        Shot(WindowType.Inventory, "sell-cheaper");

        // The text is read after the panel has closed: the first two characters of the last text
        // on the first item. That text must have at least two characters, or the range throws.
        Game.Tap("Inventory/closePanelButton").Wait(0.5).Tap("Inventory/SearchBtn").Type(Game.Texts("Inventory/InventoryItemView[0]")[^1][..2]).Wait(0.5);
        Shot(WindowType.Inventory, "searched");

        Game.Tap("Inventory/SearchInputField").Type("zzz").Wait(0.5);
        Shot(WindowType.Inventory, "no-matches");

        Start(PlayerSetup.Beginner).Tap("Navigation/inventoryButton").Wait(1);
        Shot(WindowType.Inventory, "empty");
    }
}
