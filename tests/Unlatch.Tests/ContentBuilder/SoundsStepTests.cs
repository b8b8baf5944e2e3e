/*
 * Tests the sounds from both ends: the packaged clips must suit the game, and small descriptions
 * built in a temporary folder must give the right pitch or a clear error. Build writes the two
 * description files and runs the step, and Read turns a finished wave file into samples for
 * measuring.
 */
using System.Runtime.InteropServices;
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.ContentBuilder.Sounds;
using Unlatch.Game.Common;
using Unlatch.Shared.Files;

namespace Unlatch.Tests.ContentBuilder;

public sealed class SoundsStepTests : IDisposable
{
    private const int WaveHeader = 44;

    private readonly string _folder = Directory.CreateTempSubdirectory("unlatch-sounds").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_sound_the_game_plays_is_packaged_short_audible_and_free_of_clicks()
    {
        // The clip names come by reflection from the game's constants, so a newly added name is
        // tested without a change here. Distinct drops a clip that several constants share.
        var names = typeof(Consts.AudioClipsNames).GetFields().Select(field => (string)field.GetValue(null)!).Distinct();

        Assert.All(names, name =>
        {
            var samples = Read(Path.Join(ContentPaths.Packaged.Root, "sounds", name + ".wav"));
            Assert.InRange((double)samples.Length / Synthesiser.SampleRate, 0.02, 1.5);
            // The highest sample must lie between a tenth and six tenths of full scale, roughly
            // 3277 to 19660.
            Assert.InRange(samples.Max() / (double)short.MaxValue, 0.1, 0.6);
            // A clip that starts or ends away from zero jumps from or to silence, which is heard
            // as a click.
            Assert.Equal((0, 0), (samples[0], samples[^1]));
        });
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#6", 1109)]
    [InlineData("300", 300)]
    public void A_note_sounds_at_its_pitch(string pitch, int hertz)
    {
        Build("beep | -20 | 0", $"beep | Tone | 0 | 1000 | 0 | 0 | {pitch}");

        var firstHalfSecond = Read(Path.Join(_folder, "out", "sounds", "beep.wav"))[..(Synthesiser.SampleRate / 2)];
        // A tone changes sign twice a cycle, so the count over half a second equals its frequency:
        // 440 hertz gives 220 cycles and about 440 crossings. The margin of 2 allows for rounding
        // and for where the cut falls.
        var crossings = firstHalfSecond.Zip(firstHalfSecond.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);
        Assert.InRange(crossings, hertz - 2, hertz + 2);
    }

    [Theory]
    [InlineData("beep | -20 | 0", "boop | Tone | 0 | 100 | 0 | 0 | A4", "layers.txt(1)", "no such clip")]
    [InlineData("beep | -20 | 0", "beep | Tone | 0 | 100 | 0 | 0 | H4", "layers.txt(1)", "H4")]
    [InlineData("beep | -20 | 0", "beep | Tone | 0 | 0 | 0 | 0 | A4", "layers.txt(1)", "needs a length")]
    [InlineData("beep | -20 | 0", "", "clips.txt(1)", "no layers")]
    [InlineData("beep | 0 | 0", "beep | Tone | 0 | 100 | 0 | 0 | A4", "clips.txt(1)", "distorts")]
    public void A_bad_description_stops_the_build_and_says_where(string clips, string layers, string place, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Build(clips, layers));

        Assert.Contains(place, error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Everything after the header is read as 16-bit samples in the machine's byte order, which
    /// suits wave data on little-endian machines.
    /// </summary>
    private static short[] Read(string path) => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(WaveHeader)).ToArray();

    private void Build(string clips, string layers)
    {
        var sources = Directory.CreateDirectory(Path.Join(_folder, "sounds")).FullName;
        File.WriteAllText(Path.Join(sources, "clips.txt"), clips);
        File.WriteAllText(Path.Join(sources, "layers.txt"), layers);
        new SoundsStep().Build(new BuildContext(_folder, Path.Join(_folder, "out"), _folder, TextWriter.Null));
    }
}
