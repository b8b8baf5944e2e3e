/*
 * Claims the daily rewards from day 1 to day 6 and photographs the calendar on the way, minimizing
 * the game for a day at a time to move on.
 */
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

internal sealed class DailyRewardsScene : Scene
{
    private const WindowType Calendar = WindowType.DailyRewardsWindow;

    protected override void Play()
    {
        Game.Get<NavigationNotifierService>().RaiseDailyRewardsOpen();
        Game.Wait(0.6);
        Shot(Calendar);
        Claim(1).Wait(0.4);
        Shot(Calendar, "claimed");
        Claim(2).Wait(9);
        Shot(Calendar, "waiting");
        // The day passes before the claim, so day 6 is claimed last and one more day leads to the
        // grand prize.
        for (var day = 3; day <= 6; day++)
        {
            Game.Minimize(TimeSpan.FromDays(1)).Wait(1.5);
            Claim(day).Wait(0.5);
        }

        Game.Wait(3);
        Shot(Calendar, "advert");
        Game.Minimize(TimeSpan.FromDays(1)).Wait(1.5);
        Shot(Calendar, "grand-prize");
    }

    /// <summary>
    /// Days count from 1 and views from 0: day 3 taps RewardItemView[2].
    /// </summary>
    private TestGame Claim(int day) => Game.Tap($"{Calendar}/RewardItemView[{day - 1}]");
}
