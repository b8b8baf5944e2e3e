/*
 * Redeems promo codes through the profile window, partly with the game's usual server and partly
 * with a ScriptedServer whose reply the test sets. Enter opens the form and types a code, and a
 * first tap on Apply sends it. If the code is accepted, the rewards panel appears and a second tap
 * on the same button collects; otherwise an error text is shown. Refusal and Ask wait until
 * PromoRedemption is no longer in flight, because the reply arrives some time after the tap.
 */
using Unlatch.Engine.Widgets;
using Unlatch.Game.Progression.PromoCodes;
using Unlatch.Tests.Game.Data.Server;

namespace Unlatch.Tests.Game.Inventory;

public sealed class PromoCodeTests
{
    private const string Apply = "ProfileFull/applyButton";
    private const string Rewards = "ProfileFull/rewardsPanel";
    private const string Error = "ProfileFull/errorText";

    [Fact]
    public void Welcome_pays_once_and_is_then_refused()
    {
        using var game = TestGame.Start();

        // Spaces, the exclamation mark and letter case are disregarded, so this input is redeemed
        // as WELCOME.
        Enter(game, " wel come! ").Tap(Apply).Until(Rewards).Wait(1);
        // The panel already lists the rewards while the balance is still 0. The money arrives with
        // the next tap.
        Assert.Equal(("50 25 10", 0), (game.Text(Rewards), game.Dollars));
        game.Tap(Apply).Wait(1);
        Assert.Equal((50, 25), (game.Dollars, game.Coins));

        // The restart shows that the refusal does not depend on anything the form remembers from
        // the first redemption.
        Enter(game.Restart().Wait(1), "WELCOME").Tap(Apply).Until(Error).Wait(1);
        Assert.Equal("Already redeemed", game.Text(Error));
        Assert.False(game.Wait(3).IsVisible(Error));
        game.Tap("ProfileFull/promoCloseButton").Wait(1);
        Assert.Equal((50, 25), (game.Dollars, game.Coins));
    }

    /// <summary>
    /// Null stands for an orderly quit and "kill" for a crash. The other values are handed to Tap,
    /// as a button path or as a point on the screen.
    /// </summary>
    [Theory]
    [InlineData("ProfileFull/promoCloseButton")]
    [InlineData("270,100")]
    [InlineData("Navigation/collectButton")]
    [InlineData(null)]
    [InlineData("kill")]
    public void Rewards_that_are_dismissed_quit_on_or_killed_on_are_granted_once(string? exit)
    {
        using var game = TestGame.Start();
        Enter(game, "WELCOME").Tap(Apply).Until(Rewards).Wait(1);

        _ = exit switch { null => game.Restart(), "kill" => game.Restart(crash: true), _ => game.Tap(exit) };
        Assert.Equal((50, 25), (game.Dollars, game.Coins));

        game.Wait(1).Tap("Navigation/profileButton").Tap("ProfileFull/promoCodeButton").Wait(1);
        Assert.False(game.IsVisible(Rewards));
        // The restart in the first element runs before the coins are read, so both balances come
        // from the game as it was loaded again.
        Assert.Equal((50, 25), (game.Restart().Dollars, game.Coins));
    }

    [Fact]
    public void A_reply_that_comes_after_the_player_has_left_is_granted_and_a_second_press_asks_nothing()
    {
        using var game = TestGame.Start();
        var apply = (Button)Enter(game, "WELCOME").Find(Apply);

        // All within one frame, before the server can answer.
        apply.Click();
        apply.OnPointerClick(default);
        // The form is gone before the reply comes, so the grant cannot depend on an open window or
        // on a tap to collect.
        game.App.Windows.CloseAllExceptPersistent();
        // The two further seconds leave time for a second grant, which would lift the balance
        // above 50.
        game.Until(() => game.Dollars > 0).Wait(2);

        Assert.Equal(50, game.Dollars);
        Assert.DoesNotContain(game.Log, line => line.Contains("Promo FAIL"));
    }

