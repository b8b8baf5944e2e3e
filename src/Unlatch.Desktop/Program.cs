/*
 * Sets up the command line, adds the options shared with the harness to its own --software, and
 * runs the game from the command's action.
 */
using System.CommandLine;

namespace Unlatch.Desktop;

internal static class Program
{
    // The window must stay on the main thread, so nothing here is asynchronous.
    [STAThread]
    private static int Main(string[] args)
    {
        var options = new LaunchOptions();
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL." };
        var command = new RootCommand("Unlatch, a case-opening game.") { software };
        options.AddTo(command);
        command.SetAction(parsed => Play(options.Read(parsed), parsed.GetValue(software)));
        return CommandLine.Run(command, args);
    }

    /// <summary>
    /// The result is the exit code. Only a StartupException becomes a plain sentence and 1; other
    /// exceptions escape with their stack trace, since CommandLine.Run turns the default handler
    /// off.
    /// </summary>
    private static int Play(Launch launch, bool software)
    {
        try
        {
            DesktopGame.Run(launch, software);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
