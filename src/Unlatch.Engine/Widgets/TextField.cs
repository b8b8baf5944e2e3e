/*
 * Edits a single line held in Label, with two indices into it, caret and anchor, that mark the
 * selection between them. Typing, deleting, cutting and pasting all pass through OnText and then
 * Replace, which alone raises Changed. Every edit or caret move ends in MoveCaret and PlaceMarks,
 * which works out the scroll and places the text, the caret and the selection from it. Pointer
 * presses and drags are turned into an index by IndexAt, using the same widths as the drawing.
 * OnFocus starts and stops the blinking and raises Committed when focus is lost.
 */
using System.Numerics;
using Unlatch.Engine.Drawing;
using Unlatch.Engine.Input;
using Unlatch.Engine.Layouts;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Text;
using Unlatch.Engine.Timing;

namespace Unlatch.Engine.Widgets;

/// <summary>One line of editable text, with a caret, a selection and the clipboard. A theme gives it a frame.</summary>
public class TextField : Node, IPressHandler, IDragHandler, IKeyboardHandler
{
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 3;

    private readonly Node viewport = new() { Clips = true };
    private readonly Box selection = new Box(Color.Clear).Hidden();
    private readonly Box caretMark = new Box(Color.White).Hidden();
    private Routine? blink;
    /// <summary>
    /// The gap before the character of this index, from 0 to the length of the text.
    /// </summary>
    private int caret;
    /// <summary>
    /// The fixed end of the selection; equal to caret when nothing is selected.
    /// </summary>
    private int anchor;
    /// <summary>
    /// How far the start of the text lies to the left of the viewport's left edge. Negative when
    /// short text is centred or set to the end.
    /// </summary>
    private float scroll;

    public TextField(Padding padding = default)
    {
        BlocksPointer = true;
        Insert(0, viewport.Inset(padding.Left, padding.Top, padding.Right, padding.Bottom).With(selection, Placeholder, Label.Overlay(), caretMark));
    }

    /// <summary>The text has changed, by typing or through <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Editing has ended: by Enter, or by a press elsewhere.</summary>
    public event Action<string>? Committed;

    public Label Label { get; } = new() { ReadsTags = false };

    /// <summary>What shows while the field is empty.</summary>
    public Label Placeholder { get; } = new() { Align = Align.Start };

    public Align Align { get; set => Placeholder.Align = field = value; }

    public Color AccentColor { get; set; } = Color.White;

    /// <summary>
    /// Limits what OnText takes in; text set from code is not cut.
    /// </summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Which typed characters are taken. Without it, all that the font can show.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsFocused => Runtime.Stage.Input.Focused == this;

    public string Text
    {
        get => Label.Text;
        set => Replace(value, value.Length);
    }

    private FontFace Face => Runtime.Fonts[Label.FontWeight];

    /// <summary>
    /// In ascending order whichever way the selection was made: caret 2 with anchor 5 gives 2..5,
    /// as does the reverse.
    /// </summary>
    private Range Selected => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    public void SetTextWithoutNotify(string text)
    {
        Label.Text = text;
        MoveCaret(text.Length, select: false);
    }

    /// <summary>
    /// Puts the accepted characters in place of the selection, so an empty string deletes it.
    /// </summary>
    public void OnText(string text)
    {
        var (before, after) = (Text[..Selected.Start], Text[Selected.End..]);
        // Selected text does not count against the limit, as it is about to go. With a limit of
        // 200 and 198 characters kept, the first two accepted ones are taken and the rest dropped.
        var typed = string.Concat(text.Where(c => !char.IsControl(c) && Face.Has(c) && Accepts?.Invoke(c) != false).Take(MaxLength - before.Length - after.Length));
        Replace(before + typed + after, before.Length + typed.Length);
    }

