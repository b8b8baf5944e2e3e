namespace Unlatch.Game.Data.Profile;

/// <summary>The one live profile. Every setter saves it before announcing the change.</summary>
public interface IUserGateway
{
    event Action<UserProfile>? ProfileChanged;

    /// <summary>The live record, not a copy. A direct change to it is saved by the next write.</summary>
    UserProfile GetUserProfile();

    void SetProgress(UserProfile.Progress progress);

    void SetDollars(double dollars);

    void SetCoins(int coins);

    void SetStats(UserProfile.Stats stats);

    void SetAvatarsAndFrames(UserProfile.AvatarsAndFrames avatarsAndFrames);

    void SetNewNickname(string value);

    /// <summary>Makes this very object the live record.</summary>
    void OverrideProfile(UserProfile profile);

    void SetBoosters(UserProfile.Boosters boosters);

    /// <summary>Saves without raising <see cref="ProfileChanged"/>.</summary>
    void SetNumberOfKeys(int numberOfKeys);
}
