using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Unlatch.Harness.Bench;

/// <summary>
/// The <c>bench</c> verb. It publishes the game and the harness, then runs each section in a fresh process of that build.
/// A missed target is printed, not failed on: the figures depend on the machine.
/// </summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var sections = typeof(Section).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Section)) && !type.IsAbstract)
            .Select(type => (Section)Activator.CreateInstance(type)!)
            .OrderBy(section => section.Name)
            .ToList();
        var only = new Option<string[]>("--only") { Description = "Only these sections.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. sections.Select(Key)]);
        var here = new Option<bool>("--here") { Description = "Measure this very process, publishing nothing: for use under a profiler." };
        var command = new Command("bench", "Measures the published game and prints each figure beside its target. Fails when a section cannot run.") { only, here };
        command.SetAction(parsed =>
        {
            var chosen = parsed.GetValue(only) is [_, ..] keys ? sections.FindAll(section => keys.Contains(Key(section))) : sections;
            return parsed.GetValue(here) ? (chosen.Count(RunHere) == chosen.Count ? 0 : 1) : RunPublished(chosen);
        });
        return command;
    }

    private static string Key(Section section) => section.Name.ToLowerInvariant();

    private static bool RunHere(Section section)
    {
        var report = new Report(Console.Out);
        Console.WriteLine(section.Name);
        try
        {
            section.Run(report);
            return true;
        }
        catch (HarnessException error)
        {
            report.NotRun(error.Explanation);
            return false;
        }
    }

    private static int RunPublished(List<Section> sections)
    {
        var started = Stopwatch.GetTimestamp();
        Console.WriteLine($"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} processors, {RuntimeInformation.FrameworkDescription}");
        Published.Build();
        using var display = VirtualDisplay.StartIfNeeded();

        var (met, missed, notRun) = (0, 0, 0);
        foreach (var section in sections)
        {
            Console.WriteLine();
            using var child = ChildProcess.Start(Published.Harness, "bench", "--here", "--only", Key(section));
            while (child.ReadLine() is { } line)
            {
                Console.WriteLine(line);
                met += line.EndsWith($"  {Report.Met}", StringComparison.Ordinal) ? 1 : 0;
                missed += line.EndsWith(Report.Missed, StringComparison.Ordinal) ? 1 : 0;
            }

            if (!child.Succeeds())
            {
                notRun++;
                Console.Error.Write(child.Errors);
            }
        }

        Console.WriteLine();
        Console.WriteLine($"{met} targets met, {missed} missed, {notRun} sections not run, in {Stopwatch.GetElapsedTime(started).TotalSeconds:0} s.");
        return notRun == 0 ? 0 : 1;
    }
}
