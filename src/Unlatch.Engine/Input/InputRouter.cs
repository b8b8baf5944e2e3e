/*
 * Turns raw pointer and key events into presses, clicks, drags, hovers, wheel turns and typing on
 * the nodes of the stage. The public methods only queue; Deliver then empties the queue in order,
 * and each event updates the shared press state before handlers hear of it. A press remembers its
 * node, a move far enough from it may hand the press to a drag handler, and the release ends
 * whichever of the two is under way. Text and keys go to the focused handler instead of the node
 * under the pointer.
 */
using System.Numerics;
using Unlatch.Engine.Scene;

namespace Unlatch.Engine.Input;

/// <summary>Queues the host's pointer and key events and delivers them at the start of the next frame.</summary>
public sealed class InputRouter(Runtime runtime)
{
    /// <summary>
    /// In reference units; Move scales it to pixels, so a column twice the reference width needs
    /// more than 36 pixels.
    /// </summary>
    private const float DragThreshold = 18;

    private readonly Queue<InputEvent> queue = new();
    /// <summary>
    /// Owed an OnPointerUp. Null when nothing live was pressed, and again once a drag has taken
    /// over.
    /// </summary>
    private IPressHandler? pressed;
    private IPressHandler? hovered;
    private IDragHandler? dragged;
    /// <summary>
    /// The node that was hit, kept even if it handles no presses, because the search for a drag
    /// handler starts here.
    /// </summary>
    private Node? pressedNode;
    private Vector2 pressPoint;

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
        Text,
        Key,
    }

    public bool IsPointerDown { get; private set; }

    /// <summary>Where the pointer last was, in pixels.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    public IKeyboardHandler? Focused { get; private set; }

    internal bool HasEvents => queue.Count > 0;

    public void PointerDown(Vector2 point) => queue.Enqueue(new(Kind.Down, point));

    public void PointerMove(Vector2 point) => queue.Enqueue(new(Kind.Move, point));

    public void PointerUp(Vector2 point) => queue.Enqueue(new(Kind.Up, point));

    public void Wheel(Vector2 point, float notches) => queue.Enqueue(new(Kind.Wheel, point, Notches: notches));

    public void Text(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    public void KeyDown(Key key, bool shift = false) => queue.Enqueue(new(Kind.Key, Key: key, Shift: shift));

    public void Focus(IKeyboardHandler? handler)
    {
        if (handler == Focused)
        {
            return;
        }

        // Focused changes before either callback runs, so a handler that asks sees the new state,
        // and focusing the same one again from there ends at the check above.
        var before = Focused;
        Focused = handler;
        runtime.Host.SetTextInput(handler is not null);
        before?.OnFocus(false);
        handler?.OnFocus(true);
    }

    internal void Deliver()
    {
        while (queue.TryDequeue(out var input))
        {
            // Caught for each event, so that a failing handler does not hold up the events behind
            // it.
            try
            {
                Deliver(input);
            }
            catch (Exception exception)
            {
                runtime.Report(exception);
            }
        }
    }

    /// <summary>
    /// False for null and for a handler that is not a node. Checked at delivery, since a node may
    /// have been hidden after it was pressed or focused.
    /// </summary>
    private static bool IsLive(object? handler) => handler is Node { IsShown: true, IsInteractable: true };

    private void Deliver(InputEvent input)
    {
        // Text and key events carry no point; taking their default would throw the pointer to the
        // corner.
        Pointer = input.Kind is Kind.Text or Kind.Key ? Pointer : input.Point;
        switch (input.Kind)
        {
            case Kind.Down when !IsPointerDown:
                Press();
                break;
            case Kind.Move:
                Move();
                break;
            case Kind.Up when IsPointerDown:
                Release();
                break;
            case Kind.Wheel:
                Roll(input.Notches);
                break;
            case Kind.Text when IsLive(Focused):
                Focused!.OnText(input.Text);
                break;
            case Kind.Key when IsLive(Focused):
                Focused!.OnKey(input.Key, input.Shift);
                break;
        }
    }

    private void Press()
    {
        (IsPointerDown, pressPoint, pressedNode) = (true, Pointer, runtime.Stage.HitTest(Pointer));
        var field = pressedNode?.FindInParents<IKeyboardHandler>();
        // A press outside any live field takes the focus away.
        Focus(IsLive(field) ? field : null);
        var handler = pressedNode?.FindInParents<IPressHandler>();
        pressed = IsLive(handler) ? handler : null;
        pressed?.OnPointerDown(Pointer);
    }

    private void Move()
    {
        var threshold = DragThreshold * runtime.Stage.Column.Width / Stage.ReferenceSize.X;
        if (!IsPointerDown)
        {
            Hover(runtime.Stage.HitTest(Pointer)?.FindInParents<IPressHandler>());
        }
        else if (dragged is null && Vector2.Distance(Pointer, pressPoint) > threshold)
        {
            BeginDrag();
        }

        // Not an else: the move that starts a drag also delivers its first OnDrag.
        if (IsLive(dragged))
        {
            dragged!.OnDrag(Pointer);
        }
    }

    private void BeginDrag()
    {
        for (var node = pressedNode; node is not null; node = node.Parent)
        {
            // A handler that refuses passes the drag to its parents. If all refuse, dragged stays
            // null and the next move beyond the threshold asks again.
            if (node is IDragHandler handler && IsLive(node) && handler.OnBeginDrag(pressPoint, Pointer))
            {
                // The press gets its OnPointerUp here, and with pressed cleared, Release can
                // neither repeat it nor click.
                var cancelled = pressed;
                (dragged, pressed) = (handler, null);
                cancelled?.OnPointerUp(Pointer);
                Hover(null);
                return;
            }
        }
    }

    private void Release()
    {
        // State is cleared before any handler is called, so one that throws cannot leave the
        // pointer stuck down.
        var (press, drag) = (pressed, dragged);
        (IsPointerDown, pressed, dragged, pressedNode) = (false, null, null, null);
        var under = runtime.Stage.HitTest(Pointer)?.FindInParents<IPressHandler>();
        drag?.OnEndDrag();
        press?.OnPointerUp(Pointer);
        // A click needs the release over the same handler, still live after its OnPointerUp. After
        // a drag press is null, so none follows.
        if (press == under && IsLive(press))
        {
            press!.OnPointerClick(Pointer);
        }
        else
        {
            Hover(null);
        }
    }

    private void Roll(float notches)
    {
        var node = runtime.Stage.HitTest(Pointer);
        // Climbs until a live handler accepts the notches or the root is passed.
        while (node is not null && !(node is IWheelHandler handler && IsLive(node) && handler.OnWheel(notches)))
        {
            node = node.Parent;
        }

        // Scrolling may have moved other content under the pointer; the next move finds the hover
        // anew.
        Hover(null);
    }

    private void Hover(IPressHandler? handler)
    {
        if (handler != hovered)
        {
            hovered?.OnHover(false);
            hovered = handler;
        }

        // Told again at every move: a button forgets the pointer while it is hidden.
        handler?.OnHover(true);
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Point = default, float Notches = 0, string Text = "", Key Key = default, bool Shift = false);
}
