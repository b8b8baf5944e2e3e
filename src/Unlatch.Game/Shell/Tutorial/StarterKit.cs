using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.Inventory;

namespace Unlatch.Game.Shell.Tutorial;

/// <summary>What a player needs to get through the tutorial: a skin for the first collection, and energy for its spins.</summary>
public sealed class StarterKit(IInventoryGateway inventory, IEnergyService energy)
{
    public const int SkinId = 187;

    private const int Spins = 3;

    public void Give()
    {
        if (inventory.GetItems().Count == 0)
        {
            inventory.AddItems([SkinId]);
        }

        // A player who begins again may have spun the energy away and won nothing.
        if (energy.GetCurrentEnergy() < Spins)
        {
            energy.AddEnergy(Spins - energy.GetCurrentEnergy(), isForce: true);
        }
    }
}
