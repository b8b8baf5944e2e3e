/*
 * Photographs the cases tab at its top, scrolled down and collapsed, with a player of level 2 so
 * that locked cases remain to be shown.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

internal sealed class CasesScene : Scene
{
    protected override PlayerSetup Player => PlayerSetup.Veteran with { Level = 2 };

    protected override void Play()
    {
        Game.Tap("Navigation/casesButton").Wait(1);
        Shot(WindowType.Cases);
        Game.Wheel("Cases/ScrollRect", 8.6f).Wait(1);
        Shot(WindowType.Cases, "locked");
        Game.Tap("Cases/collapseBtn").Wait(1).Wheel("Cases/ScrollRect", -10).Wait(1);
        Shot(WindowType.Cases, "collapsed");
    }
}
