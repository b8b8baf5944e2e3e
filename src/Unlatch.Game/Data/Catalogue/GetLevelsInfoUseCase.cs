using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Data.Catalogue;

/// <summary>The experience table.</summary>
public sealed class GetLevelsInfoUseCase(IDataBaseGateway dataBase)
{
    private IReadOnlyList<LevelsInfo>? levelsInfos;

    public IReadOnlyList<LevelsInfo> GetLevelInfos() => levelsInfos ??= dataBase.GetLevelsInfo();

    /// <summary>The total experience at which the level is reached; zero for a level that the table lacks.</summary>
    public int GetLevelExp(int level) => GetLevelInfos().FirstOrDefault(row => row.Level == level).XpNeed;

    /// <summary>A saved level beyond the table counts as the highest.</summary>
    public bool IsMaxLevel(int level) => GetLevelInfos().All(row => row.Level <= level);
}
