namespace Unlatch.Game.Services.Feedback;

/// <summary>Which packaged clip stands behind each of the game's sound names.</summary>
public sealed record SoundConfig(IReadOnlyList<SoundConfig.SoundEntry> Sounds)
{
    public string? GetClipByName(string name) => Sounds.FirstOrDefault(sound => sound.Name == name)?.Clip;

    public sealed record SoundEntry(string Name, string Clip);
}
