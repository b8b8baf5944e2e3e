using Unlatch.Game.Common;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Saves;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.SpecialCase;

/// <summary>Keeps the special case's level and the player's energy.</summary>
public sealed class SpecialCaseGateway(SaveFolder saves, ISpecialCaseConfig config)
    : BaseFileGateway<SpecialCaseDto>(Consts.FileNames.SpecialCaseSave, saves), ISpecialCaseGateway, IEnergyGateway
{
    public SpecialCaseDto SpecialCaseDto => SavedData;

    public int GetCurrentCaseLevel() => SavedData.currentCaseLevel;

    /// <summary>A saved level that is no longer configured plays as the nearest one.</summary>
    public SpecialCaseUpgradeData GetCurrentConfig() =>
        config.ConfigData.MinBy(row => Math.Abs((long)row.Level - GetCurrentCaseLevel()))
        ?? throw new InvalidOperationException("The special case has no configured level.");

    public void SetOwedPrize(OwedPrize? prize, bool isGuided = false)
    {
        SavedData.owedPrize = prize;
        if (isGuided && prize is not null)
        {
            (SavedData.guidedPrizes ??= []).Add(prize);
        }

        SaveData(SavedData);
    }

    public int GetCurrentEnergy() => SavedData.currentEnergy;

    public int GetMaxEnergy() => SavedData.MaxEnergy > 0 ? SavedData.MaxEnergy : GetCurrentConfig().MaxEnergy;

    public int GetRechargeInterval() => GetCurrentConfig().SecondsPerEnergyRate;

    public int GetOfflineRechargeCap() => GetCurrentConfig().energyOfflineCap;

    public void SetNewMaxEnergy(int maxEnergy)
    {
        // The spin game sets it every time it is first opened, and mostly to what it was.
        if (SavedData.MaxEnergy == maxEnergy)
        {
            return;
        }

        SavedData.MaxEnergy = maxEnergy;
        SaveData(SavedData);
    }

    public void ReduceEnergy(int count) => SetEnergy((long)GetCurrentEnergy() - count);

    public void FillEnergy(int count, bool isForce)
    {
        var filled = (long)GetCurrentEnergy() + count;
        SetEnergy(isForce ? filled : Math.Min(filled, FullEnergy()));
    }

    public void RefillEnergy() => SetEnergy(FullEnergy());

    protected override SpecialCaseDto CreateInstance(SpecialCaseDto loaded)
    {
        loaded.UpgradesProgress ??= [];
        return loaded;
    }

    // Bought energy may exceed the maximum, and recharging must not take it away.
    private int FullEnergy() => Math.Max(GetCurrentEnergy(), GetMaxEnergy());

    private void SetEnergy(long energy)
    {
        SavedData.currentEnergy = (int)Math.Clamp(energy, 0, int.MaxValue);
        SaveData(SavedData);
    }
}
