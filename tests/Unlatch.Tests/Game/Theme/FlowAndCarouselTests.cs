/*
 * Checks a layout that wraps its children into rows and a carousel whose dots show the current
 * page. The layout is measured on its own, while Carousel puts a scroll and its dots into the
 * running game so that drags and waits can move them. Lit reads the current page back from the
 * colour of the dots.
 */
using Unlatch.Engine.Layouts;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Widgets;
using Unlatch.Game.Theme;

namespace Unlatch.Tests.Game.Theme;

public sealed class FlowAndCarouselTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The gap is 10 both ways, so 495 + 10 + 495 just fills the 1000. A child of 500 or 600 stands
    /// alone even where a neighbour would fit: 600 + 10 + 300 is only 910.
    /// </summary>
    [Theory]
    [InlineData(Align.Start, new[] { 300, 300, 600, 300 }, "0,0 310,0 0,110 0,220")]
    [InlineData(Align.Start, new[] { 495, 495, 1 }, "0,0 505,0 0,110")]
    [InlineData(Align.Center, new[] { 400, 400, 400 }, "95,0 505,0 300,110")]
    [InlineData(Align.End, new[] { 100, 500 }, "900,0 500,110")]
    public void Children_wrap_and_a_large_one_has_a_row_to_itself(Align align, int[] widths, string corners)
    {
        var flow = new CustomGridLayoutGroup { Align = align }.Sized(1000, 0);
        flow.Add(widths.Select(width => new Node().Sized(width, 100)));

        // Origins count upwards from the bottom, so this turns them into distances from the top.
        Assert.Equal(corners, string.Join(' ', flow.Select(child => $"{child.Origin.X},{flow.Height - child.Origin.Y - child.Height}")));
    }

    [Fact]
    public void A_swipe_moves_one_page_however_long_and_the_dots_follow()
    {
        var (scroll, dots) = Carousel(pages: 3);

        game.Drag("carousel", -900, 0).Wait(0.5);
        // With three pages each one is half of the progress, so 0.5 is the second page, whose dot
        // has index 1.
        Assert.Equal((0.5f, 1), (scroll.Progress, Lit(dots)));

        game.Drag("carousel", 30, 0).Wait(0.5).Drag("carousel", 200, 0).Wait(0.5);
        Assert.Equal((0, 0), (scroll.Progress, Lit(dots)));
    }

    [Fact]
    public void Left_alone_it_turns_every_five_seconds_and_wraps_round()
    {
        var (scroll, _) = Carousel(pages: 2);

        // The waits add up to 4.5, 6.5 and 11.5 seconds, which puts the checks before the first
        // turn, after it, and after the wrap back to the start.
        foreach (var (seconds, position) in new[] { (4.5, 0), (2, 1), (5, 0) })
        {
            game.Wait(seconds);
            Assert.Equal(position, scroll.Progress);
        }
    }

    [Fact]
    public void A_gallery_that_is_down_to_one_page_rests_at_the_start()
    {
        var (scroll, dots) = Carousel(pages: 2);
        // Long enough to reach the second page, so the page removed next is the one on view.
        game.Wait(6.5);

        scroll.Pages.Children[1].Detach();
        // Neither a swipe nor a wait longer than the five-second interval may move a single page.
        game.Wait(0.1).Drag("carousel", -200, 0).Wait(7);

        Assert.Equal((0, 1, 0), (scroll.Offset, dots.Children.Count, Lit(dots)));
    }

    /// <summary>
    /// Gives the index of the first gold dot, or -1 when none is lit.
    /// </summary>
    private static int Lit(Node dots) => dots.Cast<Graphic>().ToList().FindIndex(dot => dot.Color == Palette.Gold);

    private (SpecialSwipeScroll Scroll, Node Dots) Carousel(int pages)
    {
        var scroll = new SpecialSwipeScroll().Named("carousel");
        var dots = new GalleryScrollSwipe(scroll, new IndicatorFactory());
        scroll.Add(Enumerable.Range(0, pages).Select(_ => new Node().Sized(1080, 400)));
        game.Find("EffectsWindow").Add(new Column(align: Align.Center) { scroll, dots });
        // Lets the game run for a moment with the new nodes before a test touches them.
        game.Wait(0.1);
        return (scroll, dots);
    }
}
