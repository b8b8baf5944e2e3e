namespace Unlatch.Shared.Draw;

/// <summary>What a draw needs of a case. <paramref name="ProbabilityOdd"/> includes any boost.</summary>
public readonly record struct CaseData(int Id, SkinData[] Skins, float Price, double ProbabilityOdd);

/// <summary>A skin that a draw can yield, with its price in dollars.</summary>
public readonly record struct SkinData(int Id, float Price);
