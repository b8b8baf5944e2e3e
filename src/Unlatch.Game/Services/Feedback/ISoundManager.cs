namespace Unlatch.Game.Services.Feedback;

/// <summary>Plays the interface's sounds by name.</summary>
public interface ISoundManager
{
    void Play(string soundName);

    /// <summary>Reads a sound ahead, for a moment that must not wait on the disk when it is first heard.</summary>
    void Prepare(string soundName);

    /// <summary>Mutes or unmutes at once. Storing the choice is the caller's job.</summary>
    void SetSoundsState(bool isOn);
}
