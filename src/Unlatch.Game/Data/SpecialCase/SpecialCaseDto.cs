using Unlatch.Shared.Config;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.SpecialCase;

/// <summary>The save of the spin game's special case: its level, its energy, and the prize of a spin under way.</summary>
public sealed class SpecialCaseDto
{
    [AlwaysSaved]
    public int currentCaseLevel = 1;

    [AlwaysSaved]
    public int currentEnergy = 7;

    public int MaxEnergy = 15;

    /// <summary>Only older saves have entries here; the profile takes them over.</summary>
    public List<Progress> UpgradesProgress = [];

    /// <summary>Set while the strip rolls, so that a game killed meanwhile pays the prize when it starts again.</summary>
    public OwedPrize? owedPrize;

    /// <summary>The prizes of the spins that the tutorial made, which are no sign that the player has played before.</summary>
    public List<OwedPrize> guidedPrizes = [];
}

public sealed class OwedPrize
{
    public SpinRewardType type;
    public int amount;

    /// <summary>The skin or avatar won; none for the other prizes.</summary>
    public int? itemId;
}

public sealed class Progress
{
    public string UpgradeName = "";
    public int Level;
}
