using Unlatch.Game.Data.Inventory;

namespace Unlatch.Harness;

/// <summary>Plays the upgrade wheel.</summary>
public static class WheelMoves
{
    public static TestGame ToWheel(this TestGame game) => game.Tap("Navigation/gamesButton").Tap("MiniGames/upgradeBtn");

    /// <summary>Stakes a skin of the list at one of the multipliers, and waits for the chance to be shown.</summary>
    public static TestGame StakeSkin(this TestGame game, int cell = 0, int multiplier = 0) => game
        .Tap($"AutoMatchGame/multiplierButtons[{multiplier}]")
        .Tap("AutoMatchGame/chooseBetItemButton")
        .Tap($"AutoMatchGame/InventoryItemView[{cell}]")
        .Tap("AutoMatchGame/submitItemButton")
        .Wait(0.6);

    public static TestGame SpinWheel(this TestGame game) => game.Tap("AutoMatchGame/upgradeButton").Until("AutoMatchGame/tryAgainButton");

    /// <summary>Spins at about even odds until one ends as wanted. Before each spin the player owns just these copies.</summary>
    public static TestGame SpinWheelUntil(this TestGame game, bool won, int skin, int copies = 1)
    {
        do
        {
            game.Get<IInventoryGateway>().OverrideInventory(new Dictionary<int, ItemData> { [skin] = new() { Id = skin, Count = copies } });
            game.Tap("AutoMatchGame/clearButton").StakeSkin(multiplier: 1).SpinWheel();
        }
        while (game.IsVisible("AutoMatchGame/respinButton") == won);

        return game;
    }
}
