using Unlatch.Engine.Audio;

namespace Unlatch.Game.Services.Music;

/// <summary>Each stands for the clip of its name.</summary>
public enum SoundType
{
    GameOver = 0,
}

/// <inheritdoc cref="SoundType"/>
public enum MusicType
{
    MainTheme = 0,
    BattleTheme = 1,
}

/// <summary>Music with fades, and sounds, each at a volume of its own. The game has no music yet, so nothing binds this.</summary>
public interface IAudioPlayer
{
    void PlaySound(SoundType type);

    void PlaySound(AudioMixer source, SoundType type);

    void StopSound();

    void PlayMusic(MusicType type);

    void PlayMusic(AudioMixer source, MusicType type);

    void StopMusic();

    void SetSoundVolume(float volume);

    void SetMusicVolume(float volume);
}
