namespace Unlatch.ContentBuilder.Sounds;

/// <summary>Plays notes into samples: pitched voices as sums of fading overtones, the others as filtered noise.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44_100;

    // Overtones above this are what makes a sound tiring on the hundredth hearing.
    private const double BrightestHertz = 9000;
    private const double NoiseDamping = 0.8;

    private static readonly Dictionary<Voice, Overtone[]> Overtones = new()
    {
        [Voice.Tone] = [new(1, 1, 0), new(2, 0.18, 3)],
        [Voice.Wood] = [new(1, 1, 1), new(3.93, 0.22, 9), new(9.2, 0.04, 22)],
        [Voice.Bell] = [new(1, 0.8, 0), new(1.003, 0.2, 0), new(2, 0.32, 2), new(3.01, 0.12, 5), new(4.2, 0.05, 9)],
        [Voice.Coin] = [new(1, 1, 0), new(2.01, 0.25, 2), new(2.76, 0.28, 4), new(5.4, 0.1, 9)],
        [Voice.Horn] = [new(0.997, 0.5, 0), new(1.002, 0.5, 0), new(2, 0.6, 0.5), new(3, 0.4, 1), new(4, 0.24, 2), new(5, 0.12, 3), new(6, 0.06, 4)],
    };

    public static double[] Play(IReadOnlyList<Note> notes)
    {
        var mix = new double[notes.Max(note => Samples(note.Start) + Samples(note.Length))];

        // Seeded, so that every build makes the same files.
        var random = new Random(1);
        foreach (var note in notes)
        {
            var wave = Overtones.TryGetValue(note.Voice, out var overtones) ? Ringing(note, overtones) : Noise(note, random);
            var (first, count) = (Samples(note.Start), Samples(note.Length));
            for (var i = 0; i < count; i++)
            {
                var progress = (double)i / count;
                mix[first + i] += wave(progress) * Envelope(note, progress) * note.Gain;
            }
        }

        return mix;
    }

    public static int Samples(double seconds) => (int)(seconds * SampleRate);

    /// <summary>Starts and ends at nothing, so that no note clicks.</summary>
    private static double Envelope(Note note, double progress)
    {
        double Attack(double seconds) => Math.Sin(Math.Min(1, progress * note.Length / seconds) * Math.PI / 2);

        return note.Voice switch
        {
            Voice.Wind => Math.Pow(Math.Sin(progress * Math.PI), 2),
            Voice.Horn => Attack(0.025) * (1 - (progress * progress)) * Math.Exp(-1.5 * progress),
            _ => Attack(0.003) * (1 - progress) * Math.Exp(-3 * progress),
        };
    }

    private static Func<double, double> Ringing(Note note, Overtone[] overtones)
    {
        var audible = Array.FindAll(overtones, overtone => overtone.Ratio * Math.Max(note.FromHertz, note.ToHertz) < BrightestHertz);
        var phase = 0.0;
        return progress =>
        {
            phase += Math.Tau * note.HertzAt(progress) / SampleRate;
            return audible.Sum(overtone => Math.Sin(phase * overtone.Ratio) * overtone.Strength * Math.Exp(-overtone.Fade * progress));
        };
    }

    /// <summary>A state-variable band-pass filter, smoothed once more to take the hiss off.</summary>
    private static Func<double, double> Noise(Note note, Random random)
    {
        double low = 0, band = 0, smooth = 0;
        return progress =>
        {
            var tuning = 2 * Math.Sin(Math.PI * note.HertzAt(progress) / SampleRate);
            low += tuning * band;
            band += tuning * ((random.NextDouble() * 2) - 1 - low - (NoiseDamping * band));
            smooth += tuning * (band - smooth);

            // A lower band holds less of the noise; this keeps the loudness even along a glide.
            return 1.5 * smooth / Math.Sqrt(tuning);
        };
    }

    private sealed record Overtone(double Ratio, double Strength, double Fade);
}
