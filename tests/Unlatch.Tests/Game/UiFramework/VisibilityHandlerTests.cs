/*
 * Scrolls a list 200 high over items of 250, 2000 and 250, and reads from IsCulled which of them
 * the visibility handler hides.
 */
using Unlatch.Engine.Layouts;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Widgets;
using Unlatch.Game.Shell.Skins;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.UiFramework;

public sealed class VisibilityHandlerTests
{
    [Theory]
    [InlineData(0, "+--")]
    [InlineData(150, "++-")]
    [InlineData(400, "-+-")]
    [InlineData(2300, "--+")]
    public void A_view_is_visible_while_it_overlaps_the_viewport_even_when_it_covers_it(float offset, string expected)
    {
        using var game = TestGame.Start();
        var (list, column) = (new ScrollView().Sized(600, 200), new Column());
        game.Runtime.Stage.Canvases[0].Add(list.With(column));
        game.Runtime.Stage.Canvases[0].Active = true;
        SkinView[] views = [Item(250), Item(2000), Item(250)];

        new ViewPoolablesVisibilityHandler(list).Run(views);
        game.Wait(0.1);
        list.JumpTo(offset);

        // At 150 the viewport spans 150 to 350 and touches the first two items. At 400 it lies
        // wholly inside the second, with neither edge of that item in view.
        Assert.Equal(expected, string.Concat(views.Select(view => view.IsCulled ? '-' : '+')));
        // Culled items keep their height; otherwise the offsets would shift.
        Assert.Equal(2500, column.Height);

        SkinView Item(float height)
        {
            var view = game.Get<ViewPool>().Pop<SkinView>(column);
            view.Card.Tall(height);
            return view;
        }
    }
}
