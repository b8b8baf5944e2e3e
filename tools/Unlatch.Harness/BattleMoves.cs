namespace Unlatch.Harness;

/// <summary>The presses that lead into a case battle, for the tests and the gallery alike.</summary>
public static class BattleMoves
{
    private static readonly string[] TableSizes = ["twoPlayersButton", "threePlayersButton", "fourPlayersButton"];

    extension(TestGame game)
    {
        public TestGame OpenLobby() => game.Tap("Navigation/gamesButton").Tap("MiniGames/caseBattleBtn").Until("CaseBattleLobby/createBattleBtn");

        /// <summary>From the lobby to the picker, with a press on each of these cells of its first shelf.</summary>
        public TestGame PickCases(int players, params int[] cells)
        {
            game.Tap("CaseBattleLobby/createBattleBtn").Tap("CreateCaseBattle/" + TableSizes[players - 2]).Tap("CreateCaseBattle/addCasesButton");
            return cells.Aggregate(game, (_, cell) => game.Tap($"AddCases/CaseBattleCaseView[{cell}]/caseButtonAdd"));
        }

        public TestGame HostBattle(int players, params int[] cells) =>
            game.PickCases(players, cells).Tap("AddCases/doneButton").Tap("CreateCaseBattle/createBattleButton");

        public TestGame JoinBattle() => game.Tap("CaseBattleLobby/joinGameButton");

        public TestGame CallBot() => game.Tap("BattleCaseWindow/CallBotButton");

        public TestGame UntilBattleEnds() => game.Until("BattleCaseWindow/playAgainButton");
    }
}
