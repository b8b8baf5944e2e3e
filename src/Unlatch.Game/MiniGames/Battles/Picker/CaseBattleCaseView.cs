/*
 * Shows one case with its count in the picker and reports clicks as events that carry its Data. It
 * keeps no count of its own: the window changes its choice on an event and calls ShowCount with
 * the result. SetCaseData has to come first, since the events and the window's redraw both read
 * Data.
 */
using Unlatch.Game.Cases.CaseList;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.Battles.Picker;

/// <summary>One case of the picker: a button that adds it, which turns into its count once it is chosen.</summary>
public sealed class CaseBattleCaseView : ViewPoolable
{
    /// <summary>
    /// The card, a gap, one row of controls and another gap. The add button and the count panel
    /// take turns in that row, so the height holds for both states.
    /// </summary>
    public const float GridHeight = CaseCard.GridHeight + Space.Tiny + Space.Control + Space.Tiny;

    private readonly CaseCard card = [];
    private readonly Box outline = new(new BoxStyle(Color.Clear, Space.Corner) { Stroke = Palette.Gold, StrokeWidth = 6 });
    /// <summary>
    /// Full alpha when disabled keeps the card from fading once no more can be added.
    /// </summary>
    private readonly Pressable caseButtonAdd = new() { DisabledAlpha = 1 };
    private readonly ActionButton buttonAdd = new(Loc.Get("Battles/ADD"), Tone.Slate, Space.Control);
    private readonly Box caseCountPanel = new(Look.Lit(Palette.Gold) with { StrokeWidth = 0 });
    private readonly IconButton minusButton = new("minus");
    private readonly IconButton plusButton = new("plus");
    private readonly IconButton buttonClose = new("close", size: 72);
    private readonly Label countTmp = Labels.Title(color: Palette.Gold);

    public event Action<CaseViewData>? OnCaseAdd;

    public event Action<CaseViewData>? OnCaseRemove;

    public event Action<CaseViewData>? OnDeselectCase;

    public CaseViewData Data { get; private set; }

    public void SetCaseData(CaseViewData data) => card.Show(Data = data);

    /// <summary>
    /// At 0 only the add button shows. At 1 the count panel replaces it with minus disabled, so the
    /// last one is removed with the close button; from 2 on, minus works as well.
    /// </summary>
    public void ShowCount(int count, bool canAdd)
    {
        caseCountPanel.Active = buttonClose.Active = outline.Active = count > 0;
        (buttonAdd.Active, countTmp.Text, minusButton.Interactable) = (count == 0, count.ConvertToCustomStr(), count > 1);
        buttonAdd.Interactable = caseButtonAdd.Interactable = plusButton.Interactable = canAdd;
    }

    /// <summary>
    /// Drops the subscribers of the previous use. The button handlers from Build stay, and they
    /// look up the events and Data at the moment of the click.
    /// </summary>
    public override void OnPush() => OnCaseAdd = OnCaseRemove = OnDeselectCase = null;

    protected override Node Build()
    {
        // The card, the add button and the plus button all raise the same event.
        foreach (var adds in (Button[])[caseButtonAdd, buttonAdd, plusButton])
        {
            adds.Clicked += () => OnCaseAdd?.Invoke(Data);
        }

        minusButton.Clicked += () => OnCaseRemove?.Invoke(Data);
        buttonClose.Clicked += () => OnDeselectCase?.Invoke(Data);
        return new Column(Space.Tiny)
        {
            caseButtonAdd.Tall(CaseCard.GridHeight).With(card, outline),
            buttonAdd,
            caseCountPanel.With(new Row { minusButton, countTmp.Flex(), plusButton }),
            buttonClose.At(Anchor.TopRight, -12, -12).Overlay(),
        };
    }
}
