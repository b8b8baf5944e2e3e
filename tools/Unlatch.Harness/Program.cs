using System.CommandLine;
using Unlatch.Desktop;
using Unlatch.Harness.Bench;
using Unlatch.Harness.Gallery;
using Unlatch.Harness.Monkey;
using Unlatch.Harness.Scripts;

namespace Unlatch.Harness;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            return CommandLine.Run(new RootCommand("Unlatch without a window.") { PlayCommand.Create(), GalleryCommand.Create(), MonkeyCommand.Create(), BenchCommand.Create(), BareWindow.Create() }, args);
        }
        catch (HarnessException error)
        {
            Console.Error.WriteLine(error.Explanation);
            return 1;
        }
    }
}
