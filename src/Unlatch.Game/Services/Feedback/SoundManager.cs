/*
 * Resolves sound names to clips through the config and hands them to the mixer, whose mute flag
 * carries the player's choice. Initialize restores that choice from the stored preferences.
 */
using Unlatch.Engine.Audio;
using Unlatch.Game.Common;

namespace Unlatch.Game.Services.Feedback;

/// <inheritdoc cref="ISoundManager"/>
public sealed class SoundManager(SoundConfig soundConfig, AudioMixer audioSource) : ISoundManager, IInitializable
{
    public void Initialize()
    {
        Log.Info("SoundManager initialized");
        // With nothing stored yet, sound starts switched on.
        var isOn = PlayerPrefsExt.GetBool(Consts.PlayerPrefs.SoundsState, true);
        audioSource.Muted = !isOn;
        Log.Info($"Sound initialized with isOn = {isOn}");
    }

    public void Play(string soundName)
    {
        // An unknown name never reaches the mixer. A clip that the mixer refuses ends in the same
        // warning.
        if (soundConfig.GetClipByName(soundName) is not { } clip || !audioSource.Play(clip))
        {
            Log.Warning($"Sound '{soundName}' not found.");
        }
    }

    public void Prepare(string soundName)
    {
        if (soundConfig.GetClipByName(soundName) is not { } clip || !audioSource.Load(clip))
        {
            Log.Warning($"Sound '{soundName}' not found.");
        }
    }

    public void SetSoundsState(bool isOn)
    {
        audioSource.Muted = !isOn;
        Log.Info($"isOn: {isOn} && !isOn {!isOn}");
    }
}
