/*
 * Builds the theme's controls by hand on a canvas of its own instead of opening a game window, and
 * photographs them in three steps. Buttons() fills the canvas first and ShowStates puts each
 * button into the state it is named after. The canvas is then cleared for Controls(), whose cards
 * come from the catalogue of the running game, and PopUp() goes on a second canvas.
 */
using Unlatch.Engine;
using Unlatch.Engine.Drawing;
using Unlatch.Engine.Input;
using Unlatch.Engine.Layouts;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Widgets;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Theme;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Harness.Gallery.Scenes;

/// <summary>The theme's kit on three screens: buttons in every state, the other controls over a scrolling grid, and a pop-up.</summary>
internal sealed class KitScene : Scene
{
    private static readonly (string Name, Tone Tone)[] Tones =
        [("GOLD", Tone.Gold), ("GREEN", Tone.Green), ("SKY", Tone.Sky), ("VIOLET", Tone.Violet), ("RED", Tone.Red), ("SLATE", Tone.Slate)];

    protected override void Play()
    {
        Game.App.Windows.CloseAllExceptPersistent();
        // The canvas sits one step below the bars. Its name is the first part of the paths
        // "Kit/grid" and "Kit/name" used further down.
        var canvas = new Canvas(SortingOrder.Bars - 1) { Name = "Kit" };
        canvas.Add(Buttons());
        // This looks for buttons among the canvas's descendants, so it has to come after they are
        // added.
        ShowStates(canvas);
        Game.Wait(1);
        Shot("kit-buttons");

        // The same canvas is filled again, which keeps its name and its place in the order.
        canvas.Clear();
        canvas.Add(Controls());
        Game.Wheel("Kit/grid", 0.5f).Wait(1).Tap("Kit/name");
        Shot("kit-controls");

        // The kit's canvas is not cleared this time; the dialog gets one with the sorting order of
        // dialogs.
        _ = new Canvas(SortingOrder.Dialogs) { PopUp() };
        Game.Wait(1);
        Shot("kit-popup");
    }

    /// <summary>
    /// The first grid holds the names of the states as column headings. Its column count and
    /// spacing must match those in InEveryState, or the headings no longer stand over their
    /// buttons.
    /// </summary>
    private static Screen Buttons() => new(Labels.Title("Buttons"), IconButton.Back())
    {
        new Grid(columns: 4, Space.Small, cellHeight: 40) { Enum.GetNames<ButtonState>().Select(Labels.Quiet) },
        Tones.Select(tone => InEveryState(() => new ActionButton(tone.Name, tone.Tone, Space.Control))),
        InEveryState(() => new Chip("Rarity")),
        InEveryState(() => new IconButton("settings")),
        InEveryState(() => new SideButton("gift", "Daily") { Badge = { Active = true } }),
        new Spacer(),
        new ActionButton("ОТКРЫТЬ ЗА 25 <sprite name=qcoin>"),
    };

    private static AnimatedToggle Switch(string title, string icon, bool isOn)
    {
        var toggle = new AnimatedToggle(title, icon);
        toggle.SetToggle(isOn);
        return toggle;
    }

    /// <summary>
    /// Calls make once for each ButtonState, so every cell has a button of its own, named after its
    /// state. ShowStates reads that name later, so renaming these buttons would lose their states.
    /// </summary>
    private static Grid InEveryState(Func<Button> make) =>
        new(columns: 4, Space.Small) { Enum.GetNames<ButtonState>().Select(state => make().Named(state)) };

    /// <summary>
    /// Turns each button's name back into a state. A button with a name that is not a state is left
    /// enabled, not hovered and not pressed.
    /// </summary>
    private static void ShowStates(Node root)
    {
        foreach (var button in root.Descendants().OfType<Button>())
        {
            button.Interactable = button.Name != nameof(ButtonState.Disabled);
            ((IPressHandler)button).OnHover(button.Name == nameof(ButtonState.Hovered));
            if (button.Name == nameof(ButtonState.Pressed))
            {
                // No release is sent after this, as the picture is to show the button held down.
                button.OnPointerDown(default);
            }
        }
    }

