/*
 * Checks the mixer by the exact samples it puts out. Each test writes small clips of constant
 * level into a temporary folder with WriteClip, plays them by name, and draws samples with Pull.
 * Since a clip is a flat line, the sum of the playing clips can be worked out by hand, and each
 * pull moves playback on by as many samples as it asks for.
 */
using Unlatch.Engine.Audio;

namespace Unlatch.Tests.Engine.Audio;

public sealed class AudioMixerTests : IDisposable
{
    private readonly DirectoryInfo sounds = Directory.CreateTempSubdirectory("unlatch-sounds-");
    private readonly AudioMixer mixer;

    public AudioMixerTests() => mixer = new AudioMixer(sounds.FullName);

    public void Dispose() => sounds.Delete(recursive: true);

    [Fact]
    public void Clips_overlap_and_each_ends_in_its_own_time()
    {
        WriteClip("hum", level: 0.25f, length: 4);

        mixer.Play("hum");
        Assert.Equal([0.25f, 0.25f], Pull(2));
        // The second clip adds 0.25 × 0.4 = 0.1 to the last two samples of the first, giving 0.35,
        // then plays its own last two alone.
        mixer.Play("hum", volume: 0.4f);

        Assert.Equal([0.35f, 0.35f, 0.1f, 0.1f, 0], Pull(5));
        Assert.False(mixer.IsPlaying);
    }

    [Fact]
    public void A_muted_clip_runs_its_course_unheard()
    {
        WriteClip("hum", level: 0.5f, length: 3);
        mixer.Muted = true;
        mixer.Play("hum");
        // Two of the three samples pass while muted, so one is left to be heard at 0.5 × 0.5 =
        // 0.25.
        Assert.Equal([0, 0], Pull(2));

        mixer.Muted = false;
        mixer.Volume = 0.5f;

        Assert.Equal([0.25f, 0], Pull(2));
    }

    [Fact]
    public void A_pile_of_loud_clips_stays_within_full_scale()
    {
        WriteClip("bang", level: -0.9f, length: 200);
        // One sample is pulled per clip started, so all 100 still overlap at the end; a plain sum
        // would be -90.
        for (var i = 0; i < 100; i++)
        {
            mixer.Play("bang");
            Pull(1);
        }

        Assert.InRange(Pull(1)[0], -1, -0.9f);
    }

    [Fact]
    public void A_clip_read_ahead_plays_without_its_file_and_an_unknown_one_is_refused()
    {
        WriteClip("fanfare", level: 0.5f, length: 3);

        Assert.True(mixer.Load("fanfare"));
        Assert.False(mixer.Load("absent"));
        File.Delete(Path.Combine(sounds.FullName, "fanfare.wav"));

        Assert.True(mixer.Play("fanfare"));
        Assert.Equal([0.5f, 0.5f], Pull(2));
    }

    [Fact]
    public void An_unknown_clip_is_refused_and_one_in_the_wrong_format_is_an_error()
    {
        WriteClip("slow", level: 0.5f, length: 3, rate: 8000);

        Assert.False(mixer.Play("absent"));
        Assert.Throws<InvalidDataException>(() => mixer.Play("slow"));
    }

    private float[] Pull(int count)
    {
        var output = new float[count];
        mixer.Mix(output);
        return [.. output.Select(sample => MathF.Round(sample, 3))];
    }

    private void WriteClip(string name, float level, int length, int rate = AudioMixer.SampleRate)
    {
        using var file = new BinaryWriter(File.Create(Path.Combine(sounds.FullName, name + ".wav")));
        file.Write("RIFF"u8);
        file.Write(36 + length * 2);
        file.Write("WAVEfmt "u8);
        // Little-endian integers pack pairs of 16-bit header fields: 0x0001_0001 is PCM and one
        // channel, 0x0010_0002 is two bytes a frame and 16 bits a sample.
        int[] format = [16, 0x0001_0001, rate, rate * 2, 0x0010_0002];
        Array.ForEach(format, file.Write);
        file.Write("data"u8);
        file.Write(length * 2);
        for (var i = 0; i < length; i++)
        {
            file.Write((short)(level * short.MaxValue));
        }
    }
}
