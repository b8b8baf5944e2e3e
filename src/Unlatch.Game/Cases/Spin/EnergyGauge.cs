/*
 * Shows energy as a labelled bar with one line beneath, where two labels share the space and Show
 * switches between them by whether energy exceeds the maximum.
 */
using Unlatch.Game.Common;

namespace Unlatch.Game.Cases.Spin;

/// <summary>The energy left, and beneath it the wait until it is full or the surplus above the capacity.</summary>
public sealed class EnergyGauge : Column
{
    private readonly ProgressBar energyBar = new(Palette.Sky, 54);
    private readonly Label timerText = Labels.Quiet();
    private readonly Label refillText = Labels.Strong(color: Palette.Sky);

    public EnergyGauge()
    {
        energyBar.Label.FontSize = 34;
        energyBar.Fill = energyBar.Fill with { Fill = Tone.Sky.Bottom, FillEnd = Tone.Sky.Bottom.Darker(0.22f), Gloss = 0.3f };
        this.With(energyBar.With(Icon.Sized(104).At(Anchor.Left, -48)), new Node { timerText, refillText }.Tall(46));
        NodeNames.FromFields(this);
    }

    public Image Icon { get; } = new("items/energy");

    public void Show(int current, int maximum, float secondsToFull)
    {
        // Negative means surplus: 120 of 100 gives -20, shown as +20. At exactly full the timer
        // label is active but empty.
        var missing = maximum - current;
        energyBar.Label.Text = $"{current}/{maximum}";
        // The cast keeps the fraction; whole-number division would give 0 for 30 of 100.
        energyBar.Show(current / (float)maximum);
        (refillText.Active, timerText.Active) = (missing < 0, missing >= 0);
        refillText.Text = $"+{-missing}";
        timerText.Text = missing > 0 && secondsToFull > 0
            ? $"{missing} {Loc.Get(Consts.LocalizeString.SpinIn)} {TimeSpan.FromSeconds(secondsToFull):hh\\:mm\\:ss}"
            : "";
    }
}
