using Unlatch.Game.Data.Catalogue;

namespace Unlatch.Game.Inventory.EditProfile;

/// <summary>A frame on offer, shown around the chosen avatar.</summary>
public sealed class FrameView(GetImageUseCase images) : LookCell(images, lockedAlpha: 0.25f)
{
    protected override void ShowPicture(Sprite chosenAvatar) => Picture.Show(chosenAvatar, CurrentData.Icon);
}
