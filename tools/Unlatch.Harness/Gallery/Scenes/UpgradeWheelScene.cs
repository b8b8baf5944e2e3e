/*
 * Takes the upgrade wheel from empty through both item lists to a spin, then to a win, a loss and
 * an expensive win. The first spin is played by hand for the spinning picture, and
 * SpinWheelUntil() gets the later results.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

/// <summary>The upgrade wheel before, during and after a spin, with its lists, and for one of the dearest skins.</summary>
internal sealed class UpgradeWheelScene : Scene
{
    /// <summary>
    /// The skins handed to SpinWheelUntil().
    /// </summary>
    private const int Rifle = 187;
    private const int DearSkin = 4619;

    protected override void Play()
    {
        Game.ToWheel().Wait(1);
        Shot(WindowType.AutoMatchGame, "empty");
        Game.Tap("AutoMatchGame/chooseBetItemButton").Tap("AutoMatchGame/priceFilterButton").Tap("AutoMatchGame/InventoryItemView[4]").Wait(1);
        Shot(WindowType.AutoMatchGame, "pick-bet");
        Game.Tap("AutoMatchGame/submitItemButton").Tap("AutoMatchGame/multiplierButtons[2]").Wait(1);
        Shot(WindowType.AutoMatchGame);
        // Searches for a text meant to match nothing, so the list of targets is photographed with
        // a search in it.
        Game.Tap("AutoMatchGame/chooseWinItemButton").Tap("AutoMatchGame/SearchBtn").Type("zzz").Wait(1);
        Shot(WindowType.AutoMatchGame, "pick-target");
        Game.Tap("AutoMatchGame/backButtonFromInventory").Tap("AutoMatchGame/reverseButton").Tap("AutoMatchGame/upgradeButton").Wait(3);
        Shot(WindowType.AutoMatchGame, "spinning");
        // The first spin may end either way, so only its end is awaited. The result for the
        // picture comes from the call that asks for a win.
        Game.Until("AutoMatchGame/tryAgainButton").SpinWheelUntil(won: true, Rifle).Wait(0.6);
        Shot(WindowType.AutoMatchGame, "won");
        Game.SpinWheelUntil(won: false, Rifle).Wait(3);
        Shot(WindowType.AutoMatchGame, "lost");
        Game.Tap("AutoMatchGame/tryAgainButton").Tap("AutoMatchGame/chooseBetItemButton").Wait(1);
        Shot(WindowType.AutoMatchGame, "no-skins");
        Game.Tap("AutoMatchGame/backButtonFromInventory").SpinWheelUntil(won: true, DearSkin).Wait(4);
        Shot(WindowType.AutoMatchGame, "largest");
    }
}
