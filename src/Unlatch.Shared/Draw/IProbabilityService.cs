namespace Unlatch.Shared.Draw;

/// <summary>Draws skins from a case.</summary>
public interface IProbabilityService
{
    /// <summary>Makes independent picks, with replacement. A case with nothing to draw yields 0, which is no skin.</summary>
    int[] GetMultipleSkinIdsFromCase(CaseData caseData, int count);
}
