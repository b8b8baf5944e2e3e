/*
 * Reads the listening addresses and data folder from the command line, then runs one GameServer
 * until the process is told to stop. The exit code is 0 after a requested stop, 1 when an expected
 * error stops the server, and 2 when the arguments do not parse.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;

namespace Unlatch.Server;

/// <summary>The shared server's command line.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Addresses to listen on, parted by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        // DoNotVerify yields the path even when the folder does not exist yet; PlayerStore creates
        // it.
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder of the server's database.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "UnlatchServer"),
        };
        var command = new RootCommand("The Unlatch game server. Games join it with --server URL.") { urls, dataDir };
        command.SetAction((parsed, stop) => ServeAsync(
            new GameServerOptions { Urls = parsed.GetRequiredValue(urls), DataDir = parsed.GetRequiredValue(dataDir), Log = Console.WriteLine },
            stop));

        var result = command.Parse(args);
        if (result.Errors is [var first, ..])
        {
            Console.Error.WriteLine(first.Message);
            return 2;
        }

        // Ctrl+C cancels the stop token, and the action then has five seconds to finish, more than
        // the two that GameServer gives its host to stop.
        return await result.InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = TimeSpan.FromSeconds(5) });
    }

    private static async Task<int> ServeAsync(GameServerOptions options, CancellationToken stop)
    {
        try
        {
            await using var server = await GameServer.StartAsync(options);
            options.Log($"Listening on {server.Address}");
            // Suppressing the throw lets the cancelled wait end normally, so the method returns 0
            // and disposes the server on the way out.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException or FormatException
            or InvalidOperationException or ArgumentException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}
