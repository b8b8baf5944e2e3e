using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.SpecialCase;

/// <summary>The special case's saved level and that level's configuration.</summary>
public interface ISpecialCaseGateway
{
    SpecialCaseDto SpecialCaseDto { get; }

    SpecialCaseUpgradeData GetCurrentConfig();

    int GetCurrentCaseLevel();

    /// <summary>Saves the prize of the spin under way, or with null that there is none.</summary>
    void SetOwedPrize(OwedPrize? prize);
}
