/*
 * Turns a row of the layer table into notes, one for each pitch word, with milliseconds converted
 * to seconds and decibels to a plain factor. Hertz reads each pitch and keeps it in range, and
 * HertzAt later gives the frequency at any point of the glide.
 */
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Sounds;

/// <summary>One stroke of one voice. Times are in seconds, and the pitch glides from one frequency to the other.</summary>
public sealed record Note(Voice Voice, double Start, double Length, double Gain, double FromHertz, double ToHertz)
{
    private const double LowestHertz = 20;
    private const double HighestHertz = 6000;
    private const int SemitonesToA4 = 57;

    private static readonly string[] Scale = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>The notes of one row of <c>layers.txt</c>.</summary>
    public static IEnumerable<Note> Read(TableRow row)
    {
        var (start, length, step) = (row.Real(2) / 1000, row.Real(3) / 1000, row.Real(5) / 1000);
        if (start < 0 || length <= 0 || step < 0)
        {
            throw row.Error("a layer needs a length, and no time can be negative");
        }

        // "A4>C5" glides, while a lone "A4" splits into one piece that serves as both ends. With a
        // start of 100 and a step of 50, the third word starts at 0.2 s.
        return row.Words(6)
            .Select(pitch => pitch.Split('>'))
            .Select((glide, index) => new Note(
                row.Member<Voice>(1), start + (index * step), length, Mastering.Amplitude(row.Real(4)), Hertz(glide[0], row), Hertz(glide[^1], row)));
    }

    /// <summary>
    /// Moves by equal ratios, as the ear hears pitch: halfway from 220 to 880 is 440, not 550.
    /// </summary>
    public double HertzAt(double progress) => FromHertz * Math.Pow(ToHertz / FromHertz, progress);

    private static double Hertz(string pitch, TableRow row)
    {
        // "A4" gives 4 * 12 + 9 - 57 = 0 semitones, so 440 Hz. "440" has no note name before its
        // last digit and is read as a frequency.
        var semitone = pitch.Length > 1 ? Array.IndexOf(Scale, pitch[..^1]) : -1;
        var hertz = semitone < 0
            ? row.Parse<double>(pitch)
            : 440 * Math.Pow(2, ((row.Parse<int>(pitch[^1..]) * 12) + semitone - SemitonesToA4) / 12.0);
        return hertz is >= LowestHertz and <= HighestHertz ? hertz : throw row.Error($"'{pitch}' is outside {LowestHertz} to {HighestHertz} Hz");
    }
}
