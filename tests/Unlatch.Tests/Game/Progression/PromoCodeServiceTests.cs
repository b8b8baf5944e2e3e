/*
 * Checks how Redeem turns the server's answer into rewards, an error text for the player or a
 * failed task. One test redeems against the game's own test server and then stops it, while the
 * other scripts the status and body of successive replies.
 */
using Newtonsoft.Json;
using Unlatch.Game.Progression.PromoCodes;
using Unlatch.Tests.Game.Data.Server;

namespace Unlatch.Tests.Game.Progression;

public sealed class PromoCodeServiceTests
{
    [Fact]
    public void The_welcome_code_pays_once_and_needs_a_server()
    {
        using var game = TestGame.Start();
        var codes = game.Get<IPromoCodeService>();

        Assert.NotEmpty(game.Await(codes.Redeem("WELCOME", "ann")).Payload!.rewards);
        Assert.Equal("Already redeemed", game.Await(codes.Redeem("WELCOME", "ann")).Error);

        // A different user rules out the "Already redeemed" answer. Without a server the result
        // carries status 0 and an error text instead of throwing.
        var unanswered = game.StopServer().Await(codes.Redeem("WELCOME", "bob"));
        Assert.Equal((false, 0), (unanswered.Ok, unanswered.StatusCode));
        Assert.NotEmpty(unanswered.Error!);
    }

    [Fact]
    public void Every_reply_becomes_rewards_a_text_for_the_player_or_a_failed_task()
    {
        using var server = new ScriptedServer();
        (int Status, string Body, string? Error)[] replies =
        [
            (200, "{}", null),
            (200, """{"rewards":null}""", null),
            (409, """{"message":"Not twice"}""", "Not twice"),
            (404, "<html>", "No such promocode"),
            (429, """{"message":""}""", "Too many attempts, try later"),
            (502, "", "HTTP 502 Bad Gateway"),
        ];
        // A message in the body comes first; if it is empty or unreadable, the status decides the
        // text. A success with missing or null rewards yields an empty list, while an error leaves
        // the payload null.
        foreach (var (status, body, error) in replies)
        {
            server.Reply = (status, body);
            var result = server.Game.Await(server.Game.Get<IPromoCodeService>().Redeem("A-1", "ann"));
            Assert.Equal((status, error, error is null ? 0 : null), (result.StatusCode, result.Error, result.Payload?.rewards.Count));
        }

        Assert.Equal("""POST /promocode/redeem application/json {"code":"A-1","userId":"ann"}""", server.LastRequest);
        // The same unreadable body that a 404 tolerates makes the task fail when the status
        // promises rewards.
        server.Reply = (200, "<html>");
        Assert.ThrowsAny<JsonException>(() => server.Game.Await(server.Game.Get<IPromoCodeService>().Redeem("A-1", "ann")));
    }
}
