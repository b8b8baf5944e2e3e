using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

/// <summary>The menu of the mini-games, open and half locked.</summary>
internal sealed class GamesHubScene : Scene
{
    protected override void Play()
    {
        Game.Tap("Navigation/gamesButton").Wait(1);
        Shot(WindowType.MiniGames);

        Start(PlayerSetup.Beginner with { Level = 3 }).Tap("Navigation/gamesButton").Wait(1);
        Shot(WindowType.MiniGames, "locked");
    }
}
