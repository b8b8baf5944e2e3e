using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.SpecialCase;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Shell.Tutorial;

/// <summary>
/// What the tutorial itself has given: the starter skin and the prizes of its spins. None of it shows that the player
/// has played before, so a player who quits the tutorial half way is not spared the rest of it.
/// </summary>
public sealed class TutorialGrants(ISpecialCaseGateway specialCase, IInventoryGateway inventory, ICollectionsGateway collections)
{
    public bool HasSpun => Prizes.Count > 0;

    public double Dollars => Total(SpinRewardType.Soft);

    public int Coins => Total(SpinRewardType.Hard);

    public int Experience => Total(SpinRewardType.Experience);

    public IEnumerable<int> Avatars => ItemsOf(SpinRewardType.Avatar);

    /// <summary>Whether every skin in the inventory came from the tutorial, and none has gone into a collection.</summary>
    public bool IsAllThePlayerOwns
    {
        get
        {
            List<int> given = [StarterKit.SkinId, .. ItemsOf(SpinRewardType.WeaponSkin), .. ItemsOf(SpinRewardType.KnifeSkin)];
            return collections.GetCollectionsData().collections.TrueForAll(collection => collection.skinSlots.Count == 0)
                && inventory.GetItems().Values.All(item => item.Count <= given.Count(id => id == item.Id));
        }
    }

    private List<OwedPrize> Prizes => specialCase.SpecialCaseDto.guidedPrizes ?? [];

    private int Total(SpinRewardType type) => Prizes.Where(prize => prize.type == type).Sum(prize => prize.amount);

    private IEnumerable<int> ItemsOf(SpinRewardType type) => Prizes.Where(prize => prize.type == type && prize.itemId is not null).Select(prize => prize.itemId!.Value);
}
