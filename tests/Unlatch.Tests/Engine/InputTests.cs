/*
 * Drives buttons, scroll views and text fields through the stage's input, as a pointer and
 * keyboard would, and checks where they end up. Each test builds its own rig, whose canvas is 1080
 * by 1920, so Middle is the centre, where a node of fixed size lands. Press runs a frame after
 * each move, which gives a drag its speed; Run then lets the motion settle. One test skips the
 * stage and calls the field's key and text handlers directly.
 */
using System.Numerics;
using Unlatch.Engine.Input;
using Unlatch.Engine.Layouts;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Widgets;

namespace Unlatch.Tests.Engine;

public sealed class InputTests
{
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void A_button_clicks_only_when_uncovered_enabled_and_released_on_itself()
    {
        using var rig = new EngineRig();
        var clicks = 0;
        var button = rig.Show(new Button().Sized(200));
        button.Clicked += () => clicks++;

        // The button reaches from 440 to 640 across, so this release at 900 is off it.
        rig.Press(Middle, new Vector2(900, 960));
        var overlay = new Canvas(sortingOrder: 5) { BlocksPointer = true };
        rig.Press(Middle);
        overlay.Destroy();
        rig.Canvas.Interactable = false;
        rig.Press(Middle);
        Assert.Equal(0, clicks);

        rig.Canvas.Interactable = true;
        rig.Press(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_fling_coasts_without_clicking_and_an_overpull_springs_back()
    {
        using var rig = new EngineRig();
        var clicks = 0;
        var button = new Button().Tall(9000);
        button.Clicked += () => clicks++;
        var list = rig.Show(new ScrollView { new Column { button } });

        // The drag covers 180 units at 60 a frame, so an offset of 400 or more can only come from
        // coasting after the release.
        rig.Press(Middle, new(540, 900), new(540, 840), new(540, 780));
        rig.Run(3);
        Assert.InRange(list.Offset, 400, list.MaxOffset);

        list.JumpTo(0);
        // Pulling down 440 units from the top drives the offset below zero, and the spring must
        // bring it back to exactly 0.
        rig.Press(Middle, new(540, 1400));
        Assert.True(list.Offset < 0);
        rig.Run(2);
        Assert.Equal((0, false, 0), (list.Offset, list.IsMoving, clicks));

        rig.Runtime.Stage.Input.Wheel(Middle, -1000);
        rig.Run(2);
        Assert.Equal(list.MaxOffset, list.Offset);
    }

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.1)]
    [InlineData(0.3)]
    public void A_fling_past_the_end_springs_back_however_slow_the_frames(double step)
    {
        using var rig = new EngineRig();
        var list = rig.Show(new ScrollView { new Node().Tall(2200) });

        // The drag itself runs at the usual frame rate; the step under test applies to the
        // coasting and the spring. At 0.3, four seconds are just 13 frames.
        rig.Press(Middle, new(540, 900), new(540, 840), new(540, 780));
        rig.Run(4, step);

        Assert.Equal(list.MaxOffset, list.Offset);
    }

    [Fact]
    public void A_button_shown_again_under_the_pointer_is_hovered_at_its_next_move()
    {
        using var rig = new EngineRig();
        var button = rig.Show(new Button().Sized(200));
        rig.Runtime.Stage.Input.PointerMove(Middle);
        rig.Run(0);

        button.Active = false;
        button.Active = true;
        // The pointer has to move again, here by one unit and still on the button, before the
        // hover is looked for.
        rig.Runtime.Stage.Input.PointerMove(Middle + Vector2.One);
        rig.Run(0);

        Assert.Equal(ButtonState.Hovered, button.State);
    }

    [Theory]
    [InlineData(Key.Left, "xabc")]
    [InlineData(Key.Right, "abcx")]
    public void An_arrow_leaves_a_selection_at_its_own_end(Key arrow, string expected)
    {
        using var rig = new EngineRig();
        var field = rig.Show(new TextField { Text = "abc" }.Sized(600, 100));

        field.OnKey(Key.SelectAll, shift: false);
        field.OnKey(arrow, shift: false);
        field.OnText("x");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_field_edits_by_caret_selection_and_clipboard_and_commits_once()
    {
        using var rig = new EngineRig();
        var input = rig.Runtime.Stage.Input;
        var commits = new List<string>();
        var field = rig.Show(new TextField { MaxLength = 7 }.Sized(600, 100));
        field.Committed += commits.Add;

        rig.Press(Middle);
        // The line break is dropped, so Backspace removes the d. Cutting two letters leaves "a",
        // pasting at the start gives "bca", and the limit of 7 lets in four of the six digits:
        // "bc1234a".
        input.Text("abcd\n");
        input.KeyDown(Key.Backspace);
        input.KeyDown(Key.Left, shift: true);
        input.KeyDown(Key.Left, shift: true);
        input.KeyDown(Key.Cut);
        input.KeyDown(Key.Home);
        input.KeyDown(Key.Paste);
        input.Text("123456");
        input.KeyDown(Key.Enter);
        // Enter has already committed the text, so pressing elsewhere must not commit it a second
        // time.
        rig.Press(Vector2.One);

        Assert.Equal(["bc1234a"], commits);
    }
}
