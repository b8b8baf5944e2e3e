/*
 * Checks the rewarded adverts: how long they last, what they freeze, and that each request ends as
 * paid or failed without touching another. Show starts an advert whose callbacks write to the
 * endings list, so the tests compare both the outcomes and their order. Some tests also add the
 * completion event to that list, where it appears as the bare placement name.
 */
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Timers;

namespace Unlatch.Tests.Game.Services;

public sealed class AdvertTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();
    private readonly List<string> endings = [];

    private IAdsManager Ads => game.Get<IAdsManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_advert_freezes_the_game_for_five_seconds_and_then_pays_once()
    {
        Ads.OnRewardAdComplete += endings.Add;
        Assert.Equal(0, Ads.GetLastRevenue());
        // The game's clock has to stand still during the advert, while the countdown goes on.
        var frozenAt = game.Runtime.Clock.Time;

        Show("Respin");
        game.Wait(4.5);

        // After 4.5 of 5 seconds half a second is left, which is shown rounded up to 1.
        Assert.Equal("Reward in 1 s", game.Text("Advert/countdown"));
        Assert.Equal(frozenAt, game.Runtime.Clock.Time);
        Assert.Empty(endings);

        // Waits well past the end, so that a second payment would be caught.
        game.Wait(10);

        Assert.Equal(["Respin", "Respin paid"], endings);
        Assert.False(game.IsVisible("Advert/closeBtn"));
        Assert.True(game.Runtime.Clock.Time > frozenAt);
        Assert.True(Ads.GetLastRevenue() > 0);
    }

    [Fact]
    public void An_advert_closed_early_fails_and_is_not_paid_by_the_next_one()
    {
        Show("first");
        game.Wait(4).Tap("Advert/closeBtn");
        Show("second");
        game.Wait(6);

        // The first reward must not linger and be paid when the second advert completes.
        Assert.Equal(["first failed", "second paid"], endings);
    }

    [Fact]
    public void A_request_during_an_advert_fails_at_once_and_leaves_that_advert_alone()
    {
        game.ExpectError("Rewarded not ready");
        Ads.OnRewardAdComplete += endings.Add;

        Show("first");
        Show("second");
        game.Wait(6);

        // The refused request comes first because it fails at once. It has no bare "second", as
        // the completion event is raised only for an advert that completes.
        Assert.Equal(["second failed", "first", "first paid"], endings);
    }

    [Fact]
    public void Minimising_does_not_skip_an_advert()
    {
        Show("first");
        game.Wait(1).Minimize(TimeSpan.FromMinutes(1));

        // Nothing was added, so a minute in the background neither completes the advert nor makes
        // it fail.
        Assert.Empty(endings);
    }

    [Fact]
    public void A_reward_that_throws_does_not_end_all_adverts()
    {
        game.ExpectError("broken reward");
        Ads.ShowRewardedVideo(null, () => throw new InvalidOperationException("broken reward"), null);
        game.Wait(6);

        // Being ready again shows that the running advert was cleared away despite the exception.
        Assert.True(Ads.IsRewardedVideoReady());
    }

    [Fact]
    public void A_countdown_makes_up_for_the_time_behind_an_advert()
    {
        using var timer = game.App.Main.Instantiate<TimerService>();
        var left = 0f;
        timer.OnTimeUpdated += seconds => left = seconds;
        timer.StartTimer(60);

        Show("first");
        game.Wait(6.5);

        // The advert covers about five of the 6.5 seconds. A timer that counted only the unfrozen
        // time would still stand near 59.
        Assert.Equal(54, left, 0.1f);
    }

    private void Show(string placement) =>
        Ads.ShowRewardedVideo(placement, () => endings.Add($"{placement} paid"), () => endings.Add($"{placement} failed"));
}
