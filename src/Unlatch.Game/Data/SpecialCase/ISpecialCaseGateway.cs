using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.SpecialCase;

/// <summary>The special case's saved level and that level's configuration.</summary>
public interface ISpecialCaseGateway
{
    SpecialCaseDto SpecialCaseDto { get; }

    SpecialCaseUpgradeData GetCurrentConfig();

    int GetCurrentCaseLevel();

    /// <summary>
    /// Saves the prize of the spin under way, or with null that there is none. The prize of a spin that the tutorial made
    /// is kept among <see cref="SpecialCaseDto.guidedPrizes"/> in the same write.
    /// </summary>
    void SetOwedPrize(OwedPrize? prize, bool isGuided = false);
}
