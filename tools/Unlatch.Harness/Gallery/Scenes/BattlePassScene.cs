/*
 * Moves one game through the battle pass by adding points directly, then photographs it folded,
 * open, complete and locked. The steps build on each other, so their order matters.
 */
using Unlatch.Game.Progression.BattlePass;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

internal sealed class BattlePassScene : Scene
{
    protected override void Play()
    {
        Game.Tap("Navigation/spinButton").Wait(1);
        Earn(1450);
        Game.Wait(3);
        Earn(10);
        Earn(25);
        Game.Wait(0.6);
        Shot(WindowType.BattlePass, "folded");

        Game.Wait(2).Tap("Navigation/casesButton").Wait(1);
        Shot(WindowType.BattlePass, "tucked");

        Game.Tap("BattlePass/openButton").Wait(1);
        // The three taps have no wait between them, so the picture a quarter of a second later
        // catches the claims still in motion.
        for (var claims = 0; claims < 3; claims++)
        {
            Game.Tap("BattlePass/collectButton");
        }

        Game.Wait(0.25);
        Shot(WindowType.BattlePass, "claim");
        Game.Wait(3);
        Shot(WindowType.BattlePass);

        Game.Tap("BattlePass/infoButton").Wait(0.5);
        Shot(WindowType.BattlePass, "info");

        Game.Tap("BattlePass/closeButton").Wait(1);
        // The largest int stands for more points than the pass needs, to bring it to its end.
        Earn(int.MaxValue);
        Game.Wait(3).Tap("BattlePass/openButton").Wait(1).Wheel("BattlePass/scroll", 40).Wait(1);
        Shot(WindowType.BattlePass, "complete");

        Game.Restart(away: TimeSpan.FromDays(60)).Tap("Navigation/spinButton").Tap("BattlePass/openButton").Wait(1).Wheel("BattlePass/scroll", 5).Wait(1);
        Shot(WindowType.BattlePass, "locked");
    }

    private void Earn(int points)
    {
        var pass = Game.Get<IBattlePassHandler>();
        // The limit and the tier size come from the current season, so only the points vary.
        pass.AddBattlePassExp(points, pass.GetBattlePassSeason().maxExperience, pass.ExpPerTier);
    }
}
