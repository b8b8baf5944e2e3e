/*
 * Shows the Mines window and turns its controls into events for the controller. Event1 carries
 * plain buttons, Event2 a bet step or a mines count, and Event3 the typed bet. The controller
 * drives the view through its states: ResetField prepares the betting, InitializeField starts a
 * game, and Win or Lose ends it. The play and cash-out buttons take turns, and the bet controls
 * stay disabled from the start of a game until the next ResetField. After a loss a delayed routine
 * reveals the mines, and ResetField has to stop it.
 */
using Unlatch.Game.Common;
using Unlatch.Game.MiniGames.Betting;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.UiFramework;
using static System.FormattableString;
using static Unlatch.Game.MiniGames.Mines.MinesGameWindow;

namespace Unlatch.Game.MiniGames.Mines;

[WindowTemplate(WindowType.MinesGame)]
public sealed class MinesGameWindowView : Presenter.View<MinesGameWindow, BtnClick, BtnClickWithValue, InputChange>
{
    /// <summary>
    /// Seconds from the loss until the other mines turn over. The play button is locked for as
    /// long.
    /// </summary>
    private const double RevealDelay = 0.5;

    private readonly IconButton backButton = IconButton.Back();
    private readonly Label minesCount = Labels.Heading();
    private readonly Label coinValueTmp = Labels.Heading();
    private readonly Label wonCashTmp = Labels.Heading(color: Palette.Gold);
    private readonly MineField field;
    /// <summary>
    /// One button for each count that the rules allow, keyed by the count so that SetMinesCount can
    /// select the matching one.
    /// </summary>
    private readonly Dictionary<int, Chip> countButtons = MinesRound.MineCounts.ToDictionary(count => count, CountButton);
    private readonly StakeControl stake = new();
    private readonly ActionButton playButton = new();
    private readonly ActionButton cashOutButton = new("", Tone.Green) { Silent = true };
    private readonly ActionButton tryAgainButton1 = TryAgainButton();
    private readonly ActionButton tryAgainButton2 = TryAgainButton();
    private readonly ActionButton getX2Button = ResultPanel.AdvertButton();
    private readonly ActionButton getRefundButton = ResultPanel.AdvertButton();
    private readonly ResultPanel winPanel;
    private readonly ResultPanel losePanel;
    private readonly Counter pot;
    private Routine? reveal;

    public MinesGameWindowView(RandomSource random, ISoundManager sounds)
    {
        // The field draws its mines from a generator forked for it. It is made here and not at its
        // declaration because it needs the constructor's arguments.
        field = new MineField(random.Fork(), sounds);
        winPanel = ResultPanel.Win(getX2Button, tryAgainButton1);
        losePanel = ResultPanel.Loss(getRefundButton, tryAgainButton2);
        // The counter writes to wonCashTmp, so the pot is changed through it and not by setting
        // the label's text.
        pot = new Counter(wonCashTmp, dollars => "$" + dollars.ConvertToCustomStr());
    }

    public override void Initialize()
    {
        backButton.Publishes(Event1, Buttons.Close);
        playButton.Publishes(Event1, Buttons.Play);
        cashOutButton.Publishes(Event1, Buttons.Cashout);
        tryAgainButton1.Publishes(Event1, Buttons.TryAgain);
        tryAgainButton2.Publishes(Event1, Buttons.TryAgain);
        getX2Button.Publishes(Event1, Buttons.GetX2);
        getRefundButton.Publishes(Event1, Buttons.GetRefund);
        // A cell can be touched only after Lay has given it a coin or a mine, so whatever is not a
        // coin is a mine.
        field.Turned += type => Event1().Publish(type == MineType.Coin ? Buttons.Coin : Buttons.Mine);
        stake.Stepped += step => Event2().Publish(Buttons.Bet, (int)step);
        stake.Typed += text => Event3().Publish(Inputs.Bet, text);
        foreach (var (count, button) in countButtons)
        {
            button.Publishes(Event2, Buttons.Mine, count);
        }
    }

