/*
 * Opens a notice on several screens and at several window sizes and checks that it covers no
 * usable button and no title. Veteran starts the offline game at a given size, Roads holds the
 * taps that lead to each screen, and Hidden walks the canvases below the notice. Hidden returns a
 * description of each control it finds covered, so an empty list is a pass and a failure names the
 * culprits.
 */
using SkiaSharp;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Widgets;
using Unlatch.Game.Common;
using Unlatch.Game.Services.PopUps;

namespace Unlatch.Tests.Game.Shell;

public sealed class NoticeTests
{
    /// <summary>
    /// A label counts as a title from this font size up; smaller text may lie under the notice.
    /// </summary>
    private const float TitleSize = 54;
    private const string Notice = "PopUpWindow/PopUpMsgView";

    // Each goes to a screen from the one before: a title with a back button, a screen with none, side tabs, a field, a full grid.
    private static readonly string[][] Roads =
    [
        ["Navigation/inventoryButton"],
        ["Navigation/spinButton"],
        ["Navigation/casesButton", "Cases/CaseView[0]"],
        ["Navigation/gamesButton", "MiniGames/minesBtn"],
        ["Navigation/gamesButton", "MiniGames/upgradeBtn"],
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1600, 900)]
    [InlineData(800, 600)]
    public void A_notice_hides_no_control_and_no_title_at_any_size(int width, int height)
    {
        using var game = Veteran(new SKSizeI(width, height));

        foreach (var road in Roads)
        {
            // The roads share one game and are not reset, so their order matters, and the notice
            // has to be closed before the next road is taken.
            Array.ForEach(road, step => game.Tap(step).Wait(1));
            game.Get<OpenPopUpUseCase>().Call(MessageType.Warning, Consts.PopUpTitles.NoConnection, Consts.PopUpMessages.NoConnection);

            Assert.Empty(Hidden(game.Wait(1)));
            game.Tap("PopUpWindow/closeButton").Wait(1);
        }
    }

    [Fact]
    public void A_notice_stays_until_closed_and_the_screens_follow_it_when_the_window_changes_size()
    {
        using var game = Veteran(new SKSizeI(540, 960)).Tap("Navigation/inventoryButton");
        game.Get<OpenPopUpUseCase>().Call(MessageType.Warning, Consts.PopUpTitles.NoConnection, Consts.PopUpMessages.NoConnection);

        game.Wait(1).Runtime.Stage.Resize(1600, 600);
        Assert.Empty(Hidden(game.Wait(1)));

        game.Tap("Navigation/casesButton").Tap("Navigation/inventoryButton").Wait(1);
        Assert.True(game.IsVisible(Notice));
        Assert.Empty(Hidden(game));

        // Measured while the notice is still open, to compare with the place of the bar once it
        // has gone.
        var search = game.Find("Inventory/searchBar").Bounds.Top;
        game.Tap("PopUpWindow/closeButton").Wait(1);
        Assert.True(game.Find("Inventory/searchBar").Bounds.Top < search, "The screen takes back the room when the notice goes.");
    }

    private static TestGame Veteran(SKSizeI size) => TestGame.Start(new GameSetup { Player = PlayerSetup.Veteran, Size = size, Offline = true });

    /// <summary>The buttons and titles beneath the notice that it lies over, by their paths.</summary>
    private static List<string> Hidden(TestGame game)
    {
        var notice = game.Find(Notice);
        var layer = notice.FindInParents<Canvas>()!;
        var hidden = new List<string>();
        // Stops at the canvas that holds the notice, so neither that canvas nor those listed after
        // it are searched.
        foreach (var canvas in game.Runtime.Stage.Canvases.TakeWhile(canvas => canvas != layer))
        {
            Collect(canvas, canvas.Bounds);
        }

        return hidden;

        void Collect(Node node, SKRect clip)
        {
            // Returning here leaves out the children too, since nothing inside a hidden or almost
            // transparent node is looked at.
            if (!node.IsShown || node.Alpha < 0.01f)
            {
                return;
            }

            // The part of the node left after the clipping of its ancestors; a row scrolled out of
            // its list has none and is not reported.
            var seen = SKRect.Intersect(node.Bounds, clip);
            var matters = node is Button { IsInteractable: true } or Label { FontSize: >= TitleSize, Text: not "" };
            // A strip under one unit wide or high is ignored, and edges that only touch the notice
            // do not count as overlap.
            if (matters && seen is { Width: >= 1, Height: >= 1 } && seen.IntersectsWith(notice.Bounds))
            {
                hidden.Add($"{node.Name ?? node.GetType().Name} {(node as Label)?.Text} in {WindowOf(node)}");
            }

            foreach (var child in node.Children)
            {
                // Only a clipping node narrows the area for its children; those of other nodes may
                // reach beyond their parent and are still found.
                Collect(child, node.Clips ? seen : clip);
            }
        }

        // Names the window after the first child of the canvas, or gives an empty text when there
        // is none.
        static string WindowOf(Node node) => node.FindInParents<Canvas>() is { Children: [var root, ..] } ? root.Name ?? "" : "";
    }
}
