namespace Unlatch.Game.Services.Feedback;

/// <summary>Which packaged clip stands behind each of the game's sound names.</summary>
public sealed record SoundConfig(IReadOnlyList<SoundConfig.SoundEntry> Sounds)
{
    // A plain search, as a sound is looked up at every tick of a roll.
    public string? GetClipByName(string name)
    {
        foreach (var sound in Sounds)
        {
            if (sound.Name == name)
            {
                return sound.Clip;
            }
        }

        return null;
    }

    public sealed record SoundEntry(string Name, string Clip);
}
