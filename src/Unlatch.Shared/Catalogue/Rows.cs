namespace Unlatch.Shared.Catalogue;

/// <summary>One design in one wear and variant. Its name is the term "Skins/" + <paramref name="LocalizationId"/>.</summary>
public readonly record struct SkinInfo(
    int Id,
    Category Category,
    Rarity Rarity,
    Quality Quality,
    bool IsStatTrack,
    bool IsSouvenir,
    string LocalizationId,
    float Price,
    string ImageKey);

/// <summary>A case, free when its price is 0. Its name is the term "Cases/" + <paramref name="LocalizationId"/>.</summary>
public readonly record struct CaseInfo(
    int Id,
    string LocalizationId,
    int[] Skins,
    float Price,
    string ImageKey,
    double ProbabilityOdd,
    int Exp,
    int LevelReq,
    bool HideKnivesGloves);

/// <summary>The cases that open at one rank. Its name is the term "Collections/" + <paramref name="LocalizationId"/>.</summary>
public readonly record struct CollectionInfo(int Id, string LocalizationId, int Rank, int[] Cases, int Order);

/// <summary>A player level and the total experience at which it is reached.</summary>
public readonly record struct LevelsInfo(int Level, int XpNeed);
