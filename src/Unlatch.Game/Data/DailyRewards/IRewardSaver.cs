namespace Unlatch.Game.Data.DailyRewards;

/// <summary>Saves the player's reward calendar, or starts it over.</summary>
public interface IRewardSaver
{
    void Save();

    void ResetToDefault(Action? onResetComplete);

    /// <summary>In memory only, until the next <see cref="Save"/>.</summary>
    void SetLastClaimDate(string date);

    string? GetLastClaimDate();
}
