/*
 * Feeds script text to a ScriptPlayer and checks which rows were pressed, what was written out or
 * why a command failed. The constructor builds the screen on a running game, and a row's click
 * handler records its index in `pressed`. Scripts played in one test act on the same game, so
 * focus, scrolling and added nodes carry over between them.
 */
using Unlatch.Engine.Layouts;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Widgets;
using Unlatch.Game.UiFramework;
using Unlatch.Harness.Scripts;

namespace Unlatch.Tests.Harness;

/// <summary>Scripts played on a small screen of known sizes: a field, and a list that shows three of its ten rows.</summary>
public sealed class ScriptPlayerTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(offline: true);
    private readonly TextField field = new() { Name = "field", Text = "old" };
    private readonly List<int> pressed = [];
    private readonly Canvas canvas;

    public ScriptPlayerTests() => canvas = new Canvas(SortingOrder.Loading)
    {
        new Node
        {
            new ScrollView { new Column { Enumerable.Range(0, 10).Select(Row) } }.DockTop(600).Named("list"),
            field.DockBottom(100),
        }.Named("Probe"),
    };

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A row is 100 high on screen, so 270,150 falls in row 1. An index in brackets counts the rows
    /// in view, not those in the list: dragging up by 240 makes row 2 the first visible one. Ten
    /// rows in a window of 300 scroll by at most 700, which makes row 7 the first at the end.
    /// </summary>
    [Theory]
    [InlineData("tap Probe/row[2]", 2)]
    [InlineData("tap \"Row 1\"", 1)]
    [InlineData("hold Probe/list/\"Row 1\" 0.5", 1)]
    [InlineData("tap 270,150", 1)]
    [InlineData("drag Probe/row[2] 0 -240\ntap Probe/row[0]", 2)]
    [InlineData("# To the end.\n\nwheel Probe/list 20\nuntil \"Row 9\"\nwait 2\ntap Probe/row[0]", 7)]
    public void A_target_is_pressed_through_the_pointer(string script, int row)
    {
        Play(script);

        Assert.Equal([row], pressed);
    }

    [Theory]
    [InlineData("tap Probe/row[3]", "not on screen")]
    [InlineData("tap \"Row 9\"", "not on screen")]
    [InlineData("tap 9000,5", "not on screen")]
    [InlineData("tap Probe/row[x]", "not a target")]
    [InlineData("until Probe/nothing", "120 game seconds")]
    [InlineData("type text", "focus")]
    [InlineData("wait soon", "not a number")]
    [InlineData("windows\njump", "Line 2")]
    public void A_failed_command_says_why(string script, string reason) =>
        Assert.Contains(reason, Assert.Throws<HarnessException>(() => Play(script)).Message);

    [Fact]
    public void A_covered_button_is_not_pressed()
    {
        Assert.Contains("Probe/list/row[1] 0,100 540x100 \"Row 1\" pressable", Play("tree"));
        canvas.Add(new Node { Name = "veil", BlocksPointer = true });

        // A tap on a covered target doesn't throw; it presses nothing and leaves the name of the
        // covering node in CoveredBy.
        game.Tap("Probe/row[1]");

        Assert.Empty(pressed);
        Assert.Equal("veil", game.CoveredBy);
        Assert.Contains("\"Row 1\" covered", Play("tree"));
    }

    [Fact]
    public void Typing_replaces_the_text_and_commits_it()
    {
        string? committed = null;
        field.Committed += text => committed = text;

        // The tap gives the field focus, without which `type` fails. The text runs to the end of
        // the line, spaces included.
        Play("tap Probe/field\ntype Два слова");

        Assert.Equal("Два слова", committed);
    }

    private Button Row(int index)
    {
        // 200 units tall, which the tree prints as 100; three fill the list's 600. The index is
        // captured, so it names the row wherever it has scrolled to.
        var row = new Button { new Label($"Row {index}") }.Tall(200).Named("row");
        row.Clicked += () => pressed.Add(index);
        return row;
    }

    private string Play(string script)
    {
        using var output = new StringWriter();
        new ScriptPlayer(game, output).Run(new StringReader(script));
        return output.ToString();
    }
}
