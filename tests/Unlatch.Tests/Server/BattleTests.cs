/*
 * Plays case battles against a running server over web sockets, from creating a lobby to the
 * result. The helpers at the end send a command and wait for the event that answers it, so a test
 * goes on only once the server has reacted. Server time stands on a test clock: a full lobby
 * starts its battle when a test advances `Clock`, except in the load test, which runs on system
 * time. LobbyCount shows whether anything was left behind.
 */
using System.Net.WebSockets;
using System.Text.Json.Nodes;
using Unlatch.Harness.Sockets;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Files;

namespace Unlatch.Tests.Server;

public sealed class BattleTests : ServerTest
{
    private const string Joined = "CaseBattleJoinEvent";
    private const string Refused = "CaseBattleJoinFailureEvent";
    /// <summary>
    /// The name holds a Cyrillic letter that looks like a Latin C. The all-Latin spelling is a
    /// different command and doesn't make a player leave, as a test below shows.
    /// </summary>
    private const string Leave = "UserDisconnectLobby\u0421ommand";

    private static readonly List<CaseInfo> Cases = new CatalogueReader(ContentPaths.Packaged.Database).ReadCases();
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(2);

    [Fact]
    public async Task Two_players_and_a_bot_get_one_result_in_seat_order()
    {
        var (host, guest) = (await ConnectAsync("host-device"), await ConnectAsync("guest-device"));
        var lobby = await CreateAsync(host, seats: 3);
        Assert.Equal(lobby, Assert.Single(await ListAsync(guest))!["id"]!.ToString());
        await JoinAsync(lobby, guest, host);

        // Sent by the guest, so it adds nobody: the lobby still has two users. Of the host's two
        // requests the first fills the third seat and the second finds none free.
        await guest.SendAsync("AddBotCommand", Id(lobby));
        Assert.Equal(2, Users(Assert.Single(await ListAsync(guest))!).Length);
        await host.SendAsync("AddBotCommand", Id(lobby));
        await host.SendAsync("AddBotCommand", Id(lobby));
        var users = Users(await AllHearAsync(Joined, host, guest));
        // Players have ids of ten characters or more and the bot a shorter one. The next check
        // makes sure that no id gives away the device name a player connected with.
        Assert.Equal([true, true, false], users.Select(id => id.Length >= 10));
        Assert.DoesNotContain(users, id => id.Contains("device"));
        Assert.Empty(await ListAsync(host));

        // The lobby is full, but its battle waits for this much server time to pass.
        Clock.Advance(Pause);
        var start = await AllHearAsync("CaseBattleStartEvent", host, guest);
        var rounds = (await AllHearAsync("CaseBattleResultEvent", host, guest))["results"]!.AsArray();
        Assert.Equal(users, Users(start));
        Assert.Equal(3, (int)start["rounds"]!);
        // CreateAsync asks for case 1 twice and case 0 once, which is played as three rounds of
        // one case each, in the order asked.
        CaseInfo[] played = [Cases[1], Cases[1], Cases[0]];
        Assert.Equal(played.Select(box => (box.Id, 1)), rounds.Select(round => ((int)round!["caseId"]!, (int)round["count"]!)));
        foreach (var (box, prizes) in played.Zip(rounds.Select(round => round!["playersPrize"]!.AsArray())))
        {
            Assert.Equal(users, prizes.Select(prize => prize!["playerId"]!.ToString()));
            Assert.All(prizes, prize => Assert.Contains((int)prize!["skinId"]!, box.Skins));
        }

        await host.SendAsync(Leave, Id(lobby));
        await ListAsync(host);
        Assert.Empty(await ListAsync(guest));
        Assert.Equal(0, Server.LobbyCount);
        // The guest never left the finished battle, yet must be free to create a new one.
        await CreateAsync(guest);
    }

