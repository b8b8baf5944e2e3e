using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Progression.Collections;
using Unlatch.Game.Shell.Skins;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Harness.Pacing;

/// <summary>Looks after the skins: those that the open collection asks for go into it, and the rest are sold.</summary>
internal sealed class Collector(Person person)
{
    // Nobody pastes their one great find into an album.
    private const double LargestShareOfWealth = 0.5;

    private readonly TestGame game = person.Game;

    /// <summary>How many empty slots the skins owned now could go into.</summary>
    public int SlotsInReach => Collection.Slots.Count(CanFill);

    /// <summary>An empty slot that asks for one kind of weapon, which is slow to find by chance.</summary>
    public SlotState? HardSlot => Collection.Slots.FirstOrDefault(slot =>
        slot is { Skin: null, Data.Category: not Category.None } && !Skins.Any(slot.Data.Accepts) && CanSpare(slot, skinPrice: 0));

    private IReadOnlyList<SkinViewData> Skins => game.Get<InventoryHandler>().GetSkinsData();

    private CollectionState Collection
    {
        get
        {
            var ladder = game.Get<CollectionLadder>();
            ladder.Load();
            return ladder.StateOf(ladder.CurrentLevel);
        }
    }

    public void FillCollections()
    {
        if (SlotsInReach > 0)
        {
            person.Press("Navigation/collectButton");
        }

        while (Collection.Slots.FirstOrDefault(CanFill) is { } slot)
        {
            OpenPicker(slot).Press(() => person.All<InventoryItemView>(WindowType.AddSkinsWindow).MinBy(cell => cell.SkinViewData!.Price)!)
                .Press("AddSkinsWindow/selectButton");
            FinishIfFull(slot);
        }
    }

    /// <summary>Has an advert supply a skin that no case has dropped.</summary>
    public void FillSlotForAdvert(SlotState slot)
    {
        person.Press("Navigation/collectButton");
        OpenPicker(slot).Press("AddSkinsWindow/adButton").WatchAdvert();
        FinishIfFull(slot);
    }

    public void SellEverything()
    {
        if (Skins.Count > 0)
        {
            person.Press("Navigation/inventoryButton").Press("Inventory/sellCheaperButton").Press("Inventory/thresholdInput");
            game.Type("99999");
            person.Read().Press("Inventory/sellAndCloseButton");
        }
    }

    private bool CanFill(SlotState slot) => slot.Skin is null && Skins.Any(skin => slot.Data.Accepts(skin) && CanSpare(slot, skin.Price));

    private bool CanSpare(SlotState slot, double skinPrice) => (slot.IsUnlocked ? 0 : slot.Data.UnlockCost) + skinPrice <= game.Dollars * LargestShareOfWealth;

    /// <summary>The first press on a locked slot buys it.</summary>
    private Person OpenPicker(SlotState slot)
    {
        while (!game.IsOpen(WindowType.AddSkinsWindow))
        {
            person.Press(() => ViewOf(slot).Slots.ElementAt(slot.Index));
        }

        return person;
    }

    private void FinishIfFull(SlotState slot)
    {
        if (Collection.IsFull)
        {
            person.Press(() => ViewOf(slot).Descendants().First(node => node.Name == "finishButton")).Read();
        }
    }

    // The ladder scrolls to the open level as it opens, and builds a level's view only once it comes into sight.
    private CollectionView ViewOf(SlotState slot) =>
        person.WaitFor(() => person.All<CollectionView>(WindowType.CollectWindow).FirstOrDefault(view => view.Level == slot.Level), $"collection {slot.Level}");
}
