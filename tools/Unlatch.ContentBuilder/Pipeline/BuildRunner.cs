/*
 * Runs the steps in order and skips those whose stamp still matches. A rebuilt step writes to a
 * staging folder or a cache entry, and Install then copies the result to the output and writes the
 * stamp. Later steps can read what earlier ones installed, so the order of the list matters.
 */
using System.Diagnostics;

namespace Unlatch.ContentBuilder.Pipeline;

/// <summary>
/// Brings a folder of built content up to date. Each step leaves a stamp there: the fingerprint of its inputs, then
/// the files it made. With a <paramref name="cache"/>, checkouts reuse each other's results by that fingerprint.
/// </summary>
public sealed class BuildRunner(string root, string output, TextWriter log, string? cache = null)
{
    private readonly string _stamps = Path.Join(output, ".stamps");

    public void Run(IReadOnlyList<IBuildStep> steps)
    {
        using var turn = Folder.Lock(output);
        Directory.CreateDirectory(_stamps);

        // A stamp that matches no step's name is left from a step since dropped or renamed; its
        // files go too, as no step would replace them.
        foreach (var retired in Folder.Files(_stamps).Except(steps.Select(step => step.Name)))
        {
            Remove(retired);
        }

        foreach (var step in steps)
        {
            var fingerprint = Fingerprint.Of(root, step.Inputs);
            if (!IsUpToDate(step.Name, fingerprint))
            {
                var watch = Stopwatch.StartNew();
                Rebuild(step, fingerprint);
                log.WriteLine($"Content: {step.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
            }
        }
    }

    /// <summary>
    /// A missing or empty stamp does not match the pattern, and a listed file that is gone also
    /// forces a rebuild.
    /// </summary>
    private bool IsUpToDate(string step, string fingerprint) =>
        ReadStamp(step) is [var stamped, .. var files]
        && stamped == fingerprint
        && files.All(file => File.Exists(Path.Join(output, file)));

    private void Rebuild(IBuildStep step, string fingerprint)
    {
        if (cache is null)
        {
            var staging = output + ".staging";
            Build(step, staging);
            Install(step.Name, fingerprint, staging);
            Folder.Delete(staging);
            return;
        }

        var cached = Path.Join(cache, $"{step.Name}-{fingerprint}");
        using var turn = Folder.Lock(cached);
        // The folder gets its final name only after the build has succeeded, so one that exists is
        // complete and can be reused.
        if (!Directory.Exists(cached))
        {
            Build(step, cached + ".staging");
            Directory.Move(cached + ".staging", cached);
        }

        Install(step.Name, fingerprint, cached);
    }

    private void Build(IBuildStep step, string staging)
    {
        // Clears what a failed build may have left, which would otherwise be installed as this
        // step's output.
        Folder.Delete(staging);
        Directory.CreateDirectory(staging);
        try
        {
            step.Build(new BuildContext(Path.Join(root, Input.Content()), staging, output, log));
        }
        catch (AggregateException parallel) when (parallel.Flatten().InnerExceptions.All(inner => inner is ContentException))
        {
            throw new ContentException(parallel.Flatten().InnerExceptions.Cast<ContentException>());
        }
    }

    private void Install(string step, string fingerprint, string staging)
    {
        // Removing first deletes the old stamp and any files that the step no longer makes. The
        // new stamp is written last, so an interrupted copy leaves none and the next run installs
        // the step again.
        Remove(step);
        var files = Folder.Files(staging);
        foreach (var file in files)
        {
            var target = Path.Join(output, file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Join(staging, file), target, overwrite: true);
        }

        File.WriteAllLines(Path.Join(_stamps, step), [fingerprint, .. files]);
    }

    private void Remove(string step)
    {
        // The first line is the fingerprint, not a path.
        foreach (var file in ReadStamp(step).Skip(1).Select(file => Path.Join(output, file)).Where(File.Exists))
        {
            File.Delete(file);
        }

        File.Delete(Path.Join(_stamps, step));
    }

    private string[] ReadStamp(string step)
    {
        var stamp = Path.Join(_stamps, step);
        return File.Exists(stamp) ? File.ReadAllLines(stamp) : [];
    }
}
