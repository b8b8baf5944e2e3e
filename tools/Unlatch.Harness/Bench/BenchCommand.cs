using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Unlatch.Harness.Bench;

/// <summary>The <c>bench</c> verb. A missed target is printed, not failed on: the figures depend on the machine.</summary>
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
        var command = new Command("bench", "Measures the game and prints each figure beside its target. Fails when a section cannot run.") { only };
        command.SetAction(parsed => Run(parsed.GetValue(only) is [_, ..] chosen ? sections.FindAll(section => chosen.Contains(Key(section))) : sections));
        return command;
    }

    private static string Key(Section section) => section.Name.ToLowerInvariant();

    private static int Run(List<Section> sections)
    {
        var started = Stopwatch.GetTimestamp();
        var report = new Report(Console.Out);
        Console.WriteLine($"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} processors, {RuntimeInformation.FrameworkDescription}");
        if (typeof(Section).Assembly.GetCustomAttribute<DebuggableAttribute>() is { IsJITOptimizerDisabled: true })
        {
            Console.WriteLine("This is a Debug build: its times mean little. Run with -c Release.");
        }

        foreach (var section in sections)
        {
            report.Heading(section.Name);
            try
            {
                section.Run(report);
            }
            catch (HarnessException error)
            {
                report.NotRun(error.Explanation);
            }
        }

        report.Heading($"{report.Met} targets met, {report.Missed} missed, {report.SectionsNotRun} sections not run, in {Stopwatch.GetElapsedTime(started).TotalSeconds:0} s.");
        return report.SectionsNotRun == 0 ? 0 : 1;
    }
}
