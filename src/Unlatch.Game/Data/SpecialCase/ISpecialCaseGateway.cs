using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.SpecialCase;

/// <summary>The special case's saved level and that level's configuration.</summary>
public interface ISpecialCaseGateway
{
    SpecialCaseDto SpecialCaseDto { get; }

    SpecialCaseUpgradeData GetCurrentConfig();

    int GetCurrentCaseLevel();
}
