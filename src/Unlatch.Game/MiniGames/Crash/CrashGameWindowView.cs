using Unlatch.Game.Common;
using Unlatch.Game.MiniGames.Betting;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.MiniGames.Crash.CrashGameWindow;

namespace Unlatch.Game.MiniGames.Crash;

[WindowTemplate(WindowType.CrashGame)]
public sealed class CrashGameWindowView : Presenter.View<CrashGameWindow, BtnClick, BtnClickWithValue, InputChange>
{
    private const double LatePressSeconds = 0.5;

    private readonly IconButton backButton = IconButton.Back();
    private readonly CrashGraph graph = new();
    private readonly Label multiplierText = new("", 30, FontWeight.Bold, Palette.Quiet);
    private readonly Label currentMultiplier = new Label("", 168, FontWeight.ExtraBold, Palette.Text).Shadowed();
    private readonly StakeControl stake = new();
    private readonly NumberField multiplierInput = new("x");
    private readonly Label autoStopHint = Labels.Small().Left().Wrapped();
    private readonly ActionButton betButton = new();
    private readonly ActionButton cashoutButton = new("", Tone.Green);
    private readonly ActionButton getX2Button = ResultPanel.AdvertButton();
    private readonly ActionButton refundButton = ResultPanel.AdvertButton();
    private readonly ResultPanel winPanel;
    private readonly ResultPanel losePanel;

    // Not the view's own, so that what it starts also finishes behind a closed window.
    private readonly Owner lasting = new();
    private double shownMultiplier;

    public CrashGameWindowView() => (winPanel, losePanel) = (ResultPanel.Win(getX2Button), ResultPanel.Loss(refundButton));

    public override void Initialize()
    {
        backButton.Publishes(Event1, Buttons.Back);
        betButton.Publishes(Event1, Buttons.Play);
        cashoutButton.Publishes(Event1, Buttons.Cashout);
        refundButton.Publishes(Event1, Buttons.Refund);
        getX2Button.Publishes(Event1, Buttons.GetX2);
        stake.Stepped += step => Event2().Publish(Buttons.Bet, (int)step);
        stake.Typed += text => Event3().Publish(Inputs.Bet, text);
        multiplierInput.Committed += text => Event3().Publish(Inputs.Multiplier, text);
        CrashStartViewUpdate();
    }

    public void SetBetView(double bet)
    {
        stake.Show(bet);
        betButton.Text = $"{Loc.Get("Betting/PLAY")} ${bet.ConvertToCustomStr()}";
    }

    public void SetMultiplierView(double autoStop)
    {
        var isOn = autoStop > CrashRound.MinMultiplier;
        multiplierInput.Text = Stake.Format(autoStop);
        autoStopHint.Text = isOn ? Loc.Format("Crash/AUTO_STOP_ON", multiplierInput.Text) : Loc.Get("Crash/AUTO_STOP_OFF");
        autoStopHint.Color = isOn ? Palette.Gold : Palette.Quiet;
        graph.AutoStop = isOn ? (float)autoStop : null;
    }

    public void CrashStartViewUpdate()
    {
        (winPanel.Active, losePanel.Active) = (false, false);
        EnableBetButtons(true);
        SetHeadline(Loc.Get("Crash/READY"), Palette.Quiet, Palette.Text);
        SetMultiplierText(CrashRound.MinMultiplier);
        graph.Reset();
    }

    public void ShowLaunch()
    {
        CrashStartViewUpdate();
        EnableBetButtons(false);
        (multiplierText.Text, shownMultiplier) = (Loc.Get("Crash/MULTIPLIER"), 0);
        graph.Launch();
    }

    public void ShowFlight(CrashRound round)
    {
        graph.Fly(round.Multiplier);
        if (round.ShownMultiplier != shownMultiplier)
        {
            SetMultiplierText(round.ShownMultiplier);
            cashoutButton.Text = $"{Loc.Get("Mines/CASHOUT")} ${(round.Bet * round.ShownMultiplier).ConvertToCustomStr()}";
        }
    }

    public void ShowCashOut(CrashRound round)
    {
        ShowCashOutButton(false);
        SetHeadline(Loc.Format("Crash/CASHED_OUT", "$" + round.WinCash.ConvertToCustomStr()), Palette.Green.Lighter(0.3f), Palette.Green.Lighter(0.3f));
        graph.MarkCashOut((float)round.CashedOutAt!.Value, round.WinCash);
    }

    public void CrashDropViewUpdate(CrashRound round, AdvertOffer offer)
    {
        EnableBetButtons(true);
        graph.Crash();
        if (round.CashedOutAt is null)
        {
            SetHeadline(Loc.Get("Crash/CRASHED"), Palette.Red.Lighter(0.2f), Palette.Red, fadeSeconds: 1);
            losePanel.Show(round.Bet, offer.Refund);

            // Play takes the cash-out button's place: a press that comes a moment too late must not stake again.
            betButton.Interactable = false;
            lasting.After(LatePressSeconds, () => betButton.Interactable = true);
        }
        else
        {
            SetHeadline(Loc.Get("Crash/CRASHED"), Palette.Quiet, Palette.Text);
            winPanel.Show(round.WinCash, offer.Extra);
        }
    }

    protected override Node Build() => new Screen("Games/CRASH", backButton, Palette.Sky)
    {
        graph.Flex().With(
            new Column(-Space.Medium) { multiplierText, currentMultiplier }.DockTop(0, Space.Large, Space.Large).Overlay(),
            winPanel.DockBottom(0, Space.Small, Space.Small).Overlay(),
            losePanel.DockBottom(0, Space.Small, Space.Small).Overlay()),
        new ControlsPanel
        {
            { "Betting/BET", stake },
            { "Crash/AUTO_STOP", new Row(Space.Medium) { multiplierInput.Wide(324), autoStopHint.Flex() } },
        },
        betButton,
        cashoutButton,
    };

    private void SetMultiplierText(double multiplier) => currentMultiplier.Text = Stake.Format(shownMultiplier = multiplier) + "x";

    private void SetHeadline(string caption, Color captionColor, Color numberColor, float fadeSeconds = 0)
    {
        (multiplierText.Text, multiplierText.Color) = (caption, captionColor);
        lasting.KillTweens();
        lasting.Sequence().Append(currentMultiplier.ColorTo(numberColor, fadeSeconds)).Unscaled();
    }

    private void EnableBetButtons(bool enabled)
    {
        lasting.StopRoutines();
        backButton.Interactable = betButton.Interactable = stake.Interactable = enabled;
        ShowCashOutButton(!enabled);
    }

    private void ShowCashOutButton(bool shown) => (cashoutButton.Active, betButton.Active) = (shown, !shown);
}
