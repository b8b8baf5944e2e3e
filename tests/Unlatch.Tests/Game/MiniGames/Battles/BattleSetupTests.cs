/*
 * Drives case battle setup through the real windows: picking cases, the summary, the refusals and
 * the way into the battle. The constructor-time game gives each test $4 and level 7, so the lobby
 * is open but a $5 case is out of reach. Tests tap controls by path, and Cell builds the paths for
 * the picker's rows. Most results are read back as window text, a few from the server, the window
 * list or the saved preferences.
 */
using Unlatch.Game.Common;
using Unlatch.Game.MiniGames.Battles;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.MiniGames.Battles;

public sealed class BattleSetupTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(dollars: 4, level: 7);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Case 2 costs $1 and case 5 costs $5. Case 2 is removed and added again, so it moves behind
    /// case 5, and the minus at a count of one leaves it at one. Case 5 drops from three to two,
    /// giving 2 x 5 + 1 = $11 over 3 rounds.
    /// </summary>
    [Fact]
    public void The_choice_keeps_its_order_and_counts_on_the_way_through_the_picker_and_back()
    {
        game.OpenLobby().PickCases(players: 4, 2, 2, 5, 5, 5).Tap(Cell(2, "buttonClose")).Tap(Cell(2, "buttonAdd")).Tap(Cell(2, "minusButton")).Tap(Cell(5, "minusButton"));

        game.Tap("AddCases/closeButton").Wait(1);
        Assert.Equal("Lucky Break x2 Sidearm x1 Add cases", game.Text("CreateCaseBattle/casesGroup"));
        Assert.Equal("ROUNDS 3 ENTRY $11.00", game.Text("CreateCaseBattle/summary"));

        // Reopening the picker must start from the chosen counts: one more of case 5 makes 3 x 5 +
        // 1 = $16.
        game.Tap("CreateCaseBattle/addCasesButton").Tap(Cell(5, "plusButton")).Wait(1);
        Assert.Equal(("3", "$16.00"), (game.Text(Cell(5, "countTmp")), game.Text("AddCases/moneyCount")));

        // Leaving the setup for the lobby drops the chosen cases, so the next setup starts from
        // zero rounds.
        game.Tap("AddCases/doneButton").Tap("CreateCaseBattle/closeButton").Tap("CaseBattleLobby/createBattleBtn").Wait(1);
        Assert.Equal("ROUNDS 0 ENTRY $0.00", game.Text("CreateCaseBattle/summary"));
        // One $1 case fits the $4 balance. Four seats less the host leave three bot buttons.
        game.Tap("CreateCaseBattle/addCasesButton").Tap(Cell(2, "buttonAdd")).Tap("AddCases/doneButton").Tap("CreateCaseBattle/createBattleButton").Wait(1);
        Assert.Equal(3, game.Count("BattleCaseWindow/CallBotButton"));
    }

    [Fact]
    public void A_case_stops_at_20_and_the_battle_at_100_rounds()
    {
        // Each of the first five cells is tapped 21 times, one over its limit, so that 5 x 20
        // fills all 100 rounds.
        game.OpenLobby().PickCases(players: 2, [.. Enumerable.Range(0, 5).SelectMany(cell => Enumerable.Repeat(cell, 21))]);

        game.Tap(Cell(5, "buttonAdd")).Tap(Cell(5, "caseButtonAdd"));
        Assert.Equal(("20", "100", false), (game.Text(Cell(0, "countTmp")), game.Text("AddCases/roundsCount"), game.IsVisible(Cell(5, "countTmp"))));

        // Taking one round from cell 1 frees a single place. Cell 5 takes it, so the plus on cell
        // 1 is refused although that case is only at 19.
        game.Tap(Cell(1, "minusButton")).Tap(Cell(5, "buttonAdd")).Tap(Cell(1, "plusButton")).Wait(1);
        Assert.Equal(("19", "1", "$134.50"), (game.Text(Cell(1, "countTmp")), game.Text(Cell(5, "countTmp")), game.Text("AddCases/moneyCount")));
    }

    /// <summary>
    /// The server's lobby count shows that a refused battle leaves nothing behind there.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "No cases chosen")]
    [InlineData(new[] { 5 }, "Not enough money")]
    public void A_battle_needs_cases_and_the_money_for_them(int[] cells, string refusal)
    {
        game.OpenLobby().HostBattle(players: 2, cells).Wait(1);

        Assert.True(game.Shows(refusal));
        Assert.Equal(0, game.World.Server!.LobbyCount);
    }

    [Fact]
    public void After_a_refusal_the_first_press_on_back_leaves_the_setup()
    {
        game.OpenLobby().HostBattle(players: 2).Wait(1);

        game.Tap("CreateCaseBattle/closeButton").Wait(1);

        Assert.Null(game.CoveredBy);
        Assert.True(game.IsOpen(WindowType.CaseBattleLobby) && !game.IsOpen(WindowType.CreateCaseBattle));
        Assert.True(game.Shows("No cases chosen"), "The notice stays until it is closed.");
    }

    /// <summary>
    /// The nine-character id gives the bot name and the ten-character ids give numbered ones. The
    /// numbers are literals, so they must come out the same in each process, which
    /// string.GetHashCode does not promise in .NET.
    /// </summary>
    [Theory]
    [InlineData("123456789", "Bot")]
    [InlineData("1234567890", "Player-513")]
    [InlineData("rival-0000", "Player2123")]
    public void A_rival_is_named_after_the_id(string id, string name) => Assert.Equal(name, game.Get<Fighters>().Rival(id).Name);

    [Fact]
    public void The_invitation_leads_to_the_games_and_remembers_a_yes()
    {
        game.Open(WindowType.CaseBattlePopUp).Tap("CaseBattlePopUp/playNowButton").Wait(1);

        Assert.True(game.CanPress("MiniGames/caseBattleBtn"));
        Assert.True(PlayerPrefsExt.GetBool(Consts.PlayerPrefs.CaseBattlePopUp));
    }

    private static string Cell(int index, string control) => $"AddCases/CaseBattleCaseView[{index}]/{control}";
}
