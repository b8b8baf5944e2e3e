using System.CommandLine;

namespace Unlatch.Desktop;

/// <summary>Runs a command, answering a mistake on its line with one sentence instead of a page of help.</summary>
public static class CommandLine
{
    public const int BadUsage = 2;

    public static int Run(RootCommand command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine(first.Message.ReplaceLineEndings(" "));
            return BadUsage;
        }

        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
