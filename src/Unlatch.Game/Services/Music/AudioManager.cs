/*
 * Drives music and sounds on two mixers. The music's volume is the product of the player's volume
 * and a fade level, which SetFade keeps together, so fades and volume changes do not overwrite
 * each other.
 */
using Unlatch.Engine.Audio;

namespace Unlatch.Game.Services.Music;

/// <summary>Plays one piece of music at a time, fading between pieces, and sounds on a source of their own.</summary>
public sealed class AudioManager(AudioMixer musicSource, AudioMixer soundSource) : Owner
{
    private const float FadeInSeconds = 1.5f;
    private const float FadeOutSeconds = 0.7f;

    // -80 dB.
    private const float QuietestVolume = 0.0001f;

    private float _musicVolume = 1;
    private float _fade = 1;

    public void PlaySound(SoundType type) => PlaySound(soundSource, type);

    public void PlaySound(AudioMixer source, SoundType type) => source.Play(type.ToString());

    public void StopSound() => soundSource.StopAll();

    public void PlayMusic(AudioMixer source, MusicType type)
    {
        source.StopAll();
        source.Play(type.ToString());
    }

    public async Task PlayMusic(MusicType type)
    {
        if (musicSource.IsPlaying)
        {
            await StopMusic();
        }

        // The volume drops to zero before the clip starts, so it comes in silently. The fade is
        // not awaited: the task ends once the music plays.
        SetFade(0);
        _ = FadeTo(1, FadeInSeconds);
        PlayMusic(musicSource, type);
    }

    public async Task StopMusic()
    {
        await FadeTo(0, FadeOutSeconds);
        musicSource.StopAll();
    }

    public void SetSoundVolume(float volume) => soundSource.Volume = Math.Clamp(volume, QuietestVolume, 1);

    public void SetMusicVolume(float volume)
    {
        _musicVolume = Math.Clamp(volume, QuietestVolume, 1);
        // Applies the new volume at the current fade level: 0.8 set halfway through a fade gives
        // 0.4.
        SetFade(_fade);
    }

    private Tween FadeTo(float level, float seconds)
    {
        // Ends the running fade, so that two do not set the level in turn. The new one starts from
        // the level reached.
        KillTweens();
        return this.Animate(_fade, level, seconds, SetFade);
    }

    private void SetFade(float level)
    {
        _fade = level;
        musicSource.Volume = _fade * _musicVolume;
    }
}
