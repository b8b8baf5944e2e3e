/*
 * Feeds hand-written battle messages to the client and checks what it charges, pays and shows. The
 * constructor funds the player and picks the cheapest and the dearest skin of the case, from which
 * Round builds results with a known winner. StartBattle opens the window on Lobby and sends the
 * start and the result together, and Say adds later messages. xUnit creates the class anew for
 * each case, so no server or balance is shared between tests.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Protocol;
using Unlatch.Tests.Game.Data.Server;

namespace Unlatch.Tests.Game.MiniGames.Battles;

/// <summary>Battles against a server that is slow, repeats itself or is plain wrong.</summary>
public sealed class BattleMessageTests : IDisposable
{
    private const string Me = "my-player-id";
    private const string Rival = "rival-player-id";
    private const int FiveDollarCase = 6;

    private readonly ScriptedServer server = new(expectedErrors: ["does not fit the battle"]);
    private readonly int cheap;
    private readonly int dear;

    /// <summary>
    /// The server field is initialised before this body runs, so Game can already be used here.
    /// </summary>
    public BattleMessageTests()
    {
        Game.Get<UserProfileUseCase>().AddDollars(100);
        var skins = Game.Get<GetSkinUseCase>().GetSkinsById(Game.Get<GetCasesUseCase>().GetCases([FiveDollarCase])[0].Skins);
        (cheap, dear) = (skins.MinBy(skin => skin.Price)!.Id, skins.MaxBy(skin => skin.Price)!.Id);
    }

    private TestGame Game => server.Game;

    /// <summary>
    /// The rival sits first and the player second. Round lists its prizes in the same order, and a
    /// result that departs from it is rejected.
    /// </summary>
    private static CaseBattleJoinEvent Lobby => new() { id = "L1", maxPlayers = 2, caseIds = [new() { id = FiveDollarCase, count = 2 }], users = [new() { id = Rival }, new() { id = Me }] };

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("a round short")]
    [InlineData("a round over")]
    [InlineData("no rounds")]
    [InlineData("no prizes")]
    [InlineData("a player twice")]
    [InlineData("seats swapped")]
    [InlineData("an unknown skin")]
    public void A_malformed_result_charges_nothing(string flaw)
    {
        var good = Round(cheap, dear);
        // The battle has two rounds. Flaws inside a round are put into the second, behind a good
        // one, so checking only the first round would miss them.
        StartBattle(flaw switch
        {
            "a round short" => [good],
            "a round over" => [good, good, good],
            "no rounds" => null!,
            "no prizes" => [good, new() { playersPrize = null! }],
            "a player twice" => [good, new() { playersPrize = [good.playersPrize[1], good.playersPrize[1]] }],
            "seats swapped" => [good, new() { playersPrize = [good.playersPrize[1], good.playersPrize[0]] }],
            _ => [good, Round(cheap, -1)],
        });

        Assert.Equal((100, 0), (Game.Dollars, Game.Inventory.Count));
        Assert.False(Game.IsOpen(WindowType.BattleCaseWindow));
        Assert.True(Game.Wait(0.5).Shows("Battle cancelled"));
    }

    [Fact]
    public void A_tie_goes_to_the_later_seat_and_nothing_said_after_the_result_changes_the_battle()
    {
        // Each seat gets one cheap and one dear skin, so the totals are equal and the player, in
        // the later seat, wins all four.
        List<CaseBattleResultEvent.RoundResult> rounds = [Round(dear, cheap), Round(cheap, dear)];
        StartBattle(rounds);

        // Repeats the result, then says that the player has left and the lobby has closed. A
        // second charge would bring the balance to 80.
        Say(new CaseBattleResultEvent { results = rounds }, new UserDisconnectLobbyEvent { users = [new() { id = Me }] }, new LobbyCloseEvent());
        Game.UntilBattleEnds().Wait(1);

        Assert.Equal(90, Game.Dollars);
        Assert.Equal(new[] { cheap, cheap, dear, dear }.Order(), Game.Inventory.Order());
        Assert.Matches("^You .* WINNER", Game.Text("BattleCaseWindow/playerViews[1]"));
    }

    [Fact]
    public void Closing_ends_the_rounds_pays_them_once_and_frees_the_navigation()
    {
        // The rival gets the dear skin twice, so the player loses, yet still pays 10 dollars and
        // earns the experience of both rounds.
        StartBattle([Round(dear, cheap), Round(dear, cheap)]);

        Game.Wait(4).App.Windows.CloseWindow(WindowType.BattleCaseWindow);

        // The long wait gives rounds that were cut short time to pay a second time, if they could.
        Assert.True(Game.Wait(30).CanPress("Navigation/casesButton"));
        Assert.Equal((90, 2 * Game.Get<GetCasesUseCase>().GetCases([FiveDollarCase])[0].Exp), (Game.Dollars, Game.Profile.progress.currentExp));
    }

    private static CaseBattleResultEvent.RoundResult Round(int rivals, int mine) =>
        new() { caseId = FiveDollarCase, count = 1, playersPrize = [new() { playerId = Rival, skinId = rivals }, new() { playerId = Me, skinId = mine }] };

    private void StartBattle(List<CaseBattleResultEvent.RoundResult> results)
    {
        Game.Open(WindowType.BattleCaseWindow, Lobby);
        Say(new CaseBattleStartEvent { id = "L1", rounds = 2 }, new CaseBattleResultEvent { results = results });
    }

    /// <summary>
    /// Encodes the messages as the real protocol does, so decoding is part of what is tested.
    /// </summary>
    private void Say(params ServerEvent[] messages) => server.Say([.. messages.Select(Wire.Encode)]);
}
