/*
 * Lays out the case picker: a scrolling list that the controller fills through CasesGroup, above a
 * row with the summary and the done button. Both buttons only publish their event.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.MiniGames.Battles.Picker.AddCasesWindow;

namespace Unlatch.Game.MiniGames.Battles.Picker;

[WindowTemplate(WindowType.AddCases)]
public sealed class AddCasesWindowView : Presenter.View<AddCasesWindow, BtnClick>
{
    private readonly IconButton closeButton = IconButton.Back();
    private readonly ActionButton doneButton = new(Loc.Get("Battles/DONE"), height: 148);
    private readonly ScrollView scroll = [];

    public Column CasesGroup { get; } = new(padding: new Padding(Space.Margin, Space.Tiny, Space.Margin, Space.Large));

    public ChoiceSummary Summary { get; } = [];

    public override void Initialize()
    {
        closeButton.Publishes(Event1, Buttons.Close);
        doneButton.Publishes(Event1, Buttons.Done);
    }

    /// <summary>
    /// The negative inset widens the scroll area over the side margins, and the padding of
    /// CasesGroup adds the same Space.Margin back, so the panels stay aligned.
    /// </summary>
    protected override Node Build() => new Screen("Battles/PICK_CASES", closeButton)
    {
        new Node { scroll.With(CasesGroup), new EdgeFade(Anchor.Bottom, 50) }.Inset(-Space.Margin, 0).Flex(),
        new Row(Space.Small) { Summary.Flex(3), doneButton.Flex(2) },
    };
}
