/*
 * Sends a real server randomly damaged socket frames and HTTP requests, then checks that it still
 * answers and that its database holds what it should. A bystander first stores one copy of each
 * kind and opens a lobby, and the database rows read at that point must all be there at the end.
 * CatchUpAsync keeps the two sides in step: it asks a question with a unique mark and reads until
 * the answer to it arrives. The damage is drawn from one seeded generator shared with the Mutator.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Unlatch.Harness.Monkey;
using Unlatch.Harness.Sockets;
using Unlatch.Shared.Files;

namespace Unlatch.Tests.Server;

/// <summary>A vandal sends the server spoilt messages, while a bystander has copies stored and a lobby open.</summary>
public sealed class MutatedInputTests : ServerTest
{
    /// <summary>
    /// Frames sent between two catch-ups. The 10,000 frames make 500 bursts, and with one second
    /// added after each, 500 seconds on the server's clock.
    /// </summary>
    private const int Burst = 20;
    private const string NewLobby = """{"maxPlayers":3,"caseIds":[{"id":2,"count":3},{"id":6,"count":1}]}""";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so both tests start from seed 1
    /// whatever ran before them.
    /// </summary>
    private readonly Random random = new(1);

    [Fact]
    public async Task Ten_thousand_frames_break_no_socket_and_touch_nobody_else()
    {
        var (bystander, lobby) = await SeatBystanderAsync();
        // SeatBystanderAsync has already waited for an answer, so the bystander's three copies are
        // among these rows.
        var before = StoredRows();
        var vandal = await ConnectAsync("vandal");
        var mutator = new Mutator(random);
        // Until the vandal hears of a seat of its own, both ids to pick from are the bystander's
        // lobby.
        var seat = lobby;

        for (var sent = 0; sent < 10_000; sent += Burst)
        {
            var ids = $$"""{"id":"{{random.Pick(lobby, seat)}}","more":1}""";
            (string Type, string Data)[] commands =
            [
                .. Copies("vandal"), ("SocialConnectCommand", """{"socialToken":"vandal"}"""), ("GetCaseBattlesCommand", "{}"), ("CreateCaseBattleCommand", NewLobby),
                ("JoinCaseBattleCommand", ids), ("AddBotCommand", ids), ("UserDisconnectLobby\u0421ommand", ids), ("ProfileEvent", "{}"),
            ];
            // GetItems draws with replacement, so a burst may repeat some commands and leave out
            // others.
            foreach (var (type, data) in random.GetItems(commands, Burst))
            {
                await vandal.SendTextAsync(mutator.Frame(type, data));
            }

            // Reading after each burst keeps the vandal's unread events from piling up, and throws
            // if the server has closed the socket. Null means that no join was heard of in this
            // burst, so the earlier seat stands.
            seat = await CatchUpAsync(vandal) ?? seat;
            Clock.Advance(TimeSpan.FromSeconds(1));
        }

        // The C of Command in this name is the Cyrillic letter U+0421; typed with a Latin C it
        // would be another string. The vandal leaves its last seat so that only the bystander's
        // lobby should be left to list.
        await vandal.SendAsync("UserDisconnectLobby\u0421ommand", $$"""{"id":"{{seat}}"}""");
        await CatchUpAsync(vandal);
        // The bystander may have events about its lobby waiting, which have to be read before
        // ListAsync, as that expects its own answer next.
        await CatchUpAsync(bystander);
        Assert.Equal(lobby, (string?)Assert.Single(await ListAsync(bystander))!["id"]);
        // Assert.Subset takes the superset first: the earlier rows must all remain, while the
        // vandal may have added rows of its own.
        Assert.Subset(StoredRows(), before);
        Assert.All(Log, line => Assert.Matches("^(Dropping junk|Refusing the copies of a new player) ", line));
    }

    [Fact]
    public async Task Two_thousand_requests_are_all_answered_and_store_only_real_redemptions()
    {
        await SeatBystanderAsync();
        var before = StoredRows();
        var mutator = new Mutator(random);
        var environment = BuildSettings.Load(ContentPaths.Packaged.Settings).ProductionEnvironmentId;
        const string redeem = "POST /promocode/redeem HTTP/1.1\r\nHost: game\r\nContent-Type: application/json";
        string[] heads =
        [
            redeem, "GET /pack-status?packName=cheaterPack HTTP/1.1\r\nHost: game", $"GET /config/{environment} HTTP/1.1\r\nHost: game",
            "GET /vandal HTTP/1.1\r\nHost: game\r\nConnection: Upgrade\r\nUpgrade: websocket\r\nSec-WebSocket-Version: 13\r\nSec-WebSocket-Key: AAAAAAAAAAAAAAAAAAAAAA==",
        ];
        var paid = 0;

        for (var sent = 0; sent < 2000; sent++)
        {
            // A new user id for each request lets a redemption that gets through add a row of its
            // own.
            var code = $$"""{"code":"WELCOME","userId":"vandal-{{sent}}"}""";
            // Either the body is damaged under a sound head, or the head is damaged and the body
            // left empty.
            var (head, body) = random.OneIn(3) ? (redeem, mutator.Json(code)) : (mutator.Text(random.Pick(heads)), "");

            var status = await RequestAsync(head, body, sent);

            // 505 says that the HTTP version is not supported, a proper answer to a damaged
            // version; other codes from 500 up fail the test.
            Assert.True(status is < 500 or 505, $"{status} for {head} {body}");
            // Only requests with a body try to redeem, so a 200 for the config or the pack status
            // is not counted.
            paid += status == 200 && body.Length > 0 ? 1 : 0;
        }

        await ListAsync(await ConnectAsync());
        Assert.Subset(StoredRows(), before);
        // Each redemption answered with 200 must have added exactly one row, and nothing else may
        // have added any.
        Assert.Equal(before.Count + paid, StoredRows().Count);
        Assert.Empty(Log);
    }

    /// <summary>
    /// The space between the closing braces of the inventory is needed: in a string with two dollar
    /// signs, two closing braces together would end an interpolation.
    /// </summary>
    private static (string Type, string Data)[] Copies(string token) =>
    [
        ("UpdateProfileCommand", $$$"""{"socialToken":"{{{token}}}","profile":{"currency":{"dollars":1.5},"nickname":"{{{token}}}"}}"""),
        ("UpdateInventoryCommand", $$"""{"inventory":{"187":{"Id":187,"Count":2} },"socialToken":"{{token}}"}"""),
        ("UpdateCollectionsCommand", $$$"""{"socialToken":"{{{token}}}","collections":{"collections":[{"level":1}]}}"""),
    ];

    /// <summary>Reads up to the answer to a question asked now. Returns the last lobby that the player heard of sitting in.</summary>
    private static async Task<string?> CatchUpAsync(TextSocket player)
    {
        // The mark is a token used nowhere else, so the answer to an earlier question cannot be
        // taken for this one.
        var (mark, seat) = (Guid.NewGuid().ToString(), (string?)null);
        await player.SendAsync("SocialConnectCommand", $$"""{"socialToken":"{{mark}}"}""");
        while (true)
        {
            var frame = JsonNode.Parse(await player.ReadTextAsync() ?? throw new IOException("The server hung up."))!;
            var (type, data) = ((string)frame["type"]!, (string)frame["data"]!);
            seat = type == "CaseBattleJoinEvent" ? (string?)JsonNode.Parse(data)!["id"] : seat;
            // The collections come last of the three events that answer a SocialConnectCommand, so
            // stopping here leaves none of them unread.
            if (type == "CollectionsEvent" && data.Contains(mark))
            {
                return seat;
            }
        }
    }

    private async Task<(TextSocket Player, string Lobby)> SeatBystanderAsync()
    {
        var player = await ConnectAsync("bystander");
        foreach (var (type, data) in Copies("bystander"))
        {
            await player.SendAsync(type, data);
        }

        await player.SendAsync("CreateCaseBattleCommand", NewLobby);
        return (player, (await CatchUpAsync(player))!);
    }

    private async Task<int> RequestAsync(string head, string body, int number)
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // A linger time of zero closes the connection with a reset, so 2,000 short connections do
        // not leave as many ports waiting.
        using var client = new TcpClient(AddressFamily.InterNetwork) { LingerState = new LingerOption(true, 0) };
        // The request's number fills the last two bytes of the address: 300 is 1 * 256 + 44 and
        // comes from 127.1.1.44.
        if (OperatingSystem.IsLinux())
        {
            // Redemptions are rationed by address, and here the whole of 127/8 is the loopback.
            client.Client.Bind(new IPEndPoint(new IPAddress([127, 1, (byte)(number >> 8), (byte)number]), 0));
        }

        await client.ConnectAsync(IPAddress.Loopback, Server.Address.Port, limit.Token);
        // The length is counted in UTF-8 bytes, since damaged text may hold characters longer than
        // one byte.
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"), limit.Token);
        using var reply = new StreamReader(client.GetStream());
        // The code is the second word of the status line, as 200 in "HTTP/1.1 200 OK". A
        // connection closed without an answer yields no line, and the test fails here.
        return int.Parse((await reply.ReadLineAsync(limit.Token))!.Split(' ')[1], null);
    }

    /// <summary>
    /// Reads both tables through a connection of its own, with each row joined into one string so
    /// that sets of rows can be compared. Pooling is off so that disposing the connection lets go
    /// of the file.
    /// </summary>
    private HashSet<string> StoredRows()
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(DataDir, "server.db")};Pooling=False");
        database.Open();
        using var rows = new SqliteCommand("SELECT Player || Kind || Json FROM Copies UNION ALL SELECT Player || Code FROM Redemptions", database).ExecuteReader();
        return [.. rows.Cast<System.Data.IDataRecord>().Select(row => row.GetString(0))];
    }
}
