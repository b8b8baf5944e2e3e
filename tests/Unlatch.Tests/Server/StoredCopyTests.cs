using System.Net.WebSockets;
using Unlatch.Harness.Sockets;

namespace Unlatch.Tests.Server;

public sealed class StoredCopyTests : ServerTest
{
    private const string Token = "secret'); DROP TABLE Copies;--";
    private const string Profile = """{"nickname":"2025-03-01T18:04:05+02:00","currency":{"dollars":100.0}}""";
    private const string Inventory = """{"187":{"Id":187,"Count":2}}""";
    private const string Collections = """{"collections":[{"level":1}]}""";

    private static readonly string?[] Stored = [Profile, Inventory, Collections];

    [Fact]
    public async Task Copies_outlive_the_server_and_answer_only_to_their_token_which_is_never_kept()
    {
        await StoreAsync(await ConnectAsync());
        await RestartAsync();

        var player = await ConnectAsync("another-device");
        Assert.Equal(Stored.Select(json => System.Text.Json.Nodes.JsonNode.Parse(json!)!.ToJsonString()), await FetchAsync(player, Token));
        Assert.All(await FetchAsync(player, "someone-else"), Assert.Null);

        player.Dispose();
        await Server.DisposeAsync();
        Assert.All(Directory.GetFiles(DataDir), file => Assert.DoesNotContain("secret", File.ReadAllText(file)));
    }

    [Fact]
    public async Task Junk_is_dropped_without_an_answer_a_change_or_a_token_in_the_log()
    {
        var player = await ConnectAsync();
        await StoreAsync(player);
        var before = await FetchAsync(player, Token);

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

        foreach (var (type, data) in commands)
        {
            await player.SendAsync(type, data);
        }

        Assert.Equal(before, await FetchAsync(player, Token));
        Assert.DoesNotContain("secret", Assert.Single(Log));
    }

    [Theory]
    [InlineData(WebSocketMessageType.Binary, 10, WebSocketCloseStatus.InvalidMessageType)]
    [InlineData(WebSocketMessageType.Text, 1024 * 1024 + 1, WebSocketCloseStatus.MessageTooBig)]
    [InlineData(WebSocketMessageType.Text, 8 * 1024 * 1024, WebSocketCloseStatus.MessageTooBig)]
    public async Task A_frame_that_cannot_be_taken_closes_only_its_own_socket(WebSocketMessageType type, int size, WebSocketCloseStatus status)
    {
        var (offender, bystander) = (await ConnectAsync(), await ConnectAsync());

        await offender.Socket.SendAsync(new byte[size], type, endOfMessage: true, CancellationToken.None);

        Assert.Null(await offender.ReadTextAsync());
        Assert.Equal(status, offender.Socket.CloseStatus);
        Assert.Empty(await ListAsync(bystander));
    }

    [Fact]
    public async Task A_player_who_stops_reading_is_cut_off_while_others_are_served()
    {
        var (deaf, bystander) = (await ConnectAsync(), await ConnectAsync());
        await deaf.SendAsync("UpdateProfileCommand", $$$"""{"socialToken":"t","profile":{"nickname":"{{{new string('x', 900_000)}}}"}}""");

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

    private static async Task StoreAsync(TextSocket player)
    {
        await player.SendAsync("UpdateProfileCommand", $$$"""{"socialToken":"{{{Token}}}","profile":{"nickname":"replaced"}}""");
        await player.SendAsync("UpdateProfileCommand", $$"""{"socialToken":"{{Token}}","profile":{{Profile}}}""");
        await player.SendAsync("UpdateInventoryCommand", $$"""{"socialToken":"{{Token}}","inventory":{{Inventory}}}""");
        await player.SendAsync("UpdateCollectionsCommand", $$"""{"socialToken":"{{Token}}","collections":{{Collections}}}""");
        await ListAsync(player);
    }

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
