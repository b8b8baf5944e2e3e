/*
 * Builds the setup screen and shows the state that the controller hands it. Initialize ties the
 * buttons to the two event hubs, and the controller then calls UpdatePlayersCount and
 * UpdateLobbyData. The case grid holds the chosen cases first, then the add button, then empty
 * wells that fill up the visible rows. How many wells show depends on both the number of chosen
 * cases and the height of the list, so ShowEmptySlots runs when either changes.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.MiniGames.Battles.Creation.CreateBattleWindow;

namespace Unlatch.Game.MiniGames.Battles.Creation;

[WindowTemplate(WindowType.CreateCaseBattle)]
public sealed class CreateBattleWindowView : Presenter.View<CreateBattleWindow, BtnClick, BtnClickWithValue>
{
    private const int Columns = 3;
    private const float CellHeight = 330;
    private const int FewestRows = 2;
    private const int MostRows = 4;

    private readonly IconButton closeButton = IconButton.Back();
    private readonly Pressable addCasesButton = [];
    private readonly ActionButton createBattleButton = new(Loc.Get("Battles/CREATE"));
    private readonly TableSizeButton twoPlayersButton = new(2);
    private readonly TableSizeButton threePlayersButton = new(3);
    private readonly TableSizeButton fourPlayersButton = new(4);
    private readonly Grid casesGroup = new(Columns, Space.Small, CellHeight);
    /// <summary>
    /// The add button always takes one cell, so at most 4 * 3 - 1 = 11 wells are needed.
    /// </summary>
    private readonly Box[] emptySlots = [.. Enumerable.Range(1, (MostRows * Columns) - 1).Select(_ => EmptySlot())];
    private readonly ScrollView casesList = [];
    private readonly ChoiceSummary summary = [];
    private int chosenCount;

    private TableSizeButton[] TableSizes => [twoPlayersButton, threePlayersButton, fourPlayersButton];

    public override void Initialize()
    {
        closeButton.Publishes(Event1, Buttons.Close);
        addCasesButton.Publishes(Event1, Buttons.AddCases);
        createBattleButton.Publishes(Event1, Buttons.CreateBattle);
        Array.ForEach(TableSizes, button => button.Publishes(Event2, Buttons.PlayersCount, button.Players));
        // The number of rows in sight follows from the list's height, so a resize calls for a new
        // count.
        casesList.Resized += () => casesList.After(0, ShowEmptySlots);
    }

    public void UpdatePlayersCount(int count) => Array.ForEach(TableSizes, button => button.Select(button.Players == count));

    public void UpdateLobbyData(CaseChoice choice)
    {
        Infrastructure.ViewPool.PushChildren(casesGroup);
        foreach (var (index, (data, count)) in choice.Entries.Index())
        {
            var preview = Infrastructure.ViewPool.Pop<CasePreview>().Inset(0);
            preview.SetCaseData(data, count, withName: true);
            // Inserting at the entry's own index keeps the previews in the order of choice and
            // ahead of the add button and the wells, which Build put into the grid.
            casesGroup.Insert(index, preview);
        }

        // Counts entries, not units: three units of one case fill a single cell. It is kept in a
        // field because a resize needs it when no choice is at hand.
        chosenCount = choice.Entries.Count;
        ShowEmptySlots();
        summary.Show(choice);
    }

    protected override Node Build()
    {
        addCasesButton.With(new Box(Look.Lit(Palette.Green)), new Column(Space.Small, Align.Center, new Padding(Space.Small, 0))
        {
            new Box(Palette.Green, 60) { new Image("icons/plus", Palette.Bar).Sized(76) }.Sized(120),
            Labels.Strong(Loc.Get("Battles/ADD_CASES")),
        });
        return new Screen("Battles/NEW_BATTLE", closeButton)
        {
            new SectionHeader(Loc.Get("Battles/PLAYERS")),
            new Row(Space.Small) { TableSizes.Select(button => button.Flex()) }.Tall(230),
            new SectionHeader(Loc.Get("Battles/CASES")),
            casesList.With(casesGroup.With(addCasesButton).With(emptySlots)).Flex(),
            summary,
            createBattleButton,
        };
    }

    // Empty wells fill the rows in sight, so that a tall screen shows room for more cases instead of nothing.
    private void ShowEmptySlots()
    {
        // Rows of n cells have n - 1 gaps between them, so one more gap is added to the height
        // before dividing by cell plus gap. The result is held between 2 and 4 rows.
        var rows = Math.Clamp((int)((casesList.Height + Space.Small) / (CellHeight + Space.Small)), FewestRows, MostRows);
        foreach (var (index, slot) in emptySlots.Index())
        {
            // The chosen cases use up the first wells and the add button one more cell. With 3
            // rows and 4 cases, wells 4 to 7 show, and 4 cases, the button and 4 wells make up the
            // 9 cells.
            slot.Active = index >= chosenCount && index < (rows * Columns) - 1;
        }
    }

    private static Box EmptySlot() => new(Look.Well with { Stroke = Palette.Raised, StrokeWidth = Space.Line })
    {
        new Image("icons/nav-cases", Palette.Raised).Sized(130),
    };
}
