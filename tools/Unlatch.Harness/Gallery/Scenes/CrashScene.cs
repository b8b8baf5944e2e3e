/*
 * Plays two rounds of Crash for one player and a third for a Tycoon player, with a picture at each
 * stage. Every picture depends on the taps and waits before it, so the steps must keep their
 * order.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

/// <summary>Crash before, during and after a flight.</summary>
internal sealed class CrashScene : Scene
{
    protected override void Play()
    {
        Game.Tap("Navigation/gamesButton").Tap("MiniGames/crashBtn").Tap("CrashGame/betInput").Type("25").Wait(1);
        Shot(WindowType.CrashGame);
        // The multiplier of 1.8 is reached before the crash at 6.4, so this round wins; the next
        // crashes at 1.62 and loses.
        Game.Tap("CrashGame/multiplierInput").Type("1.8").LaunchRocket(crashesAt: 6.4f).Wait(2.5);
        Shot(WindowType.CrashGame, "flying");
        Game.Wait(8);
        Shot(WindowType.CrashGame, "cashed-out");
        Game.Until("CrashGame/winPanel").Wait(2);
        Shot(WindowType.CrashGame, "won");
        Game.LaunchRocket(crashesAt: 1.62f).Until("CrashGame/losePanel").Wait(0.2);
        Shot(WindowType.CrashGame, "burst");
        Game.Wait(3);
        Shot(WindowType.CrashGame, "lost");

        Start(PlayerSetup.Tycoon).Open(WindowType.CrashGame).Tap("CrashGame/betMaxButton").LaunchRocket(crashesAt: 50).Wait(45);
        Shot(WindowType.CrashGame, "largest");
    }
}
