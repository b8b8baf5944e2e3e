/*
 * Presses the pointer down and lifts it in separate steps, so that pictures can be taken in the
 * middle of a press. After that it buys upgrades and ends on the boost.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

/// <summary>The clicker at rest, pouring, paying, and boosted at its top level.</summary>
internal sealed class ClickerScene : Scene
{
    protected override PlayerSetup Player => PlayerSetup.Veteran with { Coins = 2000 };

    protected override void Play()
    {
        Game.Tap("Navigation/gamesButton").Tap("MiniGames/clickerBtn").Wait(1);
        Shot(WindowType.ClickerGame);

        var before = Game.Dollars;
        Game.Runtime.Stage.Input.PointerDown(new(Game.Find("ClickerGame/clickAreaBtn").Bounds.MidX, Game.Find("ClickerGame/clickAreaBtn").Bounds.MidY));
        Game.Wait(3);
        Shot(WindowType.ClickerGame, "pouring");
        // Waits for the payment itself, however long the pouring takes.
        Game.Until(() => Game.Dollars > before).Wait(0.4);
        Shot(WindowType.ClickerGame, "paid");
        Game.Runtime.Stage.Input.PointerUp(default);

        // Buys until the button can no longer be pressed, with a short wait before each look at
        // it.
        while (Game.Wait(0.1).CanPress("ClickerGame/upgradeBtn"))
        {
            Game.Tap("ClickerGame/upgradeBtn");
        }

        Game.Tap("ClickerGame/boostBtn").Wait(9).Hold("ClickerGame/clickAreaBtn", 0.9);
        Shot(WindowType.ClickerGame, "boosted");
    }
}
