/*
 * Goes through the profile of a player with a past: promo codes, editor, settings and the social
 * media window, then the profile of a second player with extreme values. Seasoned() prepares both
 * by rewriting the stored profile through the setup's Arrange. The taps build on each other, as
 * the editor and the settings are reached from the profile left open before them.
 */
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Inventory.Profile;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

/// <summary>The profile from top to bottom, its promo codes, its editor and the invitation to the game's pages.</summary>
internal sealed class ProfileScene : Scene
{
    protected override PlayerSetup Player => Seasoned(PlayerSetup.Veteran, "Lucky Fox", avatar: 3, frame: 2, scale: 1);

    protected override void Play()
    {
        Game.Tap("Navigation/profileButton").Wait(1);
        Shot(WindowType.ProfileFull);

        // The code lacks its last letter, so the error text is what to wait for; the full code
        // below leads to the rewards panel instead.
        Game.Tap("ProfileFull/promoCodeButton").Wait(0.5).Type("WELCOM").Tap("ProfileFull/applyButton").Until("ProfileFull/errorText").Wait(1);
        Shot(WindowType.ProfileFull, "promo-refused");
        Game.Tap("ProfileFull/promoInput").Type("WELCOME").Tap("ProfileFull/applyButton").Until("ProfileFull/rewardsPanel").Wait(1);
        Shot(WindowType.ProfileFull, "promo-rewards");

        Game.Tap("ProfileFull/applyButton").Wait(2).Tap("ProfileFull/editProfileButton").Wait(1);
        Shot(WindowType.EditProfileWindow);
        Game.Tap("EditProfileWindow/frameTab").Tap("EditProfileWindow/FrameView[5]").Wait(0.3);
        Shot(WindowType.EditProfileWindow, "frames");

        Game.Tap("EditProfileWindow/cancelButton").Wheel("ProfileFull/scrollView", 20).Wait(1).Tap("ProfileFull/vibrationToggle").Wait(1);
        Shot(WindowType.ProfileFull, "settings");
        // The signed-out look is set straight on the panel that holds the toggle, with no sign-out
        // being played.
        Game.Find("ProfileFull/soundsToggle").FindInParents<SettingsPanel>()!.SetSocialToken(token: "", isConnected: false);
        Shot(WindowType.ProfileFull, "signed-out");
        Game.Open(WindowType.JoinSocialMedia).Wait(1);
        Shot(WindowType.JoinSocialMedia);

        // Wide letters and a size tag strain the nickname, and the scale strains the numbers: 412
        // * 9000 gives 3,708,000 cases opened.
        Start(Seasoned(PlayerSetup.Tycoon, "ЩЩЩЩЩЩ<size=90>WWWWW", avatar: 19, frame: 11, scale: 9000));
        Game.Tap("Navigation/profileButton").Wheel("ProfileFull/scrollView", 20).Wait(1).Tap("ProfileFull/shortUnitsToggle").Wheel("ProfileFull/scrollView", -20).Wait(1);
        Shot(WindowType.ProfileFull, "largest");
    }

    /// <summary>
    /// Returns a copy of the player whose Arrange writes the nickname, avatar, frame and
    /// statistics. It takes the place of any Arrange the player already had. Nothing is written
    /// until Arrange is called with the project.
    /// </summary>
    private static PlayerSetup Seasoned(PlayerSetup player, string nickname, int avatar, int frame, int scale) => player with
    {
        Arrange = project =>
        {
            var user = project.Resolve<IUserGateway>();
            var profile = user.GetUserProfile();
            (profile.nickname, profile.avatarsAndFrames.avatarId, profile.avatarsAndFrames.frameId) = (nickname, avatar, frame);
            // The statistics are replaced as a whole, so a field not named here falls back to its
            // default. All counts and sums grow by the same scale, which keeps their ratios.
            profile.stats = new UserProfile.Stats
            {
                casesOpened = 412 * scale,
                dollarsSpent = 18_240.5 * scale,
                dollarsReceived = 19_870.25 * scale,
                minesGamePlayed = 57 * scale,
                minesDollarsSpent = 1_420.0 * scale,
                minesDollarsReceived = 1_286.4 * scale,
                crashGamePlayed = 23 * scale,
                crashDollarsSpent = 610.0 * scale,
                crashDollarsReceived = 744.8 * scale,
            };
            user.OverrideProfile(profile);
        },
    };
}
