using Unlatch.Game.Data.Autospin;

namespace Unlatch.Game.Data.Cases;

/// <summary>The case last shown in the opening window, for the auto-opener, and that window's way of opening a batch.</summary>
public sealed class CaseTempData
{
    private CaseGenerator? caseGenerationAction;

    public delegate void CaseGenerator(int count, int id, float cost, double probabilityOdd, int[] skinIds, float[] skinPrices);

    public int Id { get; private set; }

    public float Cost { get; private set; }

    /// <summary>The case's localization id.</summary>
    public string? CaseName { get; private set; }

    public double ProbabilityOdd { get; private set; }

    public int[] SkinIds { get; private set; } = [];

    /// <summary>The prices of <see cref="SkinIds"/>, index by index.</summary>
    public float[] SkinPrices { get; private set; } = [];

    public void UpdateCaseData(int id, string localizationId, float cost, double probabilityOdd, int[] skinIds, float[] skinPrices) =>
        (Id, CaseName, Cost, ProbabilityOdd, SkinIds, SkinPrices) = (id, localizationId, cost, probabilityOdd, skinIds, skinPrices);

    public void SetCaseGenerationAction(CaseGenerator action) => caseGenerationAction = action;

    public void GenerateAutoSpinCases(AutospinData run) =>
        caseGenerationAction?.Invoke(run.CasesToOpen, run.Id, run.Cost, run.ProbabilityOdd, run.SkinIds ?? [], run.SkinPrices ?? []);
}
