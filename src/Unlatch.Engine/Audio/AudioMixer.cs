namespace Unlatch.Engine.Audio;

/// <summary>
/// Plays named clips over one another. The game calls <see cref="Play"/> on its own thread;
/// the host's sound card, when there is one, pulls <see cref="Mix"/> on another.
/// </summary>
public sealed class AudioMixer(string soundsDirectory)
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 24;

    // Below this level the mix is untouched; above it, it bends towards full scale instead of cracking.
    private const float LimiterKnee = 0.8f;

    private readonly Dictionary<string, short[]> clips = new(StringComparer.Ordinal);
    private readonly List<Voice> voices = new(MaxVoices);
    private readonly Lock gate = new();

    /// <summary>Raised with the name of each clip that starts, muted or not.</summary>
    public event Action<string>? Played;

    /// <summary>The level of the whole mix, from 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Muted clips still run their course, unheard.</summary>
    public bool Muted { get; set; }

    public bool IsPlaying
    {
        get
        {
            lock (gate)
            {
                return voices.Count > 0;
            }
        }
    }

    public bool Has(string name) => clips.ContainsKey(name) || File.Exists(PathOf(name));

    /// <summary>Starts a clip over whatever is playing. False when there is no clip of that name.</summary>
    public bool Play(string name, float volume = 1)
    {
        if (!Has(name))
        {
            return false;
        }

        var samples = SamplesOf(name);
        lock (gate)
        {
            // Two starts of one clip at the same instant would only double its volume.
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].Position == 0 && voices[i].Samples == samples)
                {
                    voices.RemoveAt(i);
                }
            }
            if (voices.Count == MaxVoices)
            {
                voices.RemoveAt(0);
            }

            voices.Add(new Voice(samples, Math.Clamp(volume, 0, 1), Position: 0));
        }

        Played?.Invoke(name);
        return true;
    }

    /// <summary>Reads a clip ahead, so that its first hearing waits on no disk. False when there is no clip of that name.</summary>
    public bool Load(string name)
    {
        if (!Has(name))
        {
            return false;
        }

        SamplesOf(name);
        return true;
    }

    public void StopAll()
    {
        lock (gate)
        {
            voices.Clear();
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next mono samples, each from -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var level = Muted ? 0 : Volume / short.MaxValue;
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                var (samples, volume, position) = voices[i];
                var count = Math.Min(output.Length, samples.Length - position);
                for (var n = 0; n < count; n++)
                {
                    output[n] += samples[position + n] * volume * level;
                }

                if (position + count == samples.Length)
                {
                    voices.RemoveAt(i);
                }
                else
                {
                    voices[i] = voices[i] with { Position = position + count };
                }
            }
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    private short[] SamplesOf(string name)
    {
        if (!clips.TryGetValue(name, out var samples))
        {
            using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            clips[name] = samples = WaveFile.Read(file);
        }

        return samples;
    }

    private string PathOf(string name) => Path.Combine(soundsDirectory, name + ".wav");

    private readonly record struct Voice(short[] Samples, float Volume, int Position);
}