    [Fact]
    public async Task Only_a_battle_within_the_limits_is_created()
    {
        var player = await ConnectAsync();
        // Seats must be 2 to 4 and each count 1 to 20. Splitting 21 of one case over two entries
        // doesn't help, nor does a negative count whose total is still positive. Two counts of
        // int.MaxValue would wrap round to -2 in a plain int sum. The longest list asks for 101
        // cases in six entries.
        string[] refused =
        [
            Battle(1, (0, 1)), Battle(5, (0, 1)), Battle(2), Battle(2, (0, 0)), Battle(2, (0, 21)), Battle(2, (0, 5), (1, -1)),
            Battle(2, (0, 20), (0, 1)), Battle(2, (0, int.MaxValue), (1, int.MaxValue)),
            Battle(2, (0, 20), (1, 20), (2, 20), (3, 20), (4, 20), (5, 1)),
            """{"maxPlayers":2,"caseIds":[{"id":-7,"count":1}]}""", """{"maxPlayers":2,"caseIds":null}""", """{"maxPlayers":2,"caseIds":[null]}""",
        ];
        foreach (var battle in refused)
        {
            await player.SendAsync("CreateCaseBattleCommand", battle);
            await player.ExpectAsync(Refused);
        }

        // The largest battle allowed here: 4 seats and five cases of 20, 100 in all. A count of 1
        // lobby afterwards also proves that the refused ones left none.
        await player.SendAsync("CreateCaseBattleCommand", Battle(4, (0, 20), (1, 20), (2, 20), (3, 20), (4, 20)));
        await player.ExpectAsync(Joined);
        Assert.Equal(1, Server.LobbyCount);
    }

    [Fact]
    public async Task A_battle_over_a_premium_case_is_refused()
    {
        var player = await ConnectAsync();
        var offers = JsonNode.Parse(await File.ReadAllTextAsync(ContentPaths.Packaged.Config("PremiumConfig")))!;
        var premium = offers["cases"]!.AsArray().Select(offer => (int)offer!["caseId"]!).ToList();
        // Without this, an empty list would skip the loop and the test would pass without checking
        // anything.
        Assert.NotEmpty(premium);

        foreach (var id in premium)
        {
            // An ordinary case comes first, so one premium case among others must be enough for a
            // refusal.
            await player.SendAsync("CreateCaseBattleCommand", $$"""{"maxPlayers":2,"caseIds":[{"id":{{Cases[0].Id}},"count":1},{"id":{{id}},"count":1}]}""");
            await player.ExpectAsync(Refused);
        }

        Assert.Equal(0, Server.LobbyCount);
    }

    [Fact]
    public async Task A_player_sits_in_one_lobby_and_is_refused_alone()
    {
        var (first, second) = (await ConnectAsync(), await ConnectAsync());
        var (own, other) = (await CreateAsync(first), await CreateAsync(second));

        // The player's own lobby, another one while seated, an unknown id and no id at all.
        foreach (var lobby in new[] { Id(own), Id(other), Id("gone"), "{}" })
        {
            await first.SendAsync("JoinCaseBattleCommand", lobby);
            await first.ExpectAsync(Refused);
        }

        await first.SendAsync("CreateCaseBattleCommand", Battle(2, (0, 1)));
        await first.ExpectAsync(Refused);
        // Neither command may have an effect: the first names a lobby the player isn't in, the
        // second is the look-alike spelling. Both lobbies stay listed.
        await first.SendAsync(Leave, Id(other));
        await first.SendAsync("UserDisconnectLobbyCommand", Id(own));
        Assert.Equal(2, (await ListAsync(first)).Count);
        Assert.Equal(2, (await ListAsync(second)).Count);
    }

