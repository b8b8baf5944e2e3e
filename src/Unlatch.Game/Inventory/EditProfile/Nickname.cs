using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Inventory.EditProfile;

/// <summary>A player without a nickname is "You", in whichever language is shown.</summary>
public static class Nickname
{
    public const int MaxLength = UserProfile.NicknameMaxLength;

    private const string Default = "You";

    public static string Shown(string? stored) => string.IsNullOrEmpty(stored) || stored == Default ? Loc.Get("Profile/YOU") : stored;

    public static string Stored(string typed) => typed.Trim() is { Length: > 0 } name && name != Shown(null) ? name : Default;
}
