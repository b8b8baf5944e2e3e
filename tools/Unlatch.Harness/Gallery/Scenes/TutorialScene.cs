using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

/// <summary>Every step of the tutorial, as a new player meets it.</summary>
internal sealed class TutorialScene : Scene
{
    protected override PlayerSetup Player => PlayerSetup.Beginner with { TutorialDone = false };

    protected override void Play()
    {
        Game.Wait(1);
        Shot(WindowType.TutorialWindow);
        while (Game.FollowGuide().IsOpen(WindowType.TutorialWindow))
        {
            Shot(WindowType.TutorialWindow, $"{(int)Game.TutorialStep():00}-{Game.TutorialStep()}");
        }
    }
}
