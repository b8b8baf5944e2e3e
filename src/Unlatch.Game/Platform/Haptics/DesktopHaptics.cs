namespace Unlatch.Game.Platform.Haptics;

/// <summary>A desktop has no motor, so a pulse is only announced.</summary>
public sealed class DesktopHaptics : IHaptics
{
    public event Action<HapticImpact>? Pulsed;

    public void Pulse(HapticImpact impact) => Pulsed?.Invoke(impact);
}
