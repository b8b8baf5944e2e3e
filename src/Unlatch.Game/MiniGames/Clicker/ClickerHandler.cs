using Unlatch.Game.Data.Profile;
using Unlatch.Shared.Config;

namespace Unlatch.Game.MiniGames.Clicker;

/// <summary>Keeps the clicker's level in the player's profile.</summary>
public sealed class ClickerHandler(IUserGateway userGateway)
{
    public int Load() => userGateway.GetUserProfile().clickerProgress.currentLevel;

    public void Save(ClickerLevel level)
    {
        var profile = userGateway.GetUserProfile();
        profile.clickerProgress.currentLevel = level.Level;
        userGateway.OverrideProfile(profile);
    }
}
