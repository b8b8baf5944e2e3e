/*
 * Builds each clip from its rows in the layer table: Note reads them, Synthesiser mixes them,
 * Mastering adds room and level, and WaveFile stores the result.
 */
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Sounds;

/// <summary>Synthesises <c>sounds/&lt;clip&gt;.wav</c> for every clip described in <c>content/sounds</c>.</summary>
public sealed class SoundsStep : IBuildStep
{
    public string Name => "sounds";

    public IEnumerable<string> Inputs => [Input.Content("sounds"), Input.Code("Sounds")];

    public void Build(BuildContext context)
    {
        var clips = TableFile.Read(context.Source("sounds/clips.txt"));
        var layers = TableFile.Read(context.Source("sounds/layers.txt"));
        // The loop below picks layers by clip name, so a layer with a mistyped name would
        // otherwise be dropped in silence.
        if (layers.Find(layer => clips.TrueForAll(clip => clip[0] != layer[0])) is { } stray)
        {
            throw stray.Error("there is no such clip in clips.txt");
        }

        foreach (var clip in clips)
        {
            List<Note> notes = [.. layers.Where(layer => layer[0] == clip[0]).SelectMany(Note.Read)];
            WaveFile.Write(context.Output($"sounds/{clip[0]}.wav"), Render(clip, notes));
        }
    }

    private static double[] Render(TableRow clip, List<Note> notes)
    {
        // Play sizes its mix by the longest note and would throw on an empty list.
        if (notes.Count == 0)
        {
            throw clip.Error("the clip has no layers");
        }

        var samples = Mastering.Finish(Synthesiser.Play(notes), room: clip.Real(2), levelDecibels: clip.Real(1));
        // Checked after mastering, which sets the final gain. A silent clip fails too, since its
        // gain is infinite and its samples become NaN.
        return Array.TrueForAll(samples, sample => Math.Abs(sample) <= 1) ? samples : throw clip.Error("the clip distorts at this level");
    }
}