    [Fact]
    public async Task Of_those_racing_for_the_last_seat_one_sits()
    {
        var lobby = await CreateAsync(await ConnectAsync());
        TextSocket[] rivals = [await ConnectAsync(), await ConnectAsync(), await ConnectAsync()];

        // The lobby has two seats and the host holds one. The answers are read as plain text
        // because a rival can't know which type to expect.
        var answers = await Task.WhenAll(rivals.Select(rival => Task.Run(async () =>
        {
            await rival.SendAsync("JoinCaseBattleCommand", Id(lobby));
            return JsonNode.Parse((await rival.ReadTextAsync())!)!["type"]!.ToString();
        })));

        // Ordinal order puts "JoinEvent" before "JoinFailureEvent", whoever won the race.
        Assert.Equal([Joined, Refused, Refused], answers.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("closes")]
    [InlineData("drops")]
    public async Task Before_the_start_a_guest_frees_a_seat_and_a_host_closes_the_lobby(string how)
    {
        var (host, quitter, guest) = (await ConnectAsync(), await ConnectAsync(), await ConnectAsync());
        var lobby = await CreateAsync(host, seats: 3);
        await JoinAsync(lobby, quitter, host);
        var users = Users(await JoinAsync(lobby, guest, host, quitter));

        await QuitAsync(quitter);
        Assert.Equal([users[0], users[2]], Users(await AllHearAsync("UserDisconnectLobbyEvent", host, guest)));
        // Two of three seats are taken, so the passing time must not start the battle and the
        // lobby stays listed.
        Clock.Advance(Pause);
        Assert.Single(await ListAsync(host));

        await QuitAsync(host);
        await guest.ExpectAsync("LobbyCloseEvent");
        Assert.Equal(0, Server.LobbyCount);
        await CreateAsync(guest);

        Task QuitAsync(TextSocket player) => how switch
        {
            "leaves" => player.SendAsync(Leave, Id(lobby)),
            "closes" => player.Socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None),
            _ => Task.Run(player.Socket.Abort),
        };
    }

    [Fact]
    public async Task Many_battles_at_once_each_reach_their_own_players()
    {
        // Battles only start as server time passes, and here nobody advances a test clock, so the
        // real one is used.
        await RestartAsync(options => options with { Time = TimeProvider.System });

        var replies = await new BattleLoad(Server.Address, Cases[0].Id).RunAsync(battles: 40, arrival: TimeSpan.Zero);

        Assert.Equal(40 * BattleLoad.Seats, replies.Length);
        Assert.Equal(0, Server.LobbyCount);
    }

    private static string Id(string lobby) => $$"""{"id":"{{lobby}}"}""";

    /// <summary>
    /// Case is an index into `Cases`, not an id. Battle(2, (0, 1)) asks for two seats and one piece
    /// of the first case; with no boxes the list is empty.
    /// </summary>
    private static string Battle(int seats, params (int Case, int Count)[] boxes) =>
        $$"""{"maxPlayers":{{seats}},"caseIds":[{{string.Join(',', boxes.Select(box => $$"""{"id":{{Cases[box.Case].Id}},"count":{{box.Count}}}"""))}}]}""";

    private static string[] Users(JsonNode lobby) => [.. lobby["users"]!.AsArray().Select(user => user!["id"]!.ToString())];

    private static async Task<string> CreateAsync(TextSocket host, int seats = 2)
    {
        await host.SendAsync("CreateCaseBattleCommand", Battle(seats, (1, 2), (0, 1)));
        return (await host.ExpectAsync(Joined))["id"]!.ToString();
    }

    /// <summary>
    /// `seated` must name the players already in the lobby: each gets its own copy of the join
    /// event, which would otherwise sit unread before the next one expected.
    /// </summary>
    private static async Task<JsonNode> JoinAsync(string lobby, TextSocket guest, params TextSocket[] seated)
    {
        await guest.SendAsync("JoinCaseBattleCommand", Id(lobby));
        return await AllHearAsync(Joined, [guest, .. seated]);
    }

    private static async Task<JsonNode> AllHearAsync(string type, params TextSocket[] players)
    {
        var heard = await Task.WhenAll(players.Select(player => player.ExpectAsync(type)));
        // Fails unless all players got the same payload, compared as JSON text, so returning the
        // first one loses nothing.
        Assert.Single(heard.DistinctBy(payload => payload.ToJsonString()));
        return heard[0];
    }
}
