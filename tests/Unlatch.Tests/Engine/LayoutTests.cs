/*
 * Checks layout, drawing and the picture cache on a rig's canvas. Layout tests read bounds
 * straight after a change, with no frame run between, so those reads must already reflect it.
 * Drawing tests render to a bitmap, then look at pixels, at reported problems or at whether the
 * stage wants another draw. The cache tests ask for a picture repeatedly and compare it with the
 * one they got first, with draws in between to mark the passing of frames.
 */
using SkiaSharp;
using Unlatch.Engine.Drawing;
using Unlatch.Engine.Layouts;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Widgets;

namespace Unlatch.Tests.Engine;

public sealed class LayoutTests
{
    [Fact]
    public void A_column_shares_spare_room_and_closes_the_gap_of_a_hidden_child()
    {
        using var rig = new EngineRig();
        var (head, body, foot) = (new Node().Tall(100), new Node().Flex(), new Node().Sized(200, 50));
        rig.Show(new Column(gap: 10, padding: new Padding(20, 20)) { head, body, foot });

        // The body starts at 20 + 100 + 10 = 130 and ends at 1920 - 20 - 50 - 10 = 1840; the
        // 200-wide foot is centred, from 440 to 640.
        Assert.Equal(new SKRect(20, 130, 1060, 1840), body.Bounds);
        Assert.Equal(new SKRect(440, 1850, 640, 1900), foot.Bounds);

        head.Active = false;

        Assert.Equal(20, body.Bounds.Top);
    }

    [Fact]
    public void A_box_that_fits_its_content_grows_with_wrapped_text()
    {
        using var rig = new EngineRig();
        var label = new Label("short") { Wraps = true };
        // A height of 0 leaves the box to fit its content: the inset adds 20 above and below, so
        // the height less 40 is one line of text.
        var box = rig.Show(new Box(Color.White) { label.Inset(20) }.Sized(400, 0));
        var oneLine = box.Height - 40;

        label.Text = "long enough to need two lines";

        Assert.Equal(40 + (2 * oneLine), box.Height, tolerance: 0.01);
    }

    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920. At 1600 by 960 it is 0.5, so the
    /// column is 540 pixels wide and starts at (1600 - 540) / 2 = 530; the left edge is thus in
    /// pixels, while width and height are in units.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 1920)]
    [InlineData(1080, 2400, 0, 2400)]
    [InlineData(1600, 960, 530, 1920)]
    public void The_canvas_is_a_centred_column_of_the_reference_width(int width, int height, float left, float unitsHigh)
    {
        using var rig = new EngineRig();

        rig.Runtime.Stage.Resize(width, height);

        Assert.Equal((left, 1080, unitsHigh), (rig.Canvas.Bounds.Left, rig.Canvas.Width, rig.Canvas.Height));
    }

    [Theory]
    [InlineData("Fits when shrunk", null)]
    [InlineData("<color=#46B975>Цена</color> <sprite name=items/qcoin>", null)]
    [InlineData("Far too long for this box, however small it gets", "overflows")]
    [InlineData("漢", "Missing glyph")]
    [InlineData("<sprite name=items/nothing>", "Missing sprite")]
    public void Drawing_reports_what_cannot_be_shown(string text, string? problem)
    {
        using var rig = new EngineRig();
        rig.Show(new Label(text, size: 48).Sized(260, 60));

        rig.Draw().Dispose();

        // The count matters most here, since the check below passes on an empty list.
        Assert.Equal(problem is null ? 0 : 1, rig.Problems.Count);
        Assert.All(rig.Problems, found => Assert.Contains(problem!, found, StringComparison.Ordinal));
    }

    [Fact]
    public void Only_a_visible_change_asks_for_drawing()
    {
        using var rig = new EngineRig();
        var (shown, hidden) = (rig.Show(new Label("a")), rig.Show(new Label("b").Hidden()));
        // The first draw clears the request left by building the labels. After it, setting the
        // same text or changing a hidden label must not raise a new one.
        rig.Draw().Dispose();

        (shown.Text, hidden.Text) = ("a", "c");
        rig.Run(1);
        Assert.False(rig.Runtime.Stage.NeedsDraw);

        shown.Text = "b";
        Assert.True(rig.Runtime.Stage.NeedsDraw);
    }

    /// <summary>
    /// The expected corners show where filling starts: half horizontally lights the left, half
    /// vertically the bottom, and a quarter radially the top right.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, true, false, true)]
    [InlineData(FillMethod.Vertical, 0.5f, false, false, true)]
    [InlineData(FillMethod.Radial, 0.25f, false, true, false)]
    public void A_fill_shows_its_share_of_the_picture(FillMethod method, float amount, bool topLeft, bool topRight, bool bottomLeft)
    {
        using var rig = new EngineRig();
        rig.Show(new Image("items/dollar") { FillMethod = method, FillAmount = amount }.Sized(400));

        using var picture = rig.Draw();

        bool Lit(int x, int y) => picture.GetPixel(540 + x, 960 + y) != SKColors.Black;
        Assert.Equal((topLeft, topRight, bottomLeft), (Lit(-70, -70), Lit(70, -70), Lit(-70, 70)));
    }

    [Fact]
    public void A_layout_that_fails_takes_neither_the_game_nor_the_canvases_above_with_it()
    {
        using var rig = new EngineRig();
        var broken = rig.Show(new ScrollView());
        // The handler throws during layout; the failure must be recorded once, and the white box
        // on the higher canvas must still be drawn.
        broken.Resized += () => throw new InvalidOperationException();
        new Canvas(sortingOrder: 1).Add(new Box(Color.White));

        using var picture = rig.Draw();

        Assert.Single(rig.Failures);
        Assert.Equal(SKColors.White, picture.GetPixel(540, 960));
    }

    [Fact]
    public void A_picture_in_sight_stays_decoded_even_when_it_alone_overruns_the_cache()
    {
        using var rig = new EngineRig();
        var (sprite, huge) = (new Sprite("items/dollar"), new SKSizeI(3600, 3600));
        var first = rig.Runtime.Sprites.Picture(sprite, huge);

        // Asking for the picture is what keeps it in sight: it outlives one draw after a request,
        // but not two draws with no request between them.
        rig.Draw().Dispose();
        Assert.True(first == rig.Runtime.Sprites.Picture(sprite, huge));

        rig.Draw().Dispose();
        rig.Draw().Dispose();
        Assert.False(first == rig.Runtime.Sprites.Picture(sprite, huge));
    }

    [Fact]
    public void A_picture_out_of_sight_for_long_is_dropped_while_one_in_sight_stays()
    {
        using var rig = new EngineRig();
        var (seen, unseen, size) = (new Sprite("items/dollar"), new Sprite("items/cash"), new SKSizeI(64, 64));
        var kept = rig.Runtime.Sprites.Picture(seen, size);
        var dropped = rig.Runtime.Sprites.Picture(unseen, size);

        // One picture is asked for each second and the other not at all, so after 30 seconds just
        // the second has been decoded anew.
        for (var second = 0; second < 30; second++)
        {
            rig.Run(1, step: 1);
            Assert.True(kept == rig.Runtime.Sprites.Picture(seen, size));
            rig.Draw().Dispose();
        }

        Assert.False(dropped == rig.Runtime.Sprites.Picture(unseen, size));
    }
}
