/*
 * Photographs the collection ladder in two ways. First a beginner fills and finishes the first
 * slot through the windows themselves; then Climb writes later stages straight into the save data,
 * which spares playing up to them.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Progression.Collections;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Harness.Gallery.Scenes;

/// <summary>The ladder from its first slot to its summit, and the skin picker with and without skins.</summary>
internal sealed class CollectionsScene : Scene
{
    private const string FirstSlot = "CollectWindow/AddSkinView[0]";

    protected override void Play()
    {
        // Starting a beginner before Game is first read means that the scene's usual player never
        // gets a game.
        Start(PlayerSetup.Beginner).Tap("Navigation/collectButton").Wait(1);
        Shot(WindowType.CollectWindow, "new");
        Game.Tap(FirstSlot).Wait(1);
        Shot(WindowType.AddSkinsWindow, "empty");

        // The skins suit the first slot, and 13 of them leave the picker well filled for the tap
        // on item 4.
        Game.Tap("AddSkinsWindow/closeButton").Get<InventoryHandler>().AddItems([.. Game.Get<GetSkinUseCase>().GetSkinsIds(Rarity.Legendary, Category.Ak47).Take(13)]);
        Game.Tap(FirstSlot).Tap("AddSkinsWindow/InventoryItemView[4]").Wait(1);
        Shot(WindowType.AddSkinsWindow);
        Game.Tap("AddSkinsWindow/selectButton").Wait(0.3);
        Shot(WindowType.CollectWindow, "full");
        Game.Tap("CollectWindow/finishButton[0]").Wait(0.45);
        Shot(WindowType.CollectWindow, "finished");

        Climb(to: 9, filled: 3);
        Shot(WindowType.CollectWindow);
        Climb(to: 21, filled: 7);
        Shot(WindowType.CollectWindow, "large");
        // Every level lies below this, so all of them count as finished and none is left half
        // filled.
        Climb(to: int.MaxValue, filled: 0);
        Game.Wheel("CollectWindow/scrollView", -5).Wait(1);
        Shot(WindowType.CollectWindow, "summit");
    }

    private void Climb(int to, int filled)
    {
        var skins = Game.Get<GetSkinUseCase>();
        // Levels below the target are finished with all slots filled, the target level gets its
        // first few slots, and higher ones are left out. Climb(9, 3) finishes the levels under 9
        // and fills three slots of level 9.
        var levels = Game.Get<ICollectionConfig>().ConfigData.Where(data => data.Level <= to).Select(data => new CollectionSaveData.Collection
        {
            level = data.Level,
            isFinished = data.Level < to,
            skinSlots =
            [
                .. data.CollectionSlots.Take(data.Level < to ? int.MaxValue : filled).Select((slot, index) =>
                {
                    var ids = skins.GetSkinsIds(slot.Rarity, slot.Category);
                    // Scatters the picks, yet makes the same ones on every run. On level 9 with
                    // 100 ids, slot 0 takes 9 * 73 % 100 = 57 and slot 1 takes 30. The list must
                    // not be empty, or the remainder throws.
                    return new CollectionSaveData.SkinSlot { index = index, skinId = ids[(index + data.Level) * 73 % ids.Length] };
                }),
            ],
        });
        Game.Get<ICollectionHandler>().Save(new CollectionSaveData { collections = [.. levels] }, isFinished: false);
        // Leaves the tab and comes back, so that the window is shown anew after the save.
        Game.Tap("Navigation/profileButton").Tap("Navigation/collectButton").Wait(2);
    }
}
