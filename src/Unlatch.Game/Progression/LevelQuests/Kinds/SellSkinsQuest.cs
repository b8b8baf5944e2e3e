using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Sell skins: any, or those of exactly one price.</summary>
public sealed class SellSkinsQuest(SellSkinsUseCase sales) : QuestSO<int>(savedAs: "skinsSold")
{
    private int soldInThisSale;

    public float RequiredPrice { get; init; }

    public int SkinsToSell { get; init; }

    public override double Target => SkinsToSell;

    public override void Subscribe()
    {
        sales.OnSkinSell += Tally;
        sales.OnSkinsSold += CountSale;
    }

    public override void Unsubscribe()
    {
        sales.OnSkinSell -= Tally;
        sales.OnSkinsSold -= CountSale;
    }

    private void Tally(SkinViewData skin)
    {
        if (RequiredPrice == 0 || RequiredPrice == skin.Price)
        {
            soldInThisSale++;
        }
    }

    // Every change rewrites the save file, so a sale is one change however many skins it holds.
    private void CountSale(int copies)
    {
        var counted = Math.Min(soldInThisSale, SkinsToSell - Value);
        soldInThisSale = 0;
        Add(counted);
    }
}
