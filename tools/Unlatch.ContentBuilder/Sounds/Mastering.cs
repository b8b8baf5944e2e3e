namespace Unlatch.ContentBuilder.Sounds;

/// <summary>Gives a clip its room and brings it to its level.</summary>
public static class Mastering
{
    private const double LoudnessWindow = 0.05;
    private const double RoomTail = 0.6;
    private const double EchoFeedback = 0.62;
    private const double EchoBrightness = 0.4;
    private const double FadeOut = 0.005;

    // Lengths with no common beat, so that the echoes blur instead of ringing.
    private static readonly double[] EchoDelays = [0.0231, 0.0297, 0.0371, 0.0411, 0.0437, 0.0533];

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    public static double[] Finish(double[] dry, double room, double levelDecibels)
    {
        var samples = WithRoom(dry, room);
        var gain = Amplitude(levelDecibels) / Loudness(samples);
        var fade = Synthesiser.Samples(FadeOut);
        return [.. samples.Select((sample, i) => sample * gain * Math.Min(1, (samples.Length - 1.0 - i) / fade))];
    }

    /// <summary>The root mean square of the loudest stretch, which follows the ear better than the peak does.</summary>
    private static double Loudness(double[] samples)
    {
        var window = Synthesiser.Samples(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0;
            energy += (samples[i] * samples[i]) - (leaving * leaving);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    private static double[] WithRoom(double[] dry, double room)
    {
        var mix = new double[dry.Length + Synthesiser.Samples(RoomTail * room)];
        dry.CopyTo(mix, 0);
        foreach (var delay in EchoDelays)
        {
            var line = new double[Synthesiser.Samples(delay)];
            var echo = 0.0;
            for (var i = 0; i < mix.Length; i++)
            {
                echo += EchoBrightness * (line[i % line.Length] - echo);
                line[i % line.Length] = (i < dry.Length ? dry[i] : 0) + (echo * EchoFeedback);
                mix[i] += echo * room * 2 / EchoDelays.Length;
            }
        }

        return mix;
    }
}
