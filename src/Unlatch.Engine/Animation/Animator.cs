using Unlatch.Engine.Timing;

namespace Unlatch.Engine.Animation;

/// <summary>
/// Named clips, of which one plays at a time. A clip sets whatever its state shows and fills the sequence that it
/// is given: <c>new Animator(this) { ["Won"] = clip => clip.Append(tile.ScaleTo(1.2f, 0.3f)) }</c>.
/// </summary>
public sealed class Animator(Owner owner)
{
    private readonly Dictionary<string, Action<Sequence>> clips = [];
    private Sequence? playing;

    /// <summary>The name of the clip played last.</summary>
    public string? State { get; private set; }

    public bool IsPlaying => playing is { IsActive: true };

    public Action<Sequence> this[string name]
    {
        get => clips[name];
        set => clips[name] = value;
    }

    /// <summary>Stops the clip that is playing and starts the named one.</summary>
    public Sequence Play(string name)
    {
        Stop();
        var sequence = playing = owner.Sequence();
        State = name;
        clips[name](sequence);
        return sequence;
    }

    /// <summary>Moves to the state of that name.</summary>
    public void SetTrigger(string name) => Play(name);

    public void Stop() => playing?.Kill();
}
