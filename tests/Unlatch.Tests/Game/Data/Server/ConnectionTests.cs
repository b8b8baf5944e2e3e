/*
 * Checks the game's line to its server: the frames, the subscriptions, the time limit on requests
 * and the redial after a break. Most tests put the game against a ScriptedServer, which says
 * chosen frames, refuses sockets, breaks the line or dies. Game time moves with Game.Wait, while
 * Await holds until a condition about the connection is met. Events are noted in lists or strings,
 * so the order and number of calls are checked together.
 */
using System.Net.WebSockets;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Platform.Accounts;
using Unlatch.Shared.Protocol;
using static Unlatch.Tests.Game.Data.Server.ScriptedServer;

namespace Unlatch.Tests.Game.Data.Server;

public sealed class ConnectionTests
{
    [Fact]
    public void The_log_of_a_boot_holds_the_frames_but_no_secret()
    {
        using var game = TestGame.Start().Restart();
        var account = game.Get<LocalAccount>();

        // Proves that frames are logged at all; without it the search for secrets below could pass
        // on an empty log.
        Assert.Contains(game.Log, line => line.StartsWith("JSON: ", StringComparison.Ordinal) && line.Contains("socialToken"));
        Assert.All(
            [account.PlayerId, account.DeviceId, account.CloudId],
            secret => Assert.DoesNotContain(game.Log, line => line.Contains(secret)));
    }

    [Fact]
    public void Commands_go_out_in_envelopes_and_junk_that_comes_in_is_dropped()
    {
        using var server = new ScriptedServer(expectedErrors: ["was dropped"]);
        var handler = server.Game.Get<IServerHandler>();
        List<string?> packs = [];
        handler.Subscribe<ShopEvent>(offer => packs.Add(offer.packName));

        server.Say(
            "junk", "null", Frame("Unknown"), Frame("shopevent"), Frame("ShopEvent", "[1]"),
            """{"type":"ShopEvent"}""", Frame("ShopEvent", "null"), Frame("ShopEvent", """{"packName":"big","more":1}"""));
        handler.Send(new UserDisconnectLobbyСommand { id = "L1" });

        // The first five frames are dropped. A missing or null data still delivers an event with
        // an empty packName, and the unknown field in the last frame is ignored.
        Assert.Equal([null, null, "big"], packs);
        // The type name on the wire is the class name, which contains the Cyrillic letter U+0421
        // where a Latin C would be expected. Retyping it would change the protocol. The data is
        // JSON held in a string, hence the escaped quotes.
        server.Await(() => server.Frames.Contains("{\"type\":\"UserDisconnectLobby\u0421ommand\",\"data\":\"{\\\"id\\\":\\\"L1\\\"}\"}"));
    }

    [Theory]
    [InlineData(200, "Request finished. Status Code: 200")]
    [InlineData(503, "but the server sent an error. Status Code: 503-")]
    public void A_server_that_will_not_take_the_socket_is_quoted(int status, string reason)
    {
        using var server = new ScriptedServer(expectedErrors: [reason, "Connection closed!"]) { TakesSockets = false, Reply = (status, "") };
        // Null means that the callback has not run yet, which keeps a reported failure apart from
        // no report.
        bool? opened = null;

        server.Game.Get<ConnectToServerUseCase>().ConnectToServer(outcome => opened = outcome);
        server.Await(() => opened is not null);

        // A plain 200 is a failure as well, since a WebSocket is opened by status 101.
        Assert.False(opened);
        Assert.Contains(server.Game.Errors, error => error.Contains(reason));
    }

    [Fact]
    public void A_health_check_goes_out_bare_every_fifty_seconds()
    {
        using var server = new ScriptedServer();
        server.Game.Get<MainMono>().StartRoutine(server.Game.Get<GameServerGateway>().HealthCheckCor());

        server.Game.Wait(101);
        server.Updates();

        // In 101 seconds the checks fall at 50 and 100, with none at the start, and the frame has
        // no type or data around it.
        Assert.Equal(2, server.Frames.Count(frame => frame == "{}"));
    }

    [Fact]
    public void A_delivery_reaches_those_subscribed_when_it_began_and_still_subscribed_at_their_turn()
    {
        using var server = new ScriptedServer();
        var handler = server.Game.Get<IServerHandler>();
        var heard = "";
        handler.Subscribe<ShopEvent>(First);
        handler.Subscribe<ShopEvent>(_ => heard += "B");
        handler.Subscribe<ShopEvent>(Removed);
        handler.Subscribe<ServerEvent>(_ => heard += "base");

        server.Say(Frame("ShopEvent"), Frame("ShopEvent"));

        // On the first frame A removes itself and the third handler and adds D, so A and B are
        // heard: C is gone before its turn and D came too late. The second frame reaches B and D.
        // The subscriber to the base type hears neither.
        Assert.Equal("ABBD", heard);

        void First(ShopEvent offer)
        {
            heard += "A";
            handler.Unsubscribe<ShopEvent>(First);
            handler.Unsubscribe<ShopEvent>(Removed);
            handler.Subscribe<ShopEvent>(_ => heard += "D");
        }

        void Removed(ShopEvent offer) => heard += "C";
    }

