using Unlatch.Game.Common;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Shell.Effects;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;
using static System.FormattableString;
using static Unlatch.Game.MiniGames.Clicker.ClickerGameWindow;

namespace Unlatch.Game.MiniGames.Clicker;

[WindowTemplate(WindowType.ClickerGame)]
public sealed class ClickerGameWindowView(NavigationNotifierService navigation, RandomSource random) : Presenter.View<ClickerGameWindow, BtnClick, BtnHold>
{
    private const float SliderSeconds = 0.15f;

    private readonly IconButton backBtn = IconButton.Back();
    private readonly Pill levelTmp = new("", Palette.Gold);
    private readonly Label incomeTmp = Labels.Heading();
    private readonly Label criticalTmp = Labels.Heading();
    private readonly Label boostMultiplierText = Labels.Heading();
    private readonly CustomButton clickAreaBtn = new();
    private readonly PiggyStage stage = new();
    private readonly ProgressBar clickerSlider = new(Tone.Gold.Top, 64, Tone.Gold.Bottom);
    private readonly Label cashTmp = Labels.Title(color: Palette.Gold);
    private readonly Label goalTmp = Labels.Quiet();
    private readonly ActionButton upgradeBtn = new() { Silent = true };
    private readonly ActionButton boostBtn = new("", Tone.Sky);
    private int textSide = 1;

    public override void Initialize()
    {
        backBtn.Publishes(Event1, Buttons.Back);
        upgradeBtn.Publishes(Event1, Buttons.Upgrade);
        boostBtn.Publishes(Event1, Buttons.Boost);
        clickAreaBtn.Pressed += () => BlockUi(true);
        clickAreaBtn.OnHold += () => Event2().Publish(Buttons.Area);
        clickAreaBtn.OnRelease += () => BlockUi(false);
        upgradeBtn.Label.FontSize = boostBtn.Label.FontSize = 38;
    }

    public void UpdateUI(PiggyBank bank, bool isMaxLevel)
    {
        var level = bank.Level;
        levelTmp.Text = Invariant($"{Loc.Get(Consts.LocalizeString.ClickerLvl)} {level.Level}");
        incomeTmp.Text = "$" + bank.Income.ConvertToCustomStr();
        criticalTmp.Text = Invariant($"{level.Critical * 100:0.#}%");
        boostMultiplierText.Text = Invariant($"{bank.Multiplier}x");
        incomeTmp.Color = boostMultiplierText.Color = bank.Multiplier > 1 ? Palette.Sky : Palette.Text;
        goalTmp.Text = Loc.Format("Clicker/GOAL", Dollars(level.ProgressBarAmount));
        upgradeBtn.Interactable = !isMaxLevel;
        upgradeBtn.Text = isMaxLevel
            ? Loc.Get(Consts.LocalizeString.ClickerMaxLevel)
            : Invariant($"{Loc.Get(Consts.LocalizeString.ClickerUpgrade)} {level.UpgradeCost} <sprite name=\"QIcon\">");
        stage.Show(level.Level, isBoosted: bank.Multiplier > 1);
    }

    public void UpdateSlider(PiggyBank bank)
    {
        var target = Math.Min(bank.FillCash / bank.Level.ProgressBarAmount, 1);
        cashTmp.Text = Dollars(bank.FillCash);
        clickerSlider.KillTweens();
        clickerSlider.Animate(clickerSlider.Value, target, SliderSeconds, value => clickerSlider.Value = value);
    }

    public void UpdateBoostTextUi(ClickerLevel level, int timeLeft)
    {
        boostBtn.Interactable = timeLeft <= 0;
        boostBtn.Text = timeLeft > 0
            ? Invariant($"{Loc.Get("Boosters/ACTIVE_FOR").ToUpperInvariant()} {timeLeft / 60:00}:{timeLeft % 60:00}")
            : Invariant($"X{level.BoostMultiplier} {Loc.Get(Consts.LocalizeString.ClickerBoost)} <sprite name=\"ADIcon\">");
    }

    public void ShowTick(ClickerTick tick)
    {
        stage.DropCoin(tick.IsCritical);

        // On each side of the stream in turn, so that the texts hide neither the coins nor the face.
        var text = Infrastructure.ViewPool.Pop<TextPopupEffectView>(clickAreaBtn);
        textSide = -textSide;
        text.Position = clickAreaBtn.Extent * new Vector2(textSide * random.Range(0.25f, 0.37f), random.Range(0.03f, 0.09f));
        text.Scale = new Vector2(tick.IsCritical ? 1.4f : 1);
        text.Animate("+" + Dollars(tick.Amount), tick.IsCritical ? Palette.Gold : Palette.Green.Lighter(0.25f), rise: 240, seconds: 0.8f);
    }

    public void ShowPayout(float cash) => stage.PayOut("+" + Dollars(cash));

    public void Celebrate()
    {
        stage.Celebrate();
        levelTmp.Punch(0.25f);
    }

    protected override Node Build() => new Screen("Games/CLICKER", backBtn, Palette.Violet)
    {
        new Row(Space.Small)
        {
            new StatTile("items/dollar", "Clicker/INCOME", incomeTmp),
            new StatTile("games/blast", "Clicker/CRITICAL", criticalTmp),
            new StatTile("items/clicker-boost", "Clicker/BOOST", boostMultiplierText),
        },
        clickAreaBtn.Flex().With(stage, levelTmp.At(Anchor.TopLeft, Space.Medium, -Space.Medium)),
        new Panel(gap: Space.Tiny) { new Row(Space.Small) { cashTmp.Left().Flex(), goalTmp }, clickerSlider },
        new Row(Space.Medium) { boostBtn.Flex(), upgradeBtn.Flex() },
    };

    private static string Dollars(float amount) => Invariant($"{amount:0.00}$");

    private void BlockUi(bool isHolding)
    {
        navigation.RaiseUIBlockStateChanged(isHolding);
        backBtn.Interactable = !isHolding;
        stage.IsPouring = isHolding;
        Log.Debug($"is Holding {isHolding}");
    }
}
