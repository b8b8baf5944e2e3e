/*
 * Writes the header and then the samples in one pass, which works because both sizes follow from
 * the sample count. BinaryWriter is little-endian, as RIFF requires.
 */
namespace Unlatch.ContentBuilder.Sounds;

/// <summary>Writes samples between -1 and 1 as a 16-bit mono WAV file.</summary>
public static class WaveFile
{
    private const int HeaderAfterSize = 36;
    private const int FormatChunkSize = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static void Write(string path, double[] samples)
    {
        var dataSize = samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes that follow this field: 100 samples make 200 bytes of data and 236
        // here.
        file.Write(HeaderAfterSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Synthesiser.SampleRate);
        file.Write(Synthesiser.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (var sample in samples)
        {
            // Full scale maps to 32767 either way. A sample beyond 1 would not fit a short, so
            // callers must check the range first.
            file.Write((short)Math.Round(sample * short.MaxValue));
        }
    }
}
