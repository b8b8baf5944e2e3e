namespace Unlatch.Game.Theme;

/// <summary>Makes a label count up or down to each new number instead of jumping to it.</summary>
public sealed class Counter(Label label, Func<double, string> format)
{
    private const float Seconds = 0.5f;

    // Not the label's own, so that hiding the label never leaves a number half way.
    private readonly Owner owner = new();
    private double shown;

    public void Show(double value, bool animate = true)
    {
        owner.KillTweens();
        var from = shown;
        if (animate && label.IsShown && value != from)
        {
            owner.Animate(0, 1, Seconds, t => Set(t < 1 ? double.Lerp(from, value, t) : value)).Unscaled();
        }
        else
        {
            Set(value);
        }
    }

    private void Set(double value) => label.Text = format(shown = value);
}