    [Fact]
    public void Four_rewards_are_shown_all_are_granted_and_an_unknown_skin_is_skipped()
    {
        // Skin 999999 is expected to be reported as an error, so it is announced to the server
        // helper beforehand.
        using var server = new ScriptedServer(expectedErrors: ["999999"]);
        server.Reply = (200, """
            {"rewards":[{"type":3,"itemId":999999},{"type":3,"itemId":187},null,{"type":77,"amount":1},
            {"type":0,"amount":1},{"type":0,"amount":2},{"type":1,"amount":3},{"type":1,"amount":4},{"type":10,"amount":5}]}
            """);

        var game = Ask(server).Wait(1);
        // Skin 999999, the null and type 77 are dropped, which leaves six rewards. The four slots
        // take skin 187 and the amounts 1, 2 and 3, so the text holds three numbers.
        Assert.Equal((4, "1 2 3"), (game.Count("ProfileFull/rewardSlots"), game.Text(Rewards)));
        game.Tap(Apply);

        // Rewards beyond the four slots count too: 1 + 2 dollars, 3 + 4 coins and 5 keys.
        Assert.Equal((3, 7, 5), (game.Dollars, game.Coins, game.Profile.keys.count));
        Assert.Equal([187], game.Inventory);
    }

    /// <summary>
    /// Known statuses have fixed texts, so the message sent with 404 is ignored, while the one sent
    /// with 410 is shown as it came. A 200 with an unreadable body is treated like an unlisted
    /// failure such as 502.
    /// </summary>
    [Theory]
    [InlineData(400, "", "Bad request")]
    [InlineData(404, """{"message":"Nope"}""", "No such promocode")]
    [InlineData(429, "", "Too many attempts, try later")]
    [InlineData(500, "", "Server error")]
    [InlineData(503, "", "Service unavailable")]
    [InlineData(502, "", "Something went wrong. Try again later.")]
    [InlineData(200, "<html>", "Something went wrong. Try again later.")]
    [InlineData(410, """{"message":"<size=90>Expired"}""", "<size=90>Expired")]
    public void A_refusal_is_explained_and_leaves_the_form_for_another_try(int status, string body, string shown)
    {
        using var server = new ScriptedServer { Reply = (status, body) };

        var game = Ask(server).Wait(1);

        Assert.Equal(shown, game.Text(Error));
        Assert.True(game.CanPress(Apply));
    }

    [Theory]
    [InlineData("English", "No such promocode", "Already redeemed", "Too many attempts, try later")]
    [InlineData("Russian", "Такого промокода нет", "Уже активирован", "Слишком много попыток, попробуйте позже")]
    public void The_server_refusals_are_told_in_the_players_language(string language, string unknown, string twice, string tooMany)
    {
        using var game = TestGame.Start(language: language);
        Assert.Equal(unknown, Refusal(Enter(game, "WELCOM")));

        Retype(game, "WELCOME").Tap(Apply).Until(Rewards).Tap(Apply).Wait(1).Tap("ProfileFull/promoCodeButton").Wait(0.5);
        Assert.Equal(twice, Refusal(Retype(game, "WELCOME")));

        // The server lets an address try ten codes a minute.
        var refusals = Enumerable.Range(0, 8).Select(attempt => Refusal(Retype(game, $"GUESS-{attempt}"))).ToList();
        // WELCOM, WELCOME and WELCOME again have used three of the ten tries, so seven guesses are
        // still looked up and the eighth, the eleventh try in all, is turned away.
        Assert.Equal([.. Enumerable.Repeat(unknown, 7), tooMany], refusals);
    }

    /// <summary>
    /// Needs the form to be open already, unlike Enter, which goes there first.
    /// </summary>
    private static TestGame Retype(TestGame game, string code) => game.Tap("ProfileFull/promoInput").Type(code);

    /// <summary>Applies the code that was typed, and reads why it was refused.</summary>
    private static string Refusal(TestGame game)
    {
        // Waits for the request to end before looking for the error, because the text of an
        // earlier refusal may still be visible and would be read instead.
        game.Tap(Apply).Until(() => !game.Get<PromoRedemption>().IsInFlight).Until(Error);
        return game.Text(Error);
    }

    /// <summary>
    /// Types without tapping the input first, so it relies on the form taking the focus when it
    /// opens.
    /// </summary>
    private static TestGame Enter(TestGame game, string code) => game.Tap("Navigation/profileButton").Tap("ProfileFull/promoCodeButton").Wait(0.5).Type(code);

    private static TestGame Ask(ScriptedServer server)
    {
        var game = Enter(server.Game, "CODE").Tap(Apply);
        server.Await(() => !game.Get<PromoRedemption>().IsInFlight);
        return game;
    }
}
