using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Spin;

/// <summary>The row of bets. A bet stays chosen until it is pressed again or the row is hidden.</summary>
public sealed class BetsView : Row
{
    private readonly IconButton betInfoButton = new("info", Palette.Soft, 88);
    private readonly IconButton closeBetInfoButton = IconButton.Close();
    private BetItem? selected;

    public BetsView()
        : base(Space.Small)
    {
        InfoPanel = new Dialog("Spin/BET_TITLE", closeBetInfoButton, Palette.Violet)
        {
            Labels.Body(Loc.Get("Spin/BET_TEXT"), Palette.Soft).Wrapped(),
            Fact("items/qcoin", "Spin/BET_PRICE"),
            Fact("spin/crown", "Spin/BET_CROWN"),
            Fact("spin/try-again", "Spin/BET_CANCEL"),
        }.Hidden();
        betInfoButton.Clicked += () => SetVisibleBetInfo(!InfoPanel.Active);
        closeBetInfoButton.Clicked += HideBetInfo;
        InfoPanel.Outside.Clicked += HideBetInfo;
        this.Tall(88).With(betInfoButton);
        NodeNames.FromFields(this);
    }

    public Bet? SelectedBet => selected?.Bet;

    /// <summary>Shows the chosen bet. The screen places it.</summary>
    public Pill CurrentBet { get; } = new Pill(color: Palette.Violet.Lighter(0.45f), solid: true, height: 72).Hidden();

    /// <summary>Explains the bets. The screen places it.</summary>
    public Dialog InfoPanel { get; }

    /// <param name="data">The bets on offer.</param>
    /// <param name="mayChoose">Says whether the player can pay for a bet, and answers one who cannot.</param>
    public void Init(BetsData data, Func<Bet, bool> mayChoose)
    {
        foreach (var (index, bet) in data.BetOptions.Index())
        {
            var item = new BetItem(bet);
            item.Clicked += () => Select(item == selected ? null : mayChoose(bet) ? item : selected);
            Insert(index, item.Flex());
        }
    }

    public void ResetBetSelection() => Select(null);

    public void SetVisibleBetInfo(bool isVisible) => InfoPanel.Active = isVisible;

    public void HideBetInfo() => InfoPanel.Close(() => SetVisibleBetInfo(false));

    protected override void OnDisable()
    {
        ResetBetSelection();
        SetVisibleBetInfo(false);
    }

    private static Panel Fact(string icon, string term) => new(Look.Well, padding: Space.Small)
    {
        new Row(Space.Medium) { new Image(icon).Sized(80), Labels.Body(Loc.Get(term)).Left().Wrapped().Flex() },
    };

    private void Select(BetItem? item)
    {
        selected?.SetSelected(false);
        selected = item;
        CurrentBet.Active = item is not null;
        if (item is not null)
        {
            item.SetSelected(true);
            CurrentBet.Text = BetItem.PriceOf(item.Bet);
            CurrentBet.Punch(0.3f);
        }
    }
}
