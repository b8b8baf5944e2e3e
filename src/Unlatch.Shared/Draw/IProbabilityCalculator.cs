namespace Unlatch.Shared.Draw;

/// <summary>Weighs the skins of a case.</summary>
public interface IProbabilityCalculator
{
    /// <summary>Weights by skin id, enumerated lightest first. A skin listed twice is an error.</summary>
    IReadOnlyDictionary<int, double> CalculateProbabilities(CaseData caseInfo);
}
