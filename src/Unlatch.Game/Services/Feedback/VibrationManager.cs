/*
 * Sends haptic pulses of three strengths, all through Pulse, which checks the player's stored
 * setting first.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Platform.Haptics;

namespace Unlatch.Game.Services.Feedback;

/// <inheritdoc cref="IVibrationManager"/>
public sealed class VibrationManager(IHaptics haptics) : IVibrationManager, IInitializable
{
    /// <summary>
    /// Read from the preferences at each use, so a changed setting takes effect with the next pulse
    /// and needs no call here.
    /// </summary>
    private static bool IsOn => PlayerPrefsExt.GetBool(Consts.PlayerPrefs.VibrationState);

    public void Initialize()
    {
        // Only a missing key is filled in, so a player who switched vibration off keeps that
        // choice at the next launch.
        if (!PlayerPrefs.HasKey(Consts.PlayerPrefs.VibrationState))
        {
            PlayerPrefsExt.SetBool(Consts.PlayerPrefs.VibrationState, true);
            Log.Info("Vibration state set to true by default on first launch.");
        }

        Log.Info($"VibrationManager Initialized: {IsOn}");
    }

    public void LightFeedback() => Pulse(HapticImpact.Light);

    public void MediumFeedback() => Pulse(HapticImpact.Medium);

    public void HeavyFeedback() => Pulse(HapticImpact.Heavy);

    private void Pulse(HapticImpact impact)
    {
        if (!IsOn)
        {
            return;
        }

        // Heavy pulses are sent without a log line.
        if (impact != HapticImpact.Heavy)
        {
            Log.Info($"{impact} feedback");
        }

        haptics.Pulse(impact);
    }
}
