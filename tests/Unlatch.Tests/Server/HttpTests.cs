/*
 * Sends plain HTTP requests to a running server and checks its clock, its configuration documents
 * and the redeeming of codes. The server comes from the base class; RestartAsync starts it again,
 * with changed options if given, so a test can see what outlasts a restart. Requests must use the
 * current Server.Address.
 */
using System.Net;
using System.Text.Json.Nodes;
using Unlatch.Shared.Files;

namespace Unlatch.Tests.Server;

public sealed class HttpTests : ServerTest
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Theory]
    [InlineData("/pack-status")]
    [InlineData("/pack-status?packName=cheaterPack")]
    public async Task Pack_status_tells_the_time_of_the_servers_clock(string path)
    {
        Clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal("""{"dateTime":"2025-03-02T18:04:05.250Z"}""", await Http.GetStringAsync(new Uri(Server.Address, path)));
    }

    [Fact]
    public async Task An_environment_gets_the_common_documents_under_its_own()
    {
        var content = new ContentPaths(Path.Combine(DataDir, "content"));
        // Creates the parent folders too, which the files written next rely on. Everything must be
        // in place before the restart points the server at this folder.
        Directory.CreateDirectory(Path.Combine(content.ConfigFolder, "Development"));
        File.WriteAllText(content.Settings, """{"productionEnvironmentId":"live","developmentEnvironmentId":"dev"}""");
        File.WriteAllText(content.Config("Bets"), "[1]");
        File.WriteAllText(content.Config("shop"), "[2]");
        File.WriteAllText(content.Config("Development/shop"), "[3]");
        await RestartAsync(options => options with { ContentDir = content.Root });

        // "live" has no folder of its own and gets the common documents; for "dev" the shop in
        // Development replaces the common one, while Bets is passed on.
        Assert.Equal("""{"Bets":"[1]","shop":"[2]"}""", await Http.GetStringAsync(new Uri(Server.Address, "/config/live")));
        Assert.Equal("""{"Bets":"[1]","shop":"[3]"}""", await Http.GetStringAsync(new Uri(Server.Address, "/config/dev")));
        // An empty id, a folder name instead of an environment id, and an encoded step to the
        // parent folder.
        foreach (var unknown in new[] { "/config/", "/config/Development", "/config/..%2F" })
        {
            Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync(new Uri(Server.Address, unknown))).StatusCode);
        }
    }

    [Fact]
    public async Task A_code_pays_each_player_once_even_in_a_race_or_after_a_restart()
    {
        var race = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => RedeemAsync("""{"code":"WELCOME","userId":"ann"}""")));
        await RestartAsync();

        // Of eight requests at once, seven must meet a conflict. After the restart the payment is
        // still remembered, and "welcome" counts as the same code, while another user can still
        // redeem it.
        var winner = Assert.Single(race, reply => reply.StatusCode != HttpStatusCode.Conflict);
        Assert.NotEmpty(JsonNode.Parse(await winner.Content.ReadAsStringAsync())!["rewards"]!.AsArray());
        Assert.Equal(HttpStatusCode.Conflict, (await RedeemAsync("""{"code":"welcome","userId":"ann"}""")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await RedeemAsync("""{"code":"Welcome","userId":"bob"}""")).StatusCode);
    }

    [Theory]
    [InlineData("", 400)]
    [InlineData("WELCOME", 400)]
    [InlineData("""{"code":"WELCOME","userId":""}""", 400)]
    [InlineData("""{"userId":"ann"}""", 400)]
    [InlineData("""{"code":"' OR 1=1 --","userId":"ann"}""", 404)]
    public async Task A_bad_redemption_is_refused(string body, int status) => Assert.Equal(status, (int)(await RedeemAsync(body)).StatusCode);

    [Fact]
    public async Task Guessing_is_slowed_down_whatever_user_id_it_gives()
    {
        for (var i = 0; i < 10; i++)
        {
            Assert.Equal(HttpStatusCode.NotFound, (await RedeemAsync($$"""{"code":"GUESS","userId":"{{i}}"}""")).StatusCode);
        }

        // The eleventh try has a valid code and a fresh user id and is still held back, so the
        // count can't be kept by user id.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await RedeemAsync("""{"code":"WELCOME","userId":"new"}""")).StatusCode);
    }

    private Task<HttpResponseMessage> RedeemAsync(string body) =>
        Http.PostAsync(new Uri(Server.Address, "/promocode/redeem"), new StringContent(body, null, "application/json"));
}
