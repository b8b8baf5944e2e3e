/*
 * Runs the picker that fills one slot of a collection. Open receives a SkinRequest, lists the
 * owned skins its slot accepts and starts with no pick; pressing a cell moves the pick, and
 * confirming closes the window and passes the skin to the request's OnPicked. When nothing fits,
 * watching an advert adds a random fitting skin from the catalogue and hands it over the same way.
 * The pick is held in selectedSkin and changes only through Select, which keeps the marks and the
 * select button in step with it.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Progression.Collections;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Skins;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Inventory.SkinPicker;

/// <summary>Picks one of the player's skins for a collection's slot. A player who has none that fits can get one for an advert.</summary>
public sealed class AddSkinsWindow : Presenter
{
    public enum Buttons
    {
        Close,
        SelectSkin,
        AddSkinAd,
        OpenCases,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        AddSkinsWindowView view,
        IWindowHandler windowHandler,
        InventoryHandler inventory,
        GetSkinUseCase catalogue,
        WatchAdUseCase adverts,
        NavigationNotifierService navigation,
        NewTutorialUseCase tutorial,
        ISoundManager sounds) : Controller<AddSkinsWindowView>(view, windowHandler), BtnClick.ISubscribed
    {
        private SkinRequest request = null!;
        private SkinViewData? selectedSkin;

        /// <summary>
        /// Looks through the catalogue, not the player's inventory, and does so again at each read,
        /// so it follows the current request.
        /// </summary>
        private int[] FittingIds => catalogue.GetSkinsIds(request.Slot.Rarity, request.Slot.Category);

        public override void Init()
        {
            ConcreteView.CellPressed += HandleSkinSelect;
            // The tutorial calls the same view methods that stand for a press, so its steps end in
            // the same handlers as the player's own.
            tutorial.AddStep(ConcreteView.SelectFirstCell, TutorialStepType.AddWeaponToCollection);
            tutorial.AddStep(ConcreteView.OnSelectSkin, TutorialStepType.SelectWeapon);
        }

        public override void Open(object? openData, bool animate)
        {
            request = (SkinRequest)openData!;
            var fitting = FilterSkins();
            // A skin may arrive still flagged from elsewhere. It would then look picked while
            // selectedSkin is null.
            fitting.ForEach(skin => skin.IsSelected = false);
            ConcreteView.SpawnSkins(request.Slot, fitting);
            // The advert needs a catalogue skin to give, so an empty id list keeps the button off
            // and the random draw always has something to choose from.
            ConcreteView.SetAdAvailable(fitting.Count == 0 && FittingIds.Length > 0);
            Select(null);
        }

        /// <summary>
        /// Takes the flag off the picked skin, so that the mark does not outlive the window.
        /// </summary>
        public override void OnClose() => Select(null);

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Close:
                    WindowHandler.CloseTopWindowContext();
                    break;
                // Without a pick no case matches and the press does nothing. The pattern copies
                // the pick into a local, which still holds it after OnClose has cleared the field.
                case Buttons.SelectSkin when selectedSkin is { } skin:
                    Log.Info(skin.ItemName);
                    WindowHandler.CloseTopWindowContext();
                    Hand(request, skin);
                    break;
                case Buttons.AddSkinAd:
                    AddSkinForAd();
                    WindowHandler.CloseTopWindowContext();
                    break;
                case Buttons.OpenCases:
                    navigation.RaiseInventoryEmpty();
                    break;
            }
        }

        private List<SkinViewData> FilterSkins() => [.. inventory.GetSkinsData().Where(request.Slot.Accepts)];

        private void HandleSkinSelect(InventoryItemView cell)
        {
            // Pressing the picked cell again drops the pick. Select wipes the marks on all shown
            // cells, so the new one can be marked only afterwards.
            Select(cell.SkinViewData == selectedSkin ? null : cell.SkinViewData);
            if (selectedSkin is not null)
            {
                cell.SetSelected(true);
            }
        }

        private void Select(SkinViewData? skin)
        {
            // The former pick may have scrolled out of sight, and so have no cell.
            selectedSkin?.IsSelected = false;
            selectedSkin = skin;
            ConcreteView.ClearMarks();
            ConcreteView.SetSelectAvailable(skin is not null);
        }

        private void AddSkinForAd()
        {
            // The advert ends later, when the window may already serve another request, so the
            // callback keeps the request and ids it was started with.
            var (asked, ids) = (request, FittingIds);
            adverts.Watch(Consts.AdsPlacements.CollectionsFill, () =>
            {
                var id = ids[ConcreteView.Runtime.Random.Range(0, ids.Length)];
                inventory.AddItems([id]);
                // AddItems is given only an id, so the skin's data is looked up again in the
                // inventory before it is handed over.
                Hand(asked, inventory.GetSkinsData().First(skin => skin.Id == id));
            });
        }

        private void Hand(SkinRequest asked, SkinViewData skin)
        {
            asked.OnPicked(skin);
            sounds.Play(Consts.AudioClipsNames.AddSkinToCollection);
        }
    }
}
