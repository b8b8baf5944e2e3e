/*
 * Puts the element's own icon in the portrait without a frame, so the chosen avatar goes unused.
 */
using Unlatch.Game.Data.Catalogue;

namespace Unlatch.Game.Inventory.EditProfile;

/// <summary>An avatar on offer, shown bare.</summary>
public sealed class AvatarView(GetImageUseCase images) : LookCell(images, lockedAlpha: 0.65f)
{
    protected override void ShowPicture(Sprite chosenAvatar) => Picture.Show(CurrentData.Icon, default);
}
