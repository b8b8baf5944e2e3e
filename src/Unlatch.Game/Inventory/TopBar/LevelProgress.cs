using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Inventory.TopBar;

/// <summary>The player's experience between this level's threshold and the next. At the highest level all three are equal.</summary>
public readonly record struct LevelProgress(int Current, int Lower, int Upper)
{
    /// <summary>How full the experience bar is.</summary>
    public float Share => Upper > Lower ? Math.Clamp((float)(Current - Lower) / (Upper - Lower), 0, 1) : 1;

    public static LevelProgress Of(UserProfile.Progress progress, GetLevelsInfoUseCase levels) => levels.IsMaxLevel(progress.level)
        ? new(progress.currentExp, progress.currentExp, progress.currentExp)
        : new(progress.currentExp, levels.GetLevelExp(progress.level), levels.GetLevelExp(progress.level + 1));
}
