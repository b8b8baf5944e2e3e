/*
 * Runs the editing of a profile's looks and nickname. Open copies the saved ids into avatarId and
 * frameId, presses on unlocked cells change only those copies, and Save writes them back with the
 * nickname. Locked cells go to EditProfileHandler instead, and the profile's unlock events bring
 * the result back to OnUnlock. Closing by any other button leaves the copies unsaved.
 */
using Unlatch.Game.Data.Profile;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Inventory.EditProfile;

/// <summary>Where the player unlocks and chooses an avatar and a frame, and writes a nickname. The choice counts once it is saved.</summary>
public sealed class EditProfileWindow : Presenter
{
    public enum Buttons
    {
        Close,
        Cancel,
        Save,
        AvatarPanel,
        FramePanel,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        EditProfileView view,
        IWindowHandler windowHandler,
        UserProfileUseCase userProfile,
        EditProfileHandler looks,
        AvatarsAndFrames catalogue) : Controller<EditProfileView>(view, windowHandler), BtnClick.ISubscribed
    {
        /// <summary>
        /// The pending choice. Both ids are kept whichever panel is shown, so switching panels
        /// loses neither.
        /// </summary>
        private int avatarId;
        private int frameId;

        public override void Init() => ConcreteView.CellPressed += OnCellPressed;

        public override void Open(object? openData, bool animate)
        {
            var profile = userProfile.GetProfile();
            // Comes before the subscriptions below, so an unlock event raised during this call
            // does not reach OnUnlock while the list is yet to be filled.
            looks.HandlePlayerRank(profile.progress.level);
            (avatarId, frameId) = (profile.avatarsAndFrames.avatarId, profile.avatarsAndFrames.frameId);
            userProfile.OnAvatarUnlock += OnAvatarUnlock;
            userProfile.OnFrameUnlock += OnFrameUnlock;
            // A string passed as open data takes the place of the saved nickname in the field, and
            // like typed text it is stored only on Save.
            ConcreteView.Nickname = openData as string ?? Nickname.Shown(profile.nickname);
            List(ConcreteView.IsAvatarActive);
        }

        public override void OnClose()
        {
            // Undoes the subscriptions of Open. Without this, each reopening would add another
            // handler, and one unlock would be animated several times.
            userProfile.OnAvatarUnlock -= OnAvatarUnlock;
            userProfile.OnFrameUnlock -= OnFrameUnlock;
        }

        public void OnEvent(Buttons value)
        {
            if (value is Buttons.AvatarPanel or Buttons.FramePanel)
            {
                List(value == Buttons.AvatarPanel);
                return;
            }

            if (value == Buttons.Save)
            {
                userProfile.SaveAvatarAndFrame(avatarId, frameId);
                // Stored trims the text: " Ann " is saved as "Ann", while a blank field or the
                // localized "You" is saved as the default name.
                userProfile.SaveNickname(Nickname.Stored(ConcreteView.Nickname));
            }

            // Close and Cancel come straight here, and Save arrives after its writes.
            WindowHandler.CloseTopWindowContext();
        }

        // The battle pass keeps its prizes to itself until they are won.
        private static bool IsListed(AvatarElementSO element) => element.IsUnlocked || element.Reason != AvatarUnlockReason.BattlePass;

        private void List(bool avatars)
        {
            // The view's List also sets IsAvatarActive, which ShowChoice reads to pick the id to
            // mark, so the order of these two calls matters.
            ConcreteView.List(avatars, avatars ? catalogue.Avatars.Where(IsListed) : catalogue.Frames.Where(IsListed));
            ShowChoice();
        }

        private void ShowChoice() =>
            ConcreteView.ShowChoice(ConcreteView.IsAvatarActive ? avatarId : frameId, looks.GetAvatarSpriteById(avatarId), looks.GetFrameSpriteById(frameId));

        private void OnCellPressed(LookCell cell)
        {
            switch (cell.CurrentData)
            {
                // The locked cases stand before the general ones and return, so a locked look
                // never becomes the pending choice. Unlocking does not choose it either: that
                // takes another press.
                case AvatarSO { IsUnlocked: false } avatar:
                    looks.HandleUnlockAvatar(avatar);
                    return;
                case FrameSO { IsUnlocked: false } frame:
                    looks.HandleUnlockFrame(frame);
                    return;
                case AvatarSO avatar:
                    avatarId = avatar.Id;
                    break;
                case FrameSO frame:
                    frameId = frame.Id;
                    break;
            }

            ShowChoice();
            ConcreteView.AnimateChoice();
        }

        private void OnAvatarUnlock(int id) => OnUnlock(Array.Find(catalogue.Avatars, avatar => avatar.Id == id));

        private void OnFrameUnlock(int id) => OnUnlock(Array.Find(catalogue.Frames, frame => frame.Id == id));

        private void OnUnlock(AvatarElementSO? element)
        {
            // Redraws the cells in place, which removes the lock from the new look. The list is
            // not filled again, so an element that IsListed left out stays out until the next
            // List.
            ShowChoice();
            ConcreteView.AnimateUnlock(element);
        }
    }
}
