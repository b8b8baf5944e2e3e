/*
 * Lets callers request a vibration by strength alone, whatever the device.
 */
namespace Unlatch.Game.Platform.Haptics;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Pulse(HapticImpact impact);
}

public enum HapticImpact
{
    Light,
    Medium,
    Heavy,
}
