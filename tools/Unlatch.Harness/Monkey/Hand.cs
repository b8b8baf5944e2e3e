/*
 * Plays random gestures on a game through its stage's input router. A gesture takes its point from
 * anywhere on the stage or from ChooseControl, sends pointer or key events, runs frames so that
 * the game can react, and returns a text saying what it did. ChooseControl counts presses by
 * control path, and those counts steer later gestures towards what has been pressed less. The
 * choices draw on one Random, so adding or reordering a draw changes what a given seed plays.
 */
using System.Numerics;
using Unlatch.Engine.Input;
using Unlatch.Engine.Scene;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Harness.Targets;

namespace Unlatch.Harness.Monkey;

/// <summary>The monkey's gestures. Unlike a <see cref="Finger"/> it waits for nothing to come to rest. Each says what it did.</summary>
internal sealed class Hand(TestGame game, Random random, Tally tally)
{
    private const int LongestFrameMilliseconds = 300;
    private const int FramesPerPause = 60;

    /// <summary>
    /// Among these are 2147483648, one past the largest int, and 1e999, beyond the range of a
    /// double.
    /// </summary>
    private static readonly string[] Junk =
    [
        "", " ", "0", "1", "2", "5", "24", "25", "100", "-1", "0.001", "1.01", "1,5", ".", "1.2.3", "1e9", "1e999", "NaN", "Infinity", "2147483648",
        "99999999999999999999999999999999999999999", "WELCOME", "welcome", "ak", "Нож", "<b>", "<color=#f00>x", "<sprite name=x>", "{0}", "{", "\"\\", "'; --",
        "\0\t\n", "\ud83d\ude00", "\ud83d", "\u202e\u0301", new('W', 300),
    ];

    private readonly Dictionary<string, int> presses = [];

    private Stage Stage => game.Runtime.Stage;

    private InputRouter Input => Stage.Input;

    public bool CanType => Input.Focused is not null;

    public string Tap()
    {
        var (point, name) = ChooseControl();
        Click(point);
        return name;
    }

    public string TapAnywhere()
    {
        var point = Anywhere();
        Click(point);
        return Describe(point);
    }

    /// <summary>Two or three presses before the game can show the first: on one control, or on several.</summary>
    public string Drum()
    {
        var first = ChooseControl();
        // One or two more targets follow the first, each the same control half of the time. ToList
        // fixes them all before the first press, so a later press may land on a screen that has
        // already changed.
        var targets = Enumerable.Range(0, random.Next(1, 3)).Select(_ => random.OneIn(2) ? first : ChooseControl()).Prepend(first).ToList();
        foreach (var (point, _) in targets)
        {
            Input.PointerDown(point);
            Input.PointerUp(point);
            if (random.OneIn(2))
            {
                Frame();
            }
        }

        Frame();
        return string.Join(", ", targets.Select(target => target.Name));
    }

    public string Hold()
    {
        var (point, name) = ChooseControl();
        Input.PointerDown(point);
        var time = Pause(random.Between(0.3f, 4));
        Input.PointerUp(point);
        Frame();
        return $"{name} for {time}";
    }

