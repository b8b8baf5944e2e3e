/*
 * Draws one element of the profile editor, and leaves the picture to the subclass through
 * ShowPicture. The owner sets CurrentData and OnClick after taking the cell from the pool, then
 * calls Show whenever the choice or a lock changes. Show derives everything from CurrentData and
 * its arguments, so it can be repeated at will. OnPush prepares the cell for its next user.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.UiFramework;
using static System.FormattableString;

namespace Unlatch.Game.Inventory.EditProfile;

/// <summary>An avatar or a frame on offer, with what it takes to unlock it.</summary>
public abstract class LookCell(GetImageUseCase images, float lockedAlpha) : ViewPoolable
{
    private readonly Pressable button = new();
    private readonly Box plate = new(Look.Panel);
    private readonly Node lockImage = Mark("lock", Palette.Bar, Palette.Soft);
    private readonly Node chosenMark = Mark("check", Palette.Gold, Palette.Bar);
    private readonly Image rankImage = new();
    private readonly Label labelText = new("", 30, FontWeight.Bold);

    public event Action<LookCell>? OnClick;

    /// <summary>
    /// Must be set before Show, which reads it at once; until then it is null.
    /// </summary>
    public AvatarElementSO CurrentData { get; set; } = null!;

    /// <summary>
    /// Read back from the mark, so in Show it is right only after the line that sets chosenMark. A
    /// chosen element that is locked does not count as selected.
    /// </summary>
    public bool IsSelected => chosenMark.Active;

    protected Portrait Picture { get; } = new(224);

    /// <summary>Shows the element as it is now, with the chosen avatar at hand for a frame to hold.</summary>
    public void Show(bool isChosen, Sprite chosenAvatar)
    {
        var isLocked = !CurrentData.IsUnlocked;
        ShowPicture(chosenAvatar);
        (Picture.AvatarAlpha, lockImage.Active, chosenMark.Active) = (isLocked ? lockedAlpha : 1, isLocked, isChosen && !isLocked);
        plate.Style = IsSelected ? Look.Lit(Palette.Gold) with { StrokeWidth = 5 } : isLocked ? Look.Panel : Look.Raised;
        // The badge appears only for locked elements that a rank unlocks. The others show their
        // terms as text alone.
        rankImage.Active = isLocked && CurrentData.Reason == AvatarUnlockReason.Rank;
        rankImage.Sprite = images.GetRankImage(CurrentData.RequiredRank);
        (labelText.Text, labelText.Color) = isLocked ? Terms()
            : IsSelected ? (Loc.Get(Consts.LocalizeString.Using), Palette.Gold) : (Loc.Get(Consts.LocalizeString.Use), Palette.Soft);
    }

    /// <summary>
    /// Drops the handlers, since the next listing adds its own: a cell that kept the old ones would
    /// report one press twice.
    /// </summary>
    public override void OnPush() => (OnClick, Scale) = (null, Vector2.One);

    protected abstract void ShowPicture(Sprite chosenAvatar);

    protected override Node Build()
    {
        // Attached once, when the cell is built. It looks OnClick up at the press, so handlers can
        // change with each use of the cell.
        button.Clicked += () => OnClick?.Invoke(this);
        return button.With(plate.With(
            Picture.At(Anchor.Top, 0, -10),
            lockImage,
            chosenMark,
            new Row(4, Align.Center) { rankImage.Sized(56), labelText }.DockBottom(56, 14, 10).Overlay()));
    }

    private static Box Mark(string icon, Color disc, Color ink) => new Box(disc, 30) { new Image("icons/" + icon, ink).Sized(38) }.Sized(60).At(Anchor.TopRight, -10, -10);

    /// <summary>
    /// What a locked element asks for. The cast drops a price's fraction, so 12.9 would show as 12.
    /// Reasons without a case of their own, the battle pass among them, show as secret.
    /// </summary>
    private (string Text, Color Color) Terms() => CurrentData.Reason switch
    {
        AvatarUnlockReason.Rank => (Loc.Format("Profile/RANK", CurrentData.RequiredRank), Palette.Soft),
        AvatarUnlockReason.Hard => (Invariant($"{(int)CurrentData.Price} <sprite name=qcoin>"), Palette.Green),
        AvatarUnlockReason.Soft => ("$" + CurrentData.GetPrice(), Palette.Gold),
        AvatarUnlockReason.Ad => (Loc.Get(Consts.LocalizeString.Unlock) + " <sprite name=ad>", Palette.Sky),
        _ => (Loc.Get(Consts.LocalizeString.SECRET), Palette.Violet.Lighter(0.3f)),
    };
}
