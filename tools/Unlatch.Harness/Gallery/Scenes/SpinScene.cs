/*
 * Photographs the spin window through an ordinary spin, the upgrade tree, six case levels and a
 * bet. A Beginner's game then shows chosen rewards and a skin of each rarity. Those spins are
 * rigged just before the button is tapped, so each picture holds the result it is named after.
 */
using Unlatch.Game.Data.Energy;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Config;

namespace Unlatch.Harness.Gallery.Scenes;

internal sealed class SpinScene : Scene
{
    private const WindowType Spin = WindowType.SpinWindow;

    protected override PlayerSetup Player => PlayerSetup.Veteran with { Coins = 1500 };

    protected override void Play()
    {
        Game.ToSpin().Wait(2);
        Shot(Spin);
        Game.Tap("SpinWindow/spinButton").Wait(4);
        Shot(Spin, "spinning");
        Game.Until("SpinWindow/winTitle").Wait(0.45);
        Shot(Spin, "flying");
        Game.Wait(3).Tap("SpinWindow/upgradeButton").Wait(1);
        Shot(Spin, "tree");

        Game.Tap("Navigation/casesButton").ToSpin();
        // Starts at 2 because each turn buys the step from the level below: BuyCaseLevel(1) comes
        // before the picture level-2, and BuyCaseLevel(5) before level-6.
        for (var level = 2; level <= 6; level++)
        {
            Game.Tap("SpinWindow/upgradeButton").Wait(1).BuyCaseLevel(level - 1);
            Game.Tap("SpinWindow/backButton").Wait(2);
            Shot(Spin, $"level-{level}");
        }

        Game.Tap("SpinWindow/upgradeButton").Wait(1).BuyUpgrade("QBoost", 3).Wheel("SpinWindow/upgradesScroll", -2).Wait(1);
        Shot(Spin, "tree-late");
        Game.Tap("SpinWindow/backButton").Tap("SpinWindow/BetItem[2]").Wait(1);
        Shot(Spin, "bets");
        Game.Tap("SpinWindow/betInfoButton").Wait(1);
        Shot(Spin, "bet-info");
        Game.Tap("SpinWindow/closeBetInfoButton").Wait(1).Tap("SpinWindow/spinButton").Wait(2);
        Shot(Spin, "bet-spinning");
        // Lets the spin with the bet finish before another game is started.
        Game.Until("SpinWindow/winTitle");

        // The energy is added by force, to pay for the many spins that follow.
        Start(PlayerSetup.Beginner).ToSpin().Get<IEnergyService>().AddEnergy(20, isForce: true);
        foreach (var type in (SpinRewardType[])[SpinRewardType.Soft, SpinRewardType.KnifeSkin, SpinRewardType.LuckBoost, SpinRewardType.Avatar, SpinRewardType.TryAgain])
        {
            Game.RigSpin(type).Tap("SpinWindow/spinButton").Until("SpinWindow/winTitle").Wait(3);
            Shot(Spin, $"won-{type}");
        }

        // A skin of every rarity, caught as its rings spread, to be looked at in a row.
        foreach (var rarity in Enum.GetValues<Rarity>().Where(rarity => rarity >= Rarity.Common))
        {
            // The rings are caught 0.75 seconds after the title. The 3 seconds after the picture
            // let the win play out before the next spin is rigged.
            Game.RigSpinSkin(rarity).Tap("SpinWindow/spinButton").Until("SpinWindow/winTitle").Wait(0.75);
            Shot(Spin, $"won-{rarity}");
            Game.Wait(3);
        }
    }
}