    [Fact]
    public void Each_request_ends_exactly_once()
    {
        using var server = new ScriptedServer(expectedErrors: ["Command fail to send: GetSpecialPackCommand"]);
        List<string> endings = [];

        // The game has moved 5.1 seconds on by the time the frames come, past the limit for this
        // request, while those sent 0.2 seconds later have waited 4.9 and are still open.
        Ask("early");
        server.Game.Wait(0.2);
        Ask("late");
        // Disposing of a request ends it silently: neither of its callbacks runs.
        Ask("given up").Dispose();
        Ask("twin");
        server.Game.Wait(4.9);
        // The first frame answers both open requests. The second finds none left, and the long
        // wait below shows that no time limit runs out after an answer.
        server.Say(Frame("ShopEvent"), Frame("ShopEvent"));
        server.Game.Wait(6);

        Assert.Equal(["early timed out", "late answered", "twin answered"], endings);

        IDisposable Ask(string name) => server.Game.Get<IServerHandler>()
            .Send<ShopEvent>(new GetSpecialPackCommand(), _ => endings.Add(name + " answered"), () => endings.Add(name + " timed out"));
    }

    [Fact]
    public void A_broken_line_is_dialled_again_and_keeps_its_subscribers()
    {
        using var server = new ScriptedServer(expectedErrors: ["Stream closed"]);
        var story = LineStory(server, out var handler);

        server.BreakLine();
        server.Await(() => story.Count > 0);
        // Sent while the line is down, the command is lost and must not go out after the redial.
        handler.Send(new JoinCaseBattleCommand());
        server.Game.Wait(1.1);
        server.Say(Frame("ShopEvent"));

        Assert.Equal(["lost", "back", "heard"], story);
        Assert.DoesNotContain(server.Frames, frame => frame.Contains("JoinCaseBattleCommand"));
    }

    [Theory]
    [InlineData(WebSocketMessageType.Binary, 10)]
    [InlineData(WebSocketMessageType.Text, (16 * 1024 * 1024) + 1)]
    public void A_binary_or_oversized_frame_ends_that_socket_and_the_game_dials_again(WebSocketMessageType type, int bytes)
    {
        using var server = new ScriptedServer(expectedErrors: ["Stream closed: the server sent"]);
        var story = LineStory(server, out _);

        // The text case is one byte over 16 MiB, and the binary case is refused for its type
        // however short it is.
        server.SayRaw(type, Enumerable.Repeat((byte)'a', bytes).ToArray());
        server.Await(() => story.Count > 0);
        server.Game.Wait(1.1);
        server.Say(Frame("ShopEvent"));

        Assert.Equal(["lost", "back", "heard"], story);
        // The first socket and one redial make two.
        Assert.Equal(2, server.Sockets);
    }

    [Fact]
    public void A_server_that_dies_ends_the_connection_and_fails_requests()
    {
        using var server = new ScriptedServer(expectedErrors: ["Connection ", "Stream closed", "refused", "Command fail to send"]);
        var handler = server.Game.Get<IServerHandler>();
        var (lost, failed) = (false, false);
        handler.OnDisconnect += () => lost = true;

        server.Die();
        server.Await(() => lost);
        // Leaves time for a redial, which a dead server refuses, before the request is sent.
        server.Game.Wait(1.1);
        handler.Send<CaseBattlesEvent>(new GetCaseBattlesCommand(), null, () => failed = true);
        server.Game.Wait(5.1);

        Assert.False(handler.IsConnected);
        Assert.True(failed);
    }

    [Fact]
    public void The_virtual_clock_waits_for_a_whole_battle_with_bots()
    {
        using var game = TestGame.Start();
        var handler = game.Get<IServerHandler>();
        CaseBattleResultEvent? result = null;
        handler.Subscribe<CaseBattleResultEvent>(heard => result = heard);

        // The bot can be added only when the answer brings the lobby's id. It takes the second of
        // two seats, which lets the battle begin.
        handler.Send<CaseBattleJoinEvent>(
            new CreateCaseBattleCommand { maxPlayers = 2, caseIds = [new() { id = 2, count = 3 }] },
            lobby => handler.Send(new AddBotCommand { id = lobby.id }));
        game.Wait(2);

        // Three copies of the case make three rounds, each with its own result.
        Assert.Equal(3, result?.results.Count);
    }

    // What the game hears as its line goes and comes back, told as "lost", "back" and "heard".
    private static List<string> LineStory(ScriptedServer server, out IServerHandler handler)
    {
        handler = server.Game.Get<IServerHandler>();
        List<string> story = [];
        // The first connection is already up when these are attached, so "back" stands for a
        // redial.
        handler.OnDisconnect += () => story.Add("lost");
        handler.OnConnect += () => story.Add("back");
        handler.Subscribe<ShopEvent>(_ => story.Add("heard"));
        return story;
    }
}