    public void SetBetView(double bet, double cashPerCoin)
    {
        stake.Show(bet);
        playButton.Text = $"{Loc.Get("Betting/PLAY")} ${bet.ConvertToCustomStr()}";
        coinValueTmp.Text = "+$" + cashPerCoin.ConvertToCustomStr(ignoreSettings: true);
    }

    public void SetMinesCount(int chosen)
    {
        minesCount.Text = Invariant($"{chosen}");
        foreach (var (count, button) in countButtons)
        {
            button.Selected = count == chosen;
        }
    }

    public void SetCashOutView(double winCash)
    {
        cashOutButton.Text = $"{Loc.Get("Mines/CASHOUT")} ${winCash.ConvertToCustomStr()}";
        // A growing pot is animated, while the zero of a reset is set at once.
        pot.Show(winCash, animate: winCash > 0);
    }

    public void ResetField(bool animate)
    {
        // A reveal that is still due would show the mines of the next field.
        reveal?.Stop();
        field.Reset(animate);
        (winPanel.Active, losePanel.Active, playButton.Interactable) = (false, false, true);
        // Brings the play button back, also when the last game was left without a result.
        ShowPlaying(false);
        SetCashOutView(0);
        EnableBetButtons(true);
    }

    /// <summary>
    /// Expects a field that has just been reset, since it neither hides the result panels nor stops
    /// a reveal that is still due.
    /// </summary>
    public void InitializeField(int mines, double cashPerCell)
    {
        field.Lay(mines, cashPerCell);
        ShowPlaying(true);
        EnableBetButtons(false);
    }

    public void Win(double winCash, double additionalWithdrawal)
    {
        winPanel.Show(winCash, additionalWithdrawal);
        // The play button returns together with the result, so the next game can start from here
        // without Try again.
        ShowPlaying(false);
        field.Win(winCash);
    }

    public void Lose(double bet, double refundMoney)
    {
        losePanel.Show(bet, refundMoney);
        ShowPlaying(false);
        pot.Show(0);
        field.Lose();
        // ShowPlaying has just brought the button back, but a new game must wait until the mines
        // are shown. If Try again is pressed sooner, ResetField stops the routine and unlocks the
        // button itself.
        playButton.Interactable = false;
        reveal = After(RevealDelay, () =>
        {
            field.RevealMines();
            playButton.Interactable = true;
        });
    }

    /// <summary>
    /// The result panels share a node with the bet controls and are laid over them, so a result
    /// takes no extra room on the screen.
    /// </summary>
    protected override Node Build() => new Screen("Games/MINES", backButton, Palette.Green)
    {
        new Row(Space.Small)
        {
            new StatTile("games/mine", "Mines/MINES", minesCount),
            new StatTile("items/dollar", "Mines/PER_COIN", coinValueTmp),
            new StatTile("items/cash", "Mines/POT", wonCashTmp),
        },
        field.Flex(),
        new Node
        {
            new ControlsPanel { { "Mines/MINES", new Row(Space.Tiny) { countButtons.Values } }, { "Betting/BET", stake } },
            winPanel.Overlay(),
            losePanel.Overlay(),
        },
        playButton,
        cashOutButton,
    };

    private static Chip CountButton(int count) => new Chip(Invariant($"{count}")).Flex().Named(Invariant($"minesCountButton{count}"));

    private static ActionButton TryAgainButton() => new(Loc.Get("Mines/TRY_AGAIN"), Tone.Slate, Space.Control);

    /// <summary>
    /// Exactly one of the two buttons is active: play between games, cash-out during one.
    /// </summary>
    private void ShowPlaying(bool playing) => (playButton.Active, cashOutButton.Active) = (!playing, playing);

    /// <summary>
    /// Locks the stake and the mines count during a game, so that the shown settings remain those
    /// the round was created with.
    /// </summary>
    private void EnableBetButtons(bool enabled)
    {
        stake.Interactable = enabled;
        foreach (var button in countButtons.Values)
        {
            button.Interactable = enabled;
        }
    }
}
