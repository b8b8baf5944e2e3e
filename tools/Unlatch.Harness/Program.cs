/*
 * Gathers one subcommand for each harness tool under a root command, and hands the arguments to
 * the shared command line runner, whose return value becomes the exit code. A HarnessException
 * that reaches Main ends as its explanation on standard error and exit code 1.
 */
using System.CommandLine;
using Unlatch.Desktop;
using Unlatch.Harness.Bench;
using Unlatch.Harness.Disks;
using Unlatch.Harness.Gallery;
using Unlatch.Harness.Kills;
using Unlatch.Harness.Monkey;
using Unlatch.Harness.Scripts;

namespace Unlatch.Harness;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var verbs = new RootCommand("Unlatch without a window.")
            {
                PlayCommand.Create(), GalleryCommand.Create(), BenchCommand.Create(), BareWindow.Create(),
                MonkeyCommand.Create(), KillsCommand.Create(), DisksCommand.Create(),
            };
            return CommandLine.Run(verbs, args);
        }
        catch (HarnessException error)
        {
            Console.Error.WriteLine(error.Explanation);
            return 1;
        }
    }
}
