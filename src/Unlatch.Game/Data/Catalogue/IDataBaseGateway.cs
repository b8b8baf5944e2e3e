using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Data.Catalogue;

/// <summary>The rows of the read-only catalogue, in table order.</summary>
public interface IDataBaseGateway
{
    bool IsReady { get; }

    IReadOnlyList<SkinInfo> GetSkins();

    /// <summary>In the order asked, repeats kept, unknown ids logged and left out.</summary>
    IReadOnlyList<SkinInfo> GetSkinsById(int[] ids);

    IReadOnlyList<CaseInfo> GetCases();

    IReadOnlyList<CollectionInfo> GetCollections();

    IReadOnlyList<LevelsInfo> GetLevelsInfo();
}