    public void OnKey(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Enter or Key.Escape:
                // Escape ends editing just as Enter does; the earlier text is not brought back.
                Runtime.Stage.Input.Focus(null);
                break;
            case Key.Backspace or Key.Delete:
                // With no selection, only the caret steps and the anchor stays, which selects the
                // one character for OnText to delete. Backspace at the start is clamped to the
                // same place and deletes nothing.
                caret = caret == anchor ? Math.Clamp(caret + (key == Key.Delete ? 1 : -1), 0, Text.Length) : caret;
                OnText("");
                break;
            // Must come before the plain arrow case: with a selection and no shift, the caret goes
            // to the selection's edge instead of one step on.
            case Key.Left or Key.Right when caret != anchor && !shift:
                MoveCaret(key == Key.Left ? Selected.Start.Value : Selected.End.Value, select: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(caret + (key == Key.Left ? -1 : 1), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.SelectAll:
                anchor = 0;
                MoveCaret(Text.Length, select: true);
                break;
            // With nothing selected the clipboard keeps what it had.
            case Key.Copy or Key.Cut when caret != anchor:
                Runtime.Host.Clipboard = Text[Selected];
                if (key == Key.Cut)
                {
                    OnText("");
                }

                break;
            case Key.Paste:
                OnText(Runtime.Host.Clipboard);
                break;
        }
    }

    public virtual void OnFocus(bool focused)
    {
        // The old routine goes first, since two of them would flip the same caret against each
        // other.
        blink?.Stop();
        blink = focused ? Every(Wait.RealSeconds(BlinkSeconds), () => caretMark.Alpha = 1 - caretMark.Alpha) : null;
        // Runs on losing focus too: PlaceMarks then hides the caret and scrolls long text back to
        // its beginning.
        MoveCaret(Text.Length, select: false);
        if (!focused)
        {
            Committed?.Invoke(Text);
        }
    }

    /// <summary>
    /// Sets the anchor as well, so a drag that follows selects from the pressed place.
    /// </summary>
    void IPressHandler.OnPointerDown(Vector2 point) => MoveCaret(IndexAt(point), select: false);

    void IPressHandler.OnPointerUp(Vector2 point)
    {
    }

    void IPressHandler.OnPointerClick(Vector2 point)
    {
    }

    void IPressHandler.OnHover(bool hovered)
    {
    }

    /// <summary>
    /// Takes only a drag that is more sideways than upright; equal distances are refused.
    /// </summary>
    bool IDragHandler.OnBeginDrag(Vector2 start, Vector2 point) => Math.Abs(point.X - start.X) > Math.Abs(point.Y - start.Y);

    void IDragHandler.OnDrag(Vector2 point) => MoveCaret(IndexAt(point), select: true);

    void IDragHandler.OnEndDrag()
    {
    }

    protected override void OnDisable() => DropFocus();

    protected override void OnInteractableChanged() => DropFocus();

    protected override void OnArranged(bool resized)
    {
        if (resized)
        {
            PlaceMarks();
        }
    }

    private void DropFocus()
    {
        // Without this check, disabling one field would take the focus from another.
        if (IsFocused)
        {
            Runtime.Stage.Input.Focus(null);
        }
    }

    private void Replace(string text, int caretAfter)
    {
        // Compared before the assignment, because Text reads the label. Changed comes last, when
        // the text and caret already agree.
        var changed = text != Text;
        Label.Text = text;
        MoveCaret(caretAfter, select: false);
        if (changed)
        {
            Changed?.Invoke(text);
        }
    }

    private void MoveCaret(int index, bool select)
    {
        caret = Math.Clamp(index, 0, Text.Length);
        // The anchor is not clamped when selecting; it stays in range because each change of text
        // moves the caret with select false.
        anchor = select ? anchor : caret;
        PlaceMarks();
    }

    private void PlaceMarks()
    {
        // Keeps room for the caret behind the last character. Without focus the start of the text
        // is the place to keep in view.
        var (room, width, at) = (viewport.ArrangedExtent.X - CaretWidth, WidthTo(Text.Length), WidthTo(IsFocused ? caret : 0));
        // Text that fits is aligned: width 100 in room 300 with an Align value of 1 gives -100, so
        // it starts 100 in. Longer text scrolls only as far as the caret needs: with scroll 0,
        // room 300 and the caret at 450, it becomes 150. The test for room covers a viewport too
        // narrow for the caret, where the inner Clamp would get a minimum above its maximum and
        // throw.
        scroll = width <= room || room <= 0 ? (width - room) * (int)Align / 2 : Math.Clamp(Math.Clamp(scroll, at - room, at), 0, width - room);
        var height = Label.FontSize * TextBlock.LineHeight;
        var (from, to) = (WidthTo(Selected.Start.Value), WidthTo(Selected.End.Value));
        Placeholder.Active = Text.Length == 0;
        Label.At(Anchor.Left, -scroll).Sized(width + 1, height);
        caretMark.At(Anchor.Left, at - scroll).Sized(CaretWidth, height);
        (caretMark.Active, caretMark.Alpha, caretMark.Color) = (IsFocused, 1, AccentColor);
        selection.At(Anchor.Left, from - scroll).Sized(to - from, height);
        (selection.Active, selection.Color) = (IsFocused && to > from, AccentColor.WithAlpha(0.35f));
    }

    private float WidthTo(int index) => index == 0 ? 0 : Text[..index].Sum(character => Face.Glyph(character).Advance) * Label.FontSize;

    private int IndexAt(Vector2 point)
    {
        // Local points are measured from the viewport's centre; half the width and the scroll turn
        // that into a distance from the start of the text.
        var x = viewport.ToLocal(point).X + (viewport.Width / 2) + scroll;
        // One more candidate than characters, so the end can be chosen and empty text gives 0.
        // With gaps at 0, 20 and 40, an x of 27 gives index 1.
        return Enumerable.Range(0, Text.Length + 1).MinBy(index => Math.Abs(WidthTo(index) - x));
    }
}
