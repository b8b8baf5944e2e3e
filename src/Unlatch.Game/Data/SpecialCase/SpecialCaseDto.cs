namespace Unlatch.Game.Data.SpecialCase;

/// <summary>The save of the spin game's special case: its level and its energy.</summary>
public sealed class SpecialCaseDto
{
    public int currentCaseLevel = 1;
    public int currentEnergy = 7;
    public int MaxEnergy = 15;

    /// <summary>Only older saves have entries here; the profile takes them over.</summary>
    public List<Progress> UpgradesProgress = [];
}

public sealed class Progress
{
    public string UpgradeName = "";
    public int Level;
}
