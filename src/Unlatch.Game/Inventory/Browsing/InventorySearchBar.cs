/*
 * Switches between a folded state, where SearchBtn covers the whole bar with the invitation, and
 * an open one, where the field shows and SearchBtn shrinks to the cross. SetVisbleSearchInputField
 * lays out either state at rest. ToggleSearch adds the clip and then focuses or empties the field,
 * while Close folds the bar without a clip.
 */
namespace Unlatch.Game.Inventory.Browsing;

/// <summary>
/// A search field that is one large button until it is pressed. Open, that button is the cross at the field's end,
/// which drops the search. The owner listens to the field.
/// </summary>
public sealed class InventorySearchBar : Node
{
    private const float Seconds = 0.18f;

    private readonly Box invitation = new(Look.Panel);
    private readonly Image cross = new("icons/close", Palette.Soft);
    private readonly Animator animator;
    private bool isSearching;

    public InventorySearchBar()
    {
        invitation.With(
            new Image("icons/search", Palette.Quiet).Sized(52).At(Anchor.Left, Space.Medium),
            Labels.Body(Loc.Get("Inventory/SEARCH"), Palette.Quiet).Left().Inset(92, 0, Space.Margin, 0));
        this.With(SearchInputField, SearchBtn.With(invitation, cross.Sized(44))).Tall(Space.Control);
        animator = new Animator(this)
        {
            ["Open"] = clip => clip.Append(this.Animate(90, 0, Seconds, angle => cross.Rotation = angle)),
            ["Close"] = clip => clip.Append(this.Animate(0.3f, 1, Seconds, alpha => invitation.Alpha = alpha)),
        };
        SearchBtn.Clicked += ToggleSearch;
        SetVisbleSearchInputField(false);
        NodeNames.FromFields(this);
    }

    public Pressable SearchBtn { get; } = new();

    public Field SearchInputField { get; } = new(Loc.Get("Inventory/SEARCH"), "search", endRoom: Space.Control) { MaxLength = 40 };

    public void ToggleSearch()
    {
        isSearching = !isSearching;
        // The resting state comes first: the clips then animate from there, and the field is
        // already active when it is given the focus.
        SetVisbleSearchInputField(isSearching);
        animator.SetTrigger(isSearching ? "Open" : "Close");
        if (isSearching)
        {
            Runtime.Stage.Input.Focus(SearchInputField);
        }
        else
        {
            SearchInputField.Text = "";
        }
    }

    public void SetVisbleSearchInputField(bool isVisible)
    {
        SearchInputField.Active = cross.Active = isVisible;
        (invitation.Active, invitation.Alpha, cross.Rotation) = (!isVisible, 1, 0);
        // Open, the button is a square of Space.Control, the same room that the field keeps at its
        // end, so the cross has its own place beside the text.
        _ = isVisible ? SearchBtn.At(Anchor.Right).Sized(Space.Control) : SearchBtn.Inset(0);
    }

    /// <summary>Folds the bar and drops the search, at once.</summary>
    public void Close()
    {
        // Set outright and not toggled, so closing a folded bar leaves it folded and the next
        // press opens it.
        isSearching = false;
        SetVisbleSearchInputField(false);
        SearchInputField.Text = "";
    }

    protected override void OnDisable() => Close();
}
