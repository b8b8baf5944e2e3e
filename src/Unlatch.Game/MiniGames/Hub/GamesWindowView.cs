/*
 * Draws the games menu as cards and ties each of them to its button value. Initialize makes a
 * press publish through the BtnClick hub, and EnableGames hands the player's level to the cards,
 * which compare it with the level given to their constructors.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.MiniGames.Hub.GamesWindow;

namespace Unlatch.Game.MiniGames.Hub;

[WindowTemplate(WindowType.MiniGames)]
public sealed class GamesWindowView : Presenter.View<GamesWindow, BtnClick>
{
    private readonly GameCard clickerBtn = new("CLICKER", "games/clicker", Palette.Gold);
    private readonly GameCard minesBtn = new("MINES", "games/mines", Palette.Green, MinesLvl);
    private readonly GameCard crashBtn = new("CRASH", "games/crash", Palette.Sky, CrashReqLvl);
    private readonly GameCard upgradeBtn = new("UPGRADE", "games/upgrade", Palette.Violet, UpgradeReqLvl);
    private readonly GameCard caseBattleBtn = new("BATTLE", "games/battle", Palette.Red, CaseBattleLvl, online: true);

    public override void Initialize()
    {
        clickerBtn.Publishes(Event1, Buttons.Clicker);
        minesBtn.Publishes(Event1, Buttons.Mines);
        crashBtn.Publishes(Event1, Buttons.Crash);
        upgradeBtn.Publishes(Event1, Buttons.Upgrade);
        caseBattleBtn.Publishes(Event1, Buttons.CaseBattle);
    }

    public void EnableGames(int playerLevel)
    {
        // The cards are looked up in the built tree, so a new one follows the player's level once
        // Build places it, with no list to extend here.
        foreach (var card in Descendants().OfType<GameCard>())
        {
            card.ShowFor(playerLevel);
        }
    }

    protected override Node Build() => new Screen("Games/TITLE")
    {
        new Row(Space.Medium) { clickerBtn.Flex(), minesBtn.Flex() }.Flex(),
        new Row(Space.Medium) { crashBtn.Flex(), upgradeBtn.Flex() }.Flex(),
        caseBattleBtn.Flex(),
    };
}
