/*
 * Checks how the server keeps the profile, inventory and collections that a player stores under a
 * token: what survives a restart, what is dropped as malformed or too large, and how many new
 * tokens one address may bring. Most tests send copies with StoreAsync or SendCopyAsync and read
 * them back with FetchAsync. Storing brings no answer, so a later question on the same socket is
 * what shows that the copies were handled. No test here moves the clock, so an hourly ration is
 * not renewed while a test runs.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text.Json.Nodes;
using Newtonsoft.Json.Linq;
using Unlatch.Harness.Sockets;

namespace Unlatch.Tests.Server;

public sealed class StoredCopyTests : ServerTest
{
    /// <summary>
    /// If the token were pasted into SQL text instead of passed as a parameter, its quote would end
    /// the string and the rest would run as a statement. The tests look for the word secret in the
    /// log and in the data files.
    /// </summary>
    private const string Token = "secret'); DROP TABLE Copies;--";
    /// <summary>
    /// The nickname looks like a date, which Json.NET by default reads as one and may write back
    /// differently, and 100.0 could come back as 100. Both have to return as they were sent.
    /// </summary>
    private const string Profile = """{"nickname":"2025-03-01T18:04:05+02:00","currency":{"dollars":100.0}}""";
    private const string Inventory = """{"187":{"Id":187,"Count":2}}""";
    private const string Collections = """{"collections":[{"level":1}]}""";

    // A game makes its token once, on its first start, so a few new ones an hour are all that an address brings.
    private const int NewPlayersPerHour = 10;

    /// <summary>
    /// Stored, Kinds and the array from FetchAsync share one order, because the tests compare and
    /// index them by position.
    /// </summary>
    private static readonly string?[] Stored = [Profile, Inventory, Collections];
    private static readonly string[] Kinds = ["profile", "inventory", "collections"];

    /// <summary>
    /// The first word of each name must be the kind, since the tests split it off to choose the
    /// command. The values are functions, so a copy is built only when its case runs, and anew on
    /// each call, which matters because Grown and TwiceOver alter what they are given.
    /// </summary>
    private static readonly Dictionary<string, Func<JObject>> TooLarge = new()
    {
        ["profile with a 600 KB nickname"] = () => new JObject { ["nickname"] = new string('x', 600_000) },
        ["profile ten times the largest"] = () => Grown(LargestCopies.Profile(), "nickname", 10),
        ["inventory of the catalogue twice over"] = () => TwiceOver(LargestCopies.Inventory()),
        ["inventory with a stack of 600 KB"] = () => new JObject { ["187"] = new JObject { ["Id"] = 187, ["Count"] = 2, ["x"] = new string('x', 600_000) } },
        ["collections ten times the largest"] = () => Grown(LargestCopies.Collections(), "collections", 10),
    };

    public static TheoryData<string> TooLargeCopies => [.. TooLarge.Keys];

    [Fact]
    public async Task Copies_outlive_the_server_and_answer_only_to_their_token_which_is_never_kept()
    {
        await StoreAsync(await ConnectAsync());
        await RestartAsync();

        // Another device id, so that only the token can lead to the copies.
        var player = await ConnectAsync("another-device");
        // The expected text goes through System.Text.Json just as the fetched text does, so both
        // escape characters such as the plus sign alike.
        Assert.Equal(Stored.Select(json => System.Text.Json.Nodes.JsonNode.Parse(json!)!.ToJsonString()), await FetchAsync(player, Token));
        Assert.All(await FetchAsync(player, "someone-else"), Assert.Null);

        player.Dispose();
        // The server is stopped first so that the files are closed before they are read. The base
        // class disposes the player and the server again after the test, so both must bear being
        // disposed twice.
        await Server.DisposeAsync();
        Assert.All(Directory.GetFiles(DataDir), file => Assert.DoesNotContain("secret", File.ReadAllText(file)));
    }

    [Fact]
    public async Task Junk_is_dropped_without_an_answer_a_change_or_a_token_in_the_log()
    {
        var player = await ConnectAsync();
        await StoreAsync(player);
        var before = await FetchAsync(player, Token);

        // These fail as messages: no JSON, no object, no type to act on, or data that is not a
        // string. The last opens 100,000 arrays, which would exhaust the stack of a parser that
        // recursed without a limit.
        string[] frames =
        [
            "", "hello", "{}", "[]", "null", "7", """{"type":{}}""", """{"type":"Nonsense","data":"{}"}""",
            """{"type":"ProfileEvent","data":"{}"}""", """{"type":"UpdateProfileCommand","data":{}}""", new string('[', 100_000),
        ];
        (string Type, string Data)[] commands =
        [
            ("SocialConnectCommand", """{"socialToken":""}"""),
            ("SocialConnectCommand", "null"),
            ("UpdateProfileCommand", """{"profile":{}}"""),
            ("UpdateProfileCommand", $$"""{"socialToken":"{{Token}}"}"""),
            ("UpdateProfileCommand", $$"""{"socialToken":"{{Token}}","profile":null}"""),
            ("UpdateProfileCommand", $$"""{"socialToken":"{{Token}}","profile":[1]}"""),
            ("UpdateProfileCommand", $$"""{"socialToken":"{{Token}}","profile":"text"}"""),
            ("UpdateProfileCommand", $$"""{"socialToken":"{{Token}}","profile":{"nickname":"""),
            ("UpdateInventoryCommand", $$$"""{"socialToken":"{{{Token}}}","inventory":{"knife":1}}"""),
            ("UpdateCollectionsCommand", $$$"""{"socialToken":"{{{Token}}}","collections":{"collections":5}}"""),
            ("CreateCaseBattleCommand", """{"maxPlayers":99999999999999999999999999}"""),
            ("JoinCaseBattleCommand", """{"id":[]}"""),
        ];
        foreach (var frame in frames)
        {
            await player.SendTextAsync(frame);
        }

        // Here the envelope is sound and the trouble lies in the data, such as an empty or missing
        // token, a copy of the wrong shape, or a number too big for an int.
        foreach (var (type, data) in commands)
        {
            await player.SendAsync(type, data);
        }

        // FetchAsync expects its three events next, so this also shows that none of the junk was
        // answered.
        Assert.Equal(before, await FetchAsync(player, Token));
        // The 23 bad messages together leave a single line.
        Assert.DoesNotContain("secret", Assert.Single(Log));
    }

    /// <summary>
    /// The second size is 1,048,577 bytes, one more than 1 MiB; the third is far beyond it.
    /// </summary>
    [Theory]
    [InlineData(WebSocketMessageType.Binary, 10, WebSocketCloseStatus.InvalidMessageType)]
    [InlineData(WebSocketMessageType.Text, 1024 * 1024 + 1, WebSocketCloseStatus.MessageTooBig)]
    [InlineData(WebSocketMessageType.Text, 8 * 1024 * 1024, WebSocketCloseStatus.MessageTooBig)]
    public async Task A_frame_that_cannot_be_taken_closes_only_its_own_socket(WebSocketMessageType type, int size, WebSocketCloseStatus status)
    {
        var (offender, bystander) = (await ConnectAsync(), await ConnectAsync());

        await offender.Socket.SendAsync(new byte[size], type, endOfMessage: true, CancellationToken.None);

        // Null means that the server closed the socket. This read has to come first, because the
        // client learns the close status only by receiving the close frame.
        Assert.Null(await offender.ReadTextAsync());
        Assert.Equal(status, offender.Socket.CloseStatus);
        Assert.Empty(await ListAsync(bystander));
    }

    [Fact]
    public async Task A_player_who_stops_reading_is_cut_off_while_others_are_served()
    {
        var (deaf, bystander) = (await ConnectAsync(), await ConnectAsync());
        // With the largest inventory stored, each short question from the deaf player calls for a
        // very long answer.
        await SendCopyAsync(deaf, "t", "inventory", LargestCopies.Inventory());

        // The deaf player asks but does not read, so answers pile up until the server cuts the
        // socket and a later send throws. The bystander is served in each round meanwhile. The
        // delays allow at least 600 * 25 ms, or 15 seconds, before the loop gives up and the
        // assertion fails.
        await Assert.ThrowsAsync<WebSocketException>(async () =>
        {
            for (var i = 0; i < 600; i++)
            {
                await deaf.SendAsync("SocialConnectCommand", """{"socialToken":"t"}""");
                Assert.Empty(await ListAsync(bystander));
                await Task.Delay(25);
            }
        });

        Assert.Empty(await ListAsync(bystander));
    }

    [Theory]
    [InlineData("profile")]
    [InlineData("inventory")]
    [InlineData("collections")]
    public async Task The_largest_copy_that_a_game_can_send_is_kept(string kind)
    {
        var player = await ConnectAsync();
        var copy = Largest(kind);

        await SendCopyAsync(player, Token, kind, copy);

        var stored = await FetchAsync(player, Token);
        // ToString indents the copy, so it is parsed and written again to compare content rather
        // than layout.
        Assert.Equal(JsonNode.Parse(copy.ToString())!.ToJsonString(), stored[Array.IndexOf(Kinds, kind)]);
        Assert.Empty(Log);
    }

    [Theory]
    [MemberData(nameof(TooLargeCopies))]
    public async Task A_copy_larger_than_a_game_sends_is_dropped_with_one_line_and_the_socket_goes_on(string copy)
    {
        var player = await ConnectAsync();
        await StoreAsync(player);
        var before = await FetchAsync(player, Token);
        var kind = copy.Split(' ')[0];

        // Two copies under a known token and one under a new token must together leave only one
        // line in the log.
        await SendCopyAsync(player, Token, kind, TooLarge[copy]());
        await SendCopyAsync(player, Token, kind, TooLarge[copy]());
        await SendCopyAsync(player, "newcomer", kind, TooLarge[copy]());

        Assert.Equal(before, await FetchAsync(player, Token));
        Assert.All(await FetchAsync(player, "newcomer"), Assert.Null);
        var line = Assert.Single(Log);
        Assert.Contains(kind, line);
        Assert.DoesNotContain("secret", line);
        Assert.DoesNotContain("newcomer", line);

        // A small copy on the same socket must still be taken, and must replace the stored
        // profile.
        await SendCopyAsync(player, Token, "profile", new JObject { ["nickname"] = "later" });
        Assert.Equal("""{"nickname":"later"}""", (await FetchAsync(player, Token))[0]);
    }

    [Theory]
    [InlineData("a new player from the same address", null, "newcomer", false)]
    [InlineData("a new player from another address", "127.0.0.2", "newcomer", true)]
    [InlineData("a known player from the same address", null, "player-0", true)]
    [InlineData("the last known player from the same address", null, "player-9", true)]
    [InlineData("a known player from another address", "127.0.0.2", "player-0", true)]
    public async Task Once_an_address_has_brought_its_new_players_for_the_hour(string who, string? address, string token, bool kept)
    {
        Assert.SkipUnless(address is null || OperatingSystem.IsLinux(), "Only Linux answers on the whole of 127/8.");
        // Two sockets from one address share the ten new players between them, so a ration counted
        // by socket would let the newcomer in and fail the first case.
        var (first, second) = (await ConnectAsync("first"), await ConnectAsync("second"));
        // A copy dropped for its size must not use up a place: if it did, player-9 would be the
        // eleventh newcomer and be refused.
        await SendCopyAsync(first, "too-large", "profile", TooLarge["profile with a 600 KB nickname"]());
        for (var i = 0; i < NewPlayersPerHour; i++)
        {
            await SendCopyAsync(i % 2 == 0 ? first : second, $"player-{i}", "profile", new JObject { ["nickname"] = $"player {i}" });
        }

        // Asking on both sockets waits until the copies sent on each have been handled, before the
        // third socket adds its own.
        await ListAsync(first);
        await ListAsync(second);

        var player = await ConnectAsync("third", address is null ? null : IPAddress.Parse(address));
        await SendCopyAsync(player, token, "profile", new JObject { ["nickname"] = who });
        await SendCopyAsync(player, token, "inventory", JObject.Parse(Inventory));

        for (var i = 0; i < NewPlayersPerHour; i++)
        {
            Assert.NotNull((await FetchAsync(first, $"player-{i}"))[0]);
        }

        var stored = await FetchAsync(player, token);
        Assert.Equal(kept ? $$"""{"nickname":"{{who}}"}""" : null, stored[0]);
        Assert.Equal(kept ? Inventory : null, stored[1]);
        // One line comes from the copy that was too large. A refused newcomer adds one more,
        // although both its profile and its inventory are turned away.
        Assert.Equal(kept ? 1 : 2, Log.Count);
        Assert.All(Log, line => Assert.DoesNotContain(token, line));
    }

    /// <summary>
    /// The number is how many of the thirty copies may be kept. With 0, the data may grow by 16,384
    /// bytes at most; with 10, by ten times the size of the copy and a quarter more, plus the same
    /// 16,384.
    /// </summary>
    [Theory]
    [InlineData("profile with a 600 KB nickname", 0)]
    [InlineData("inventory of the whole catalogue", NewPlayersPerHour)]
    public async Task Thirty_copies_under_thirty_new_tokens_from_one_socket_hardly_grow_the_data(string copy, int kept)
    {
        var player = await ConnectAsync();
        await ListAsync(player);
        var before = DataBytes();
        var kind = copy.Split(' ')[0];
        // Only names in the TooLarge table are found there; any other name gives the largest copy
        // of its kind.
        var sent = TooLarge.TryGetValue(copy, out var large) ? large() : Largest(kind);

        for (var i = 0; i < 30; i++)
        {
            await SendCopyAsync(player, $"made-up-{i}", kind, sent);
        }

        await ListAsync(player);
        // A quarter more for the database's own pages, and a little for its bookkeeping.
        Assert.InRange(DataBytes() - before, 0, (kept * LargestCopies.Bytes(sent) * 5 / 4) + (16 * 1024));
    }

    /// <summary>
    /// Stores one copy of each kind. The profile is sent twice, so the tests also see that a later
    /// copy replaces an earlier one, and the closing ListAsync waits until all four commands are
    /// handled.
    /// </summary>
    private static async Task StoreAsync(TextSocket player)
    {
        await player.SendAsync("UpdateProfileCommand", $$$"""{"socialToken":"{{{Token}}}","profile":{"nickname":"replaced"}}""");
        await player.SendAsync("UpdateProfileCommand", $$"""{"socialToken":"{{Token}}","profile":{{Profile}}}""");
        await player.SendAsync("UpdateInventoryCommand", $$"""{"socialToken":"{{Token}}","inventory":{{Inventory}}}""");
        await player.SendAsync("UpdateCollectionsCommand", $$"""{"socialToken":"{{Token}}","collections":{{Collections}}}""");
        await ListAsync(player);
    }

    private static JObject Largest(string kind) => kind switch
    {
        "profile" => LargestCopies.Profile(),
        "inventory" => LargestCopies.Inventory(),
        _ => LargestCopies.Collections(),
    };

    /// <summary>The copy with one member made so long that the whole is that many times as large.</summary>
    private static JObject Grown(JObject copy, string member, int times)
    {
        // An array gets its items repeated, so 4 collections and 10 times make 40; Json.NET clones
        // items that already have a parent. Any other member becomes a string as long as the whole
        // copy times the factor. The copy is changed in place.
        copy[member] = copy[member] is JArray list ? new JArray(Enumerable.Repeat(list, times).SelectMany(items => items)) : new string('x', LargestCopies.Bytes(copy) * times);
        return copy;
    }

    /// <summary>Every stack again, under ids that the catalogue does not have.</summary>
    private static JObject TwiceOver(JObject inventory)
    {
        // ToList takes a snapshot, because the loop adds properties to the object that it walks.
        foreach (var stack in inventory.Properties().ToList())
        {
            // Id 187 becomes 1000187, both as the key and inside the stack.
            var id = int.Parse(stack.Name, null) + 1_000_000;
            inventory[id.ToString(null, null)] = new JObject { ["Id"] = id, ["Count"] = stack.Value["Count"] };
        }

        return inventory;
    }

    /// <summary>
    /// The kind names both the command and the member of the message: inventory gives
    /// UpdateInventoryCommand with a member called inventory. It must be one of Kinds, in lower
    /// case.
    /// </summary>
    private static Task SendCopyAsync(TextSocket player, string token, string kind, JObject copy) => player.SendAsync(
        $"Update{char.ToUpperInvariant(kind[0])}{kind[1..]}Command",
        new JObject { ["socialToken"] = token, [kind] = copy }.ToString(Newtonsoft.Json.Formatting.None));

    /// <summary>
    /// Counts all files directly in the folder, so what the database writes beside its main file is
    /// included.
    /// </summary>
    private long DataBytes() => Directory.GetFiles(DataDir).Sum(file => new FileInfo(file).Length);

    /// <summary>
    /// Asks for the copies of a token and reads the three events in the order in which the server
    /// sends them. A kind with nothing stored comes back as null. The token is pasted into the JSON
    /// unescaped, so it must hold no double quote or backslash.
    /// </summary>
    private static async Task<string?[]> FetchAsync(TextSocket player, string token)
    {
        await player.SendAsync("SocialConnectCommand", $$"""{"socialToken":"{{token}}"}""");
        return
        [
            (await player.ExpectAsync("ProfileEvent"))["profile"]?.ToJsonString(),
            (await player.ExpectAsync("InventoryEvent"))["inventory"]?.ToJsonString(),
            (await player.ExpectAsync("CollectionsEvent"))["collections"]?.ToJsonString(),
        ];
    }
}
