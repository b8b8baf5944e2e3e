namespace Unlatch.Game.Data.Profile;

/// <summary>The clicker's share of the profile.</summary>
public struct ClickerSaveData(int level)
{
    public int currentLevel = level;
}
