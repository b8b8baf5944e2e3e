namespace Unlatch.Game.Common;

/// <summary>Shows the average frame rate since the start. Add it to any view while tuning.</summary>
public sealed class FPSDisplay : Label
{
    protected override void OnEnable() => Every(Wait.NextFrame, Refresh);

    private void Refresh()
    {
        var clock = Runtime.Clock;
        Text = FormattableString.Invariant($"{(clock.RealTime > 0 ? (int)(clock.Frame / clock.RealTime) : 0)}");
    }
}
