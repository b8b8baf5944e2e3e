/*
 * Takes one game through a whole run of the auto opener, each picture building on the state that
 * the last one left.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

internal sealed class AutoOpenerScene : Scene
{
    protected override void Play()
    {
        Game.Tap("Navigation/casesButton").Tap("Cases/CaseView[7]").Wait(1);
        Game.Tap("Autospin/openButton").Wait(3);
        Shot(WindowType.Autospin);

        Game.Wheel("Autospin/scrollSnap", 4).Wait(3);
        Shot(WindowType.Autospin, "150");

        Game.Tap("Autospin/startButton").Wait(7).Minimize(TimeSpan.FromMinutes(11)).Wait(1);
        Shot(WindowType.Autospin, "tab");

        Game.Tap("Autospin/openButton").Wait(1.8);
        Shot(WindowType.Autospin, "waiting");

        // The 11 minutes away before this left the run still waiting; 20 more bring it to the end.
        Game.Minimize(TimeSpan.FromMinutes(20)).Wait(1);
        Shot(WindowType.Autospin, "ready");

        Game.Tap("Autospin/startButton").Wait(0.7);
        Shot(WindowType.Autospin, "collected");
    }
}