    public string Drag()
    {
        var from = random.OneIn(2) ? Anywhere() : ChooseControl().Point;
        var reach = Stage.Column.Height * random.Between(-0.7f, 0.7f);
        // One drag in four runs purely sideways. The others run up or down by as much as 0.7 of
        // the column's height, drifting at most 9 units to the side.
        var to = from + (random.OneIn(4) ? new Vector2(reach, 0) : new Vector2(random.Between(-9, 9), reach));
        Input.PointerDown(from);
        // Between one and five moves; the last has n equal to frames, so the pointer reaches the
        // end point before it is released.
        for (int n = 1, frames = random.Next(1, 6); n <= frames; n++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, (float)n / frames));
            Frame();
        }

        Input.PointerUp(to);
        Frame();
        return $"{Describe(from)} to {Describe(to)}";
    }

    public string Wheel()
    {
        var (point, notches) = (Anywhere(), random.Next(-20, 12));
        Input.Wheel(point, notches);
        Frame();
        return $"{Describe(point)} by {notches}";
    }

    public string Type()
    {
        var text = game.Host.Clipboard = random.Pick(Junk);
        // Three times in four this selects everything, so that the text replaces what the field
        // held. The clipboard holds the same text, should a random key paste it.
        Input.KeyDown(random.OneIn(4) ? random.Pick(Enum.GetValues<Key>()) : Key.SelectAll, shift: random.OneIn(2));
        Input.Text(text);
        Input.KeyDown(random.OneIn(2) ? random.Pick(Enum.GetValues<Key>()) : Key.Enter, shift: random.OneIn(2));
        Frame();
        // Escaping keeps line breaks and control characters out of the description.
        return Uri.EscapeDataString(text);
    }

    /// <summary>Lets time pass in few, long frames, as on a slow machine.</summary>
    public string Pause(double seconds)
    {
        // Aims at 60 frames within limits of 100 and 300 ms: 12 s gives 60 frames of 200 ms, 1 s
        // gives 10 of 100 ms, and 30 s gives 100 of 300 ms.
        var frame = TimeSpan.FromMilliseconds(Math.Clamp(seconds * 1000 / FramesPerPause, 100, LongestFrameMilliseconds));
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= frame)
        {
            game.World.Skip(left < frame ? left : frame);
            Frame();
        }

        return $"{seconds:0.00} s";
    }

    /// <summary>Where a press would reach the control, or null when none would.</summary>
    public Vector2? Aim(Node control)
    {
        var area = (TutorialHoleIn(control) is { } hole && !random.OneIn(4) ? hole : control).Bounds;
        var point = new Vector2(random.Between(area.Left, area.Right), random.Between(area.Top, area.Bottom));
        // The nearest press handler above whatever lies at the point must be this very control, so
        // a covering node yields null. Only one point is tried, and a half-covered control may
        // succeed next time.
        return area.IntersectsWith(Stage.Column) && Stage.HitTest(point)?.FindInParents<IPressHandler>() == control ? point : null;
    }

    /// <summary>The enabled controls in a node, covered or not.</summary>
    public static List<Node> ControlsIn(IEnumerable<Node> roots)
    {
        var controls = new List<Node>();
        foreach (var root in roots)
        {
            Collect(root);
        }

        return controls;

        void Collect(Node node)
        {
            // This drops the whole subtree, so an enabled button inside a disabled panel is not
            // listed.
            if (!node.Active || node.IgnoresPointer || !node.Interactable)
            {
                return;
            }

            if (node is IPressHandler)
            {
                controls.Add(node);
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                Collect(node.Children[i]);
            }
        }
    }

    // The tutorial is one button over the whole screen, and most of its steps wait for a press inside a small hole.
    private static Node? TutorialHoleIn(Node control) => control.FindInParents<NewTutorialWindowView>() is null
        ? null
        : new Target("TutorialWindow/holeRectTs").Find(control.Runtime.Stage)?.Node;

    private static string Describe(Vector2 point) => $"{point.X:0},{point.Y:0}";

    // What has been pressed least goes first, and a list of a hundred cells counts little more than one button. That is what gets deep.
    private (Vector2 Point, string Name) ChooseControl()
    {
        // Turn gives each kind a random key that tends to be smaller for a larger weight, and the
        // smallest goes first. Kinds without a reachable control are passed over.
        var kinds = ControlsIn(Stage.Canvases).GroupBy(Sighting.PathOf).OrderBy(kind => random.Turn(Appeal(kind.Key, kind.Count())));
        foreach (var kind in kinds)
        {
            foreach (var control in kind.OrderBy(_ => random.Next()))
            {
                if (Aim(control) is { } point)
                {
                    presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
                    tally.Controls.Add(kind.Key);
                    return (point, kind.Key);
                }
            }
        }

        // Nothing could be reached, so the press goes to a random point and no count changes.
        return (Anywhere(), "nothing");
    }

    /// <summary>
    /// An unpressed list of a hundred cells weighs 3 and an unpressed single button 1, so between
    /// those two the list comes first three times in four. After three presses a weight is halved,
    /// since it is divided by the root of 1 + 3.
    /// </summary>
    private double Appeal(string path, int alike)
    {
        var leaves = path.StartsWith("Navigation", StringComparison.Ordinal) || path.StartsWith("TopProfile", StringComparison.Ordinal);
        return (leaves ? 0.08 : Math.Min(alike, 3)) / Math.Sqrt(1 + presses.GetValueOrDefault(path));
    }

    private Vector2 Anywhere() => new(random.Between(0, Stage.Size.Width), random.Between(0, Stage.Size.Height));

    private void Click(Vector2 point)
    {
        Input.PointerMove(point);
        Input.PointerDown(point);
        Frame();
        Input.PointerUp(point);
        Frame();
    }

    private void Frame() => game.Wait(Hosting.World.FrameSeconds);
}
