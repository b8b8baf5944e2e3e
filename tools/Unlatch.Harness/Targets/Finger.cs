using System.Numerics;
using Unlatch.Engine.Input;
using Unlatch.Engine.Scene;
using Unlatch.Harness.Hosting;

namespace Unlatch.Harness.Targets;

/// <summary>Makes the pointer events of each gesture, with frames between them as there would be under a real hand.</summary>
internal sealed class Finger(Stage stage, Action frame)
{
    // Like a player, the finger lets a window arrive and come to rest before it presses.
    private const double ArrivalSeconds = 1;
    private const double DragSeconds = 0.25;
    private const double RestSeconds = 0.25;

    private static readonly Vector2 Away = new(-1);

    private InputRouter Input => stage.Input;

    /// <summary>Moves to the target's centre. Null when it does not come on screen.</summary>
    public Vector2? Reach(Target target)
    {
        var point = Locate(target);
        for (var frames = World.Frames(ArrivalSeconds); frames > 0; frames--)
        {
            var before = point;
            Input.PointerMove(point ?? Away);
            frame();
            point = Locate(target);
            if (point - before is { } moved && moved.Length() < 1)
            {
                break;
            }
        }

        return point;
    }

    public void Press(Vector2 point, double seconds)
    {
        Input.PointerDown(point);
        Pause(seconds);
        Lift(point);
    }

    public void Drag(Vector2 from, Vector2 offset, bool fling)
    {
        Input.PointerDown(from);
        frame();
        var frames = World.Frames(DragSeconds);
        for (var n = 1; n <= frames; n++)
        {
            Input.PointerMove(from + (offset * n / frames));
            frame();
        }

        if (!fling)
        {
            Pause(RestSeconds);
        }

        Lift(from + offset);
    }

    public void Wheel(Vector2 point, float notchesDown)
    {
        Input.Wheel(point, -notchesDown);
        Input.PointerMove(Away);
        frame();
    }

    private Vector2? Locate(Target target) =>
        target.Point is { } point ? (stage.Size is var size && point.X >= 0 && point.Y >= 0 && point.X < size.Width && point.Y < size.Height ? point : null)
        : target.Find(stage)?.Centre;

    private void Pause(double seconds)
    {
        for (var frames = Math.Max(World.Frames(seconds), 1); frames > 0; frames--)
        {
            frame();
        }
    }

    private void Lift(Vector2 point)
    {
        Input.PointerUp(point);
        Input.PointerMove(Away);
        frame();
    }
}
