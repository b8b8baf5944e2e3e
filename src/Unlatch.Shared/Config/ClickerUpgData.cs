/*
 * Holds the clicker's settings as plain fields, one entry per level, without checking their order
 * or ranges.
 */
namespace Unlatch.Shared.Config;

/// <summary>The levels of the clicker.</summary>
public sealed class ClickerUpgData
{
    public List<ClickerLevel> levelData = [];
}

public sealed class ClickerLevel
{
    public int Level;
    public float Critical;
    public float Income;
    public int UpgradeCost;
    public int BoostMultiplier;
    public float ProgressBarAmount;
}
