/*
 * Offers the audio manager's music and sounds to callers that do not wait, and sets both volumes
 * to full at the start.
 */
using Unlatch.Engine.Audio;

namespace Unlatch.Game.Services.Music;

/// <summary>Volumes from 0 to 1.</summary>
public sealed record VolumeData(float Music = 1, float Sound = 1);

/// <inheritdoc cref="IAudioPlayer"/>
public sealed class AudioPlayerProvider(AudioManager audio) : IAudioPlayer, IInitializable
{
    public void Initialize()
    {
        var volumes = new VolumeData();
        SetMusicVolume(volumes.Music);
        SetSoundVolume(volumes.Sound);
    }

    public void PlaySound(SoundType type) => audio.PlaySound(type);

    public void PlaySound(AudioMixer source, SoundType type) => audio.PlaySound(source, type);

    public void StopSound() => audio.StopSound();

    /// <summary>
    /// Returns at once, while any fade-out of the current piece and the start of the next run on.
    /// </summary>
    public void PlayMusic(MusicType type) => audio.PlayMusic(type).Forget();

    /// <summary>
    /// Starts the piece on the given source directly, without a fade or the stored music volume.
    /// </summary>
    public void PlayMusic(AudioMixer source, MusicType type) => audio.PlayMusic(source, type);

    public void StopMusic() => audio.StopMusic().Forget();

    public void SetSoundVolume(float volume) => audio.SetSoundVolume(volume);

    public void SetMusicVolume(float volume) => audio.SetMusicVolume(volume);
}
