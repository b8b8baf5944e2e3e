using System.Numerics;
using Unlatch.Engine.Input;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Timing;

namespace Unlatch.Engine.Widgets;

public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>
/// A viewport onto longer content, moved by drag, inertia and wheel, and elastic at its ends. What is added to it
/// goes into <see cref="Content"/>, which fits its children unless it is given a length.
/// </summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float Friction = 3.2f;
    private const float Spring = 16;
    private const float RestingSpeed = 12;
    private const float FastestFling = 9000;
    private const float LongestStretch = 320;

    private Routine? motion;
    private float? glideTarget;
    private float grabbedAt;
    private float grabbedOffset;

    public ScrollView(Axis axis = Axis.Vertical)
    {
        (Axis, Clips, BlocksPointer) = (axis, true, true);
        Insert(0, axis == Axis.Vertical ? Content.DockTop() : Content.At(Anchor.Left));
        if (axis == Axis.Horizontal)
        {
            (Content.AnchorMin, Content.AnchorMax) = (Anchor.BottomLeft, Anchor.TopLeft);
        }
    }

    /// <summary>The offset has changed, by the player or by code.</summary>
    public event Action? Scrolled;

    /// <summary>The player has begun to drag, or turned the wheel.</summary>
    public event Action? Touched;

    /// <summary>The motion that the player or a glide started has come to rest.</summary>
    public event Action? Settled;

    /// <summary>The viewport has been laid out at a new size.</summary>
    public event Action? Resized;

    public Axis Axis { get; }

    public Node Content { get; } = new();

    /// <summary>Whether the player can scroll.</summary>
    public bool Scrollable { get; set; } = true;

    public float WheelStep { get; set; } = 260;

    public bool IsDragging { get; private set; }

    public bool IsMoving => motion is { IsActive: true };

    /// <summary>Units of offset a second.</summary>
    public float Velocity { get; private set; }

    /// <summary>How far the content has moved from its start: the top, or the left.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.Y : -Content.X;
        set
        {
            if (value != Offset)
            {
                Content.Position = Axis == Axis.Vertical ? new Vector2(0, value) : new Vector2(-value, 0);
                Scrolled?.Invoke();
            }
        }
    }

    public float MaxOffset => Math.Max(Along(Content.Extent - Extent), 0);

    /// <summary>The offset as a share: 0 at the start, 1 at the end, and 0 when everything fits.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => JumpTo(value * MaxOffset);
    }

    public override void Add(Node child) => Content.Add(child);

    public void JumpTo(float offset)
    {
        StopMovement();
        Offset = offset <= 0 ? 0 : Clamp(offset);
    }

    public void GlideTo(float offset)
    {
        glideTarget = Clamp(offset);
        Move();
    }

    /// <summary>The offset at which a node of the content is in the middle of the viewport, as far as the ends allow.</summary>
    public float OffsetOf(Node item) => Clamp(Offset + Along(PositionOf(item) * new Vector2(1, -1)));

    public void StopMovement()
    {
        motion?.Stop();
        (Velocity, glideTarget, IsDragging) = (0, null, false);
    }

    public virtual bool OnBeginDrag(Vector2 start, Vector2 point)
    {
        var moved = Vector2.Abs(point - start);
        if (!Scrollable || Along(moved) < Math.Max(moved.X, moved.Y))
        {
            return false;
        }

        StopMovement();
        (IsDragging, grabbedAt, grabbedOffset) = (true, PointerOffset(start), Offset);
        Move();
        Touched?.Invoke();
        return true;
    }

    public void OnDrag(Vector2 point)
    {
        if (IsDragging)
        {
            var wanted = grabbedOffset + PointerOffset(point) - grabbedAt;
            var beyond = wanted - Clamp(wanted);
            Offset = wanted - beyond + (beyond * LongestStretch / (Math.Abs(beyond) + (LongestStretch * 2)));
        }
    }

    public virtual void OnEndDrag() => IsDragging = false;

    public virtual bool OnWheel(float notches)
    {
        if (!Scrollable || IsDragging || MaxOffset == 0)
        {
            return false;
        }

        GlideTo((glideTarget ?? Offset) - (notches * WheelStep));
        Touched?.Invoke();
        return true;
    }

    protected override void OnDisable()
    {
        StopMovement();
        Offset = Clamp(Offset);
    }

    protected override void OnArranged(bool resized)
    {
        if (!IsMoving)
        {
            Offset = Math.Clamp(Offset, 0, Math.Max(Along(Content.ArrangedExtent - ArrangedExtent), 0));
        }

        if (resized)
        {
            Resized?.Invoke();
        }
    }

    protected override float MeasureWidth() => Axis == Axis.Horizontal ? 0 : base.MeasureWidth();

    protected override float MeasureHeight(float width) => Axis == Axis.Vertical ? 0 : base.MeasureHeight(width);

    private void Move() => motion = IsMoving ? motion : StartRoutine(Motion());

    private IEnumerable<Wait> Motion()
    {
        var last = Offset;
        do
        {
            yield return Wait.NextFrame;
            var seconds = Math.Max(Runtime.Clock.UnscaledDeltaTime, 0.001f);
            if (IsDragging)
            {
                Velocity = Math.Clamp(float.Lerp(Velocity, (Offset - last) / seconds, Math.Min(seconds * 25, 1)), -FastestFling, FastestFling);
            }
            else
            {
                Coast(seconds);
            }

            last = Offset;
        }
        while (IsDragging || Velocity != 0 || glideTarget is not null || Offset != Clamp(Offset));

        motion?.Stop();
        Settled?.Invoke();
    }

    private void Coast(float seconds)
    {
        var (offset, beyond) = (Offset, Offset != Clamp(Offset));
        if (glideTarget is null && (!beyond || Math.Abs(Velocity) > RestingSpeed * 20))
        {
            Velocity *= MathF.Exp(-seconds * (beyond ? Spring * 3 : Friction));
            Velocity = Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity;
            Offset += Velocity * seconds;
            return;
        }

        var target = Clamp(glideTarget ?? offset);
        var next = float.Lerp(target, offset, MathF.Exp(-seconds * Spring));
        var arrived = Math.Abs(next - target) < 0.5f;
        (Velocity, glideTarget) = (arrived ? 0 : (next - offset) / seconds, arrived ? null : target);
        Offset = arrived ? target : next;
    }

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private float Along(Vector2 vector) => Axis == Axis.Vertical ? vector.Y : vector.X;

    private float PointerOffset(Vector2 point) => Along(ToLocal(point) * new Vector2(-1, 1));
}
