namespace Unlatch.Game.Data.SpecialCase;

/// <summary>The saved energy and its limits. Every change is saved at once.</summary>
public interface IEnergyGateway
{
    int GetCurrentEnergy();

    int GetMaxEnergy();

    void SetNewMaxEnergy(int maxEnergy);

    /// <summary>Seconds for one unit of energy.</summary>
    int GetRechargeInterval();

    /// <summary>The most energy that comes back while the game is closed.</summary>
    int GetOfflineRechargeCap();

    void ReduceEnergy(int count);

    /// <summary>Only a forced fill may go above the maximum. Energy that is above it already stays.</summary>
    void FillEnergy(int count, bool isForce);

    void RefillEnergy();
}
