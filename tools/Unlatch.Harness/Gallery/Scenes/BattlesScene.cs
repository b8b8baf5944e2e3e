/*
 * Photographs case battles in two parts: a battle for two in a single game against a bot, then a
 * lobby and a battle for four among several games that share one world. Fixed waits pick the
 * moments within a battle, so changing one shifts the pictures after it, up to the next
 * UntilBattleEnds.
 */
using Unlatch.Game.MiniGames.Battles;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Protocol;

namespace Unlatch.Harness.Gallery.Scenes;

internal sealed class BattlesScene : Scene
{
    protected override void Play()
    {
        Game.Open(WindowType.CaseBattlePopUp).Wait(1);
        Shot(WindowType.CaseBattlePopUp);
        Game.Tap("CaseBattlePopUp/closeButton").Wait(1).OpenLobby().Wait(1);
        Shot(WindowType.CaseBattleLobby, "empty");

        Game.Tap("CaseBattleLobby/createBattleBtn").Wait(1);
        Shot(WindowType.CreateCaseBattle, "empty");
        Game.Tap("CreateCaseBattle/closeButton").PickCases(players: 2, 5, 5, 4, 2).Wait(1);
        Shot(WindowType.AddCases);
        Game.Wheel("AddCases/scroll", 100).Wait(2);
        Shot(WindowType.AddCases, "locked");
        Game.Tap("AddCases/doneButton").Wait(1);
        Shot(WindowType.CreateCaseBattle);

        Game.Tap("CreateCaseBattle/createBattleButton").Wait(1);
        Shot(WindowType.BattleCaseWindow, "two-waiting");
        Game.CallBot().Wait(2);
        Shot(WindowType.BattleCaseWindow, "two-fight");
        Game.Wait(16.1);
        Shot(WindowType.BattleCaseWindow, "two-opening");
        Game.Wait(4);
        Shot(WindowType.BattleCaseWindow);
        Game.UntilBattleEnds().Wait(1.6);
        Shot(WindowType.BattleCaseWindow, "two-ended");

        JoinABusyServer();
    }

    private void JoinABusyServer()
    {
        // Taken first, because every Start below makes its new game the current Game.
        var world = Game.World;
        // Only this host is kept, since it has to call the bots for its battle later on.
        var host = Host(4, (40, 1), (44, 2));
        Host(2, (10, 5));
        Host(3, (3, 20), (9, 20), (14, 20), (21, 20), (70, 20));
        // Started after the hosts, so Game is now the player who joins, and the pictures show that
        // player's screen.
        Start(Player, setup => setup with { World = world, Seed = 9 }).OpenLobby().Wait(1);
        Shot(WindowType.CaseBattleLobby);

        Game.JoinBattle().Wait(1);
        // The host, the joiner and one bot fill three of the four seats, so the battle is still
        // waiting. The second bot below completes it.
        host.CallBot().Wait(1);
        Shot(WindowType.BattleCaseWindow, "four-waiting");
        host.CallBot().Wait(14.6);
        Shot(WindowType.BattleCaseWindow, "four-rolling");
        Game.Wait(2.4);
        Shot(WindowType.BattleCaseWindow, "four-round");
        Game.UntilBattleEnds().Wait(1.6);
        Shot(WindowType.BattleCaseWindow, "four-ended");

        TestGame Host(int players, params (int Id, int Count)[] cases)
        {
            // Adding the number of players gives the three hosts different seeds.
            var game = Start(PlayerSetup.Tycoon, setup => setup with { World = world, Seed = setup.Seed + players });
            var command = new CreateCaseBattleCommand { maxPlayers = players, caseIds = [.. cases.Select(box => new CasesBox { id = box.Id, count = box.Count })] };
            // Sends the command without going through the windows. A refusal throws, so the scene
            // cannot go on with a battle missing from the lobby.
            game.Get<SeatRequest>().Send(command, price: 0, () => throw new HarnessException("The battle was refused."));
            return game.Wait(0.1);
        }
    }
}