    private static Dialog PopUp() => new(close: IconButton.Close())
    {
        Labels.Title("Новая награда!"),
        new Node { new Rays(Palette.Gold, 520).Overlay(), new Image("items/chest-open") }.Tall(320),
        Labels.Paragraph("Сундук принёс <color=#FFB830>$1.42K</color>, 25 <sprite name=qcoin> и 5 <sprite name=energy>. Заберите всё или удвойте награду."),
        new Row(Space.Small) { new ActionButton("x2 <sprite name=ad>", Tone.Sky).Flex(), new ActionButton("ЗАБРАТЬ").Flex() },
    };

    /// <summary>
    /// The share is a fraction of the full bar, and the caption is not worked out from it: 11f / 15
    /// gives about 0.73 beside "11/15". Without the f the division would give 0. The bar is shown
    /// without animation, so its share does not depend on the time of the picture.
    /// </summary>
    private static ProgressBar Bar(Color color, float share, string caption, Color? end = null)
    {
        var bar = new ProgressBar(color, end: end) { Label = { Text = caption } };
        bar.Show(share, animate: false);
        return bar;
    }

    /// <summary>
    /// An instance method, unlike the other builders, because Cards() needs the running game.
    /// </summary>
    private Screen Controls()
    {
        var tabs = new Tabs { new Tab("x1"), new Tab("x2"), new Tab("x3 <sprite name=qcoin>"), new Tab("x4") { Badge = { Active = true } } };
        tabs.Select(0);
        return new Screen(Labels.Title("Controls"))
        {
            tabs,
            new Row(Space.Small) { new Field("Search", "search").Flex(2), new Chip("Rarity") { Selected = true }.Flex(), new Chip("Price").Flex() },
            new Field { Text = "Счастливчик Ёжик" }.Named("name"),
            new Row(Space.Small) { Bar(Palette.Sky, 11f / 15, "11/15").Flex(), Bar(Palette.Sky, 0.45f, "450 XP", Palette.Violet).Flex(), Bar(Palette.Green, 1, "5/5").Flex() }.Tall(44),
            new Row(Space.Small, Align.Center) { new Pill("LEVEL 2", Palette.Sky), new Pill("-40%", Palette.Red, solid: true), new Pill("136 <sprite name=qcoin>", Palette.Green) },
            new Row(Space.Large) { Switch("Sounds", "sound", isOn: true).Flex(), Switch("Vibration", "vibration", isOn: false).Flex() },
            new ClosableWindow { Labels.Body("A panel that closes itself").Tall(64) },
            new SectionHeader("IN THIS CASE"),
            new Node
            {
                new ScrollView { new Grid(columns: 3, Space.Small, SkinCard.GridHeight) { Cards() } }.Named("grid"),
                new EdgeFade(Anchor.Bottom),
            }.Flex(),
            new Row(Space.Small) { new ActionButton("Sell cheaper", Tone.Slate).Flex(2), new ActionButton("SELL $220.95", Tone.Green).Flex(3) },
        };
    }

    /// <summary>
    /// Goes from the highest rarity to the lowest and takes the first skin of each of the first two
    /// categories in it. A rarity whose skins are of categories A, A, B and C gives two cards, the
    /// first A and the B; one with a single category gives one card.
    /// </summary>
    private IEnumerable<SkinCard> Cards() =>
        from rarity in Game.Get<IDataBaseGateway>().GetSkins().GroupBy(skin => skin.Rarity)
        orderby rarity.Key descending
        from skin in rarity.DistinctBy(skin => skin.Category).Take(2)
        select new SkinCard
        {
            Rarity = skin.Rarity.ConvertToColor(),
            Count = "x2",
            Picture = { Sprite = new Sprite("skins/" + skin.ImageKey) },
            Price = { Text = $"${skin.Price:0.00}" },
            Kind = { Text = skin.Category.ConvertToName() },
            Wear = { Text = skin.Quality.ConvertToShortName() },
            Title = { Text = Loc.Get("Skins/" + skin.LocalizationId) },
        };
}
