/*
 * Shows what a collection slot asks for, above either a grid of the skins that fit or a panel that
 * offers an advert or cases instead. SpawnSkins fills in both halves and then leaves one of them
 * active. Cell presses go out through CellPressed and the buttons through published events, while
 * the controller answers with marks and with which buttons may be pressed. Initialize makes the
 * grid and so must come before SpawnSkins.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Inventory.Browsing;
using Unlatch.Game.Progression.Collections;
using Unlatch.Game.Shell.Skins;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Config;
using static Unlatch.Game.Inventory.SkinPicker.AddSkinsWindow;

namespace Unlatch.Game.Inventory.SkinPicker;

[WindowTemplate(WindowType.AddSkinsWindow)]
public sealed class AddSkinsWindowView : Presenter.View<AddSkinsWindow, BtnClick>
{
    /// <summary>
    /// Used for both the fade and the grid's bottom margin, so the last row can scroll fully clear
    /// of the fade.
    /// </summary>
    private const float FadeLength = 60;

    private readonly IconButton closeButton = IconButton.Back();
    private readonly ActionButton selectButton = new(Loc.Get("Collections/SELECT")) { Silent = true };
    private readonly ActionButton adButton = new("<sprite name=ad> " + Loc.Get("Collections/SKIN_FOR_AD"), Tone.Sky);
    private readonly ActionButton openCasesButton = new(Loc.Get("Collections/OPEN_CASES"));
    private readonly ScrollView scrollView = new();
    private readonly Box wantedPanel = new(Look.Panel);
    private readonly Image wantedImage = new();
    private readonly Label wantedText = Labels.Heading().Left();
    private readonly Column skinsPanel = new(Space.Medium);
    private readonly Column emptyPanel = new(Space.Medium);
    private readonly Glow emptyGlow = new(Color.Clear);
    private readonly Image emptyImage = new();
    private readonly Label emptyText = Labels.Heading().Wrapped();
    private InventoryScrollHandler skinsGrid = null!;

    /// <summary>
    /// Carries the cell and not just its skin, because the listener has to mark the cell that was
    /// pressed.
    /// </summary>
    public event Action<InventoryItemView>? CellPressed;

    public override void Initialize()
    {
        closeButton.Publishes(Event1, Buttons.Close);
        selectButton.Clicked += OnSelectSkin;
        adButton.Publishes(Event1, Buttons.AddSkinAd);
        openCasesButton.Publishes(Event1, Buttons.OpenCases);
        // The lambda reads CellPressed at the moment of the press, so a listener added after
        // Initialize is still called.
        skinsGrid = new InventoryScrollHandler(scrollView, Infrastructure.ViewPool, cell => CellPressed?.Invoke(cell)) { BottomMargin = FadeLength };
    }

    /// <summary>Lists the skins that fit the slot, or says that there are none.</summary>
    public void SpawnSkins(CollectionData.CollectionSlot slot, IReadOnlyList<SkinViewData> skins)
    {
        // Builds the rarity name in a lighter shade of the slot's colour, followed by the kind. A
        // slot with Category.None takes any kind of wording away and leaves the rarity alone. The
        // tag is given just the first six hex digits of the colour.
        var wanted = $"<color=#{slot.Color.Lighter(0.45f).ToHex()[..6]}>{slot.RarityName}</color>{(slot.Category == Category.None ? "" : " " + slot.KindName)}";
        (wantedText.Text, emptyText.Text) = (wanted, $"{Loc.Get("Collections/YOU_DONT_HAVE_SUCH_SKINS")}\n{wanted}");
        (wantedPanel.Style, emptyGlow.Color) = (Look.Lit(slot.Color), slot.Color.WithAlpha(0.7f));
        // Both halves show the same placeholder, so the wanted skin looks alike whether or not the
        // player has one.
        wantedImage.Sprite = emptyImage.Sprite = slot.Placeholder;

        // The grid measures its cells, which it can do only while it is laid out.
        (skinsPanel.Active, emptyPanel.Active) = (true, false);
        // An empty list is passed on as well, which replaces the cells of the slot shown before.
        skinsGrid.UpdateSkinsData(skins);
        (skinsPanel.Active, emptyPanel.Active) = (skins.Count > 0, skins.Count == 0);
    }

    /// <summary>
    /// Reaches only the cells now shown. A skin that has scrolled away has no cell, so its flag
    /// must be cleared in the data by the caller.
    /// </summary>
    public void ClearMarks()
    {
        foreach (var cell in skinsGrid.ShownCells)
        {
            cell.SetSelected(false);
        }
    }

    public void SetSelectAvailable(bool isAvailable) => selectButton.Interactable = isAvailable;

    public void SetAdAvailable(bool isAvailable) => adButton.Interactable = isAvailable;

    /// <summary>
    /// Does nothing when the grid shows no cells.
    /// </summary>
    public void SelectFirstCell() => skinsGrid.ShownCells.FirstOrDefault()?.OnSelect();

    /// <summary>
    /// Public so that the tutorial can confirm the pick the same way as the button does.
    /// </summary>
    public void OnSelectSkin() => Event1().Publish(Buttons.SelectSkin);

    /// <summary>
    /// Both panels are flexible children of one screen and rely on SpawnSkins to keep just one
    /// active; with both on they would share the height.
    /// </summary>
    protected override Node Build() => new Screen("Collections/PICK_TITLE", closeButton, Palette.Violet)
    {
        skinsPanel.Flex().With(
            wantedPanel.Tall(168).With(new Row(Space.Medium, padding: new Padding(Space.Medium, 0))
            {
                wantedImage.Sized(190, 144),
                new Column(0, Align.Center) { wantedText, Labels.Quiet(Loc.Get("Collections/PICK_HINT")).Left().Wrapped() }.Flex(),
            }),
            new Node { scrollView, new EdgeFade(Anchor.Bottom, FadeLength) }.Flex(),
            selectButton),
        emptyPanel.Flex().With(
            new Column(Space.Medium, Align.Center, new Padding(Space.Large, 0))
            {
                new Node { emptyGlow.Sized(900, 700), emptyImage.Sized(560, 420) }.Tall(480),
                emptyText,
                Labels.Paragraph(Loc.Get("Collections/NO_SKINS_HINT")),
            }.Flex(),
            adButton,
            openCasesButton),
    };
}
