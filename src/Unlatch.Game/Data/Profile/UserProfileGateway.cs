/*
 * Holds one live profile, loaded at first use, and saves it with each change made through a
 * setter. Simple setters go through Change, which edits the live record, saves it and raises
 * ProfileChanged. A new set of avatars and frames, or a whole new record, goes through
 * OverrideProfile, which also refreshes the catalogue's marks. The key count is saved without an
 * event.
 */
using Unlatch.Game.Data.Saves;

namespace Unlatch.Game.Data.Profile;

/// <summary>Keeps the profile in memory and on disk, and the avatar catalogue's unlock marks in step with it.</summary>
public sealed class UserProfileGateway(SaveFolder saves, AvatarsAndFrames catalogue) : IUserGateway, IInitializable
{
    public const string UserFileName = "USER_PROF";

    private readonly FileDataHandler<UserProfile> userFileHandler = new(UserFileName, saves);
    private UserProfile? userProfile;

    public event Action<UserProfile>? ProfileChanged;

    public void Initialize() => catalogue.LoadFromSave(GetUserProfile().avatarsAndFrames);

    public UserProfile GetUserProfile()
    {
        if (userProfile is null)
        {
            // When nothing is loaded, the player starts from the defaults of UserProfile, which
            // reach the disk only with the first save.
            userProfile = userFileHandler.Load() ?? new UserProfile();
            userProfile.FillGaps();
        }

        return userProfile;
    }

    public void SetProgress(UserProfile.Progress progress) => Change(profile => profile.progress = progress);

    public void SetDollars(double dollars) => Change(profile => profile.currency.dollars = dollars);

    public void SetCoins(int coins) => Change(profile => profile.currency.coins = coins);

    public void SetStats(UserProfile.Stats stats) => Change(profile => profile.stats = stats);

    public void SetNewNickname(string value) => Change(profile => profile.nickname = value);

    public void SetBoosters(UserProfile.Boosters boosters) => Change(profile => profile.boosters = boosters);

    public void SetAvatarsAndFrames(UserProfile.AvatarsAndFrames avatarsAndFrames)
    {
        var profile = GetUserProfile();
        profile.avatarsAndFrames = avatarsAndFrames;
        // Overriding the profile with itself brings the catalogue's marks in step; Change would
        // leave them as they were.
        OverrideProfile(profile);
    }

    public void OverrideProfile(UserProfile profile)
    {
        // Gaps are filled first because marking calls Contains on the unlock lists, which would
        // throw on null. Marking precedes the event, so listeners already see the new lock states.
        profile.FillGaps();
        userProfile = profile;
        catalogue.LoadFromSave(profile.avatarsAndFrames);
        SaveAndAnnounce(profile);
    }

    public void SetNumberOfKeys(int numberOfKeys)
    {
        var profile = GetUserProfile();
        profile.keys.count = numberOfKeys;
        userFileHandler.Save(profile);
    }

    private void Change(Action<UserProfile> change)
    {
        var profile = GetUserProfile();
        change(profile);
        SaveAndAnnounce(profile);
    }

    private void SaveAndAnnounce(UserProfile profile)
    {
        userFileHandler.Save(profile);
        ProfileChanged?.Invoke(profile);
    }
}
