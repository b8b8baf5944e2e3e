using Unlatch.Harness.Sockets;
using Unlatch.Server;

namespace Unlatch.Harness.Bench.Sections;

/// <summary>A server on the real clock, with a crowd of bare sockets playing battles over loopback.</summary>
internal sealed class ServerSection : Section
{
    private const int Battles = 500;
    private const int CaseId = 2;

    // Shorter than the pause before a battle starts, so that all of them are under way at once.
    private static readonly TimeSpan Arrival = TimeSpan.FromSeconds(1);

    public override void Run(Report report) => Task.Run(() => RunAsync(report)).GetAwaiter().GetResult();

    private static async Task RunAsync(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("unlatch-");
        try
        {
            await using var server = await GameServer.StartAsync(new GameServerOptions { DataDir = folder.FullName });

            // The first crowd only warms up both ends.
            await new BattleLoad(server.Address, CaseId).RunAsync(Battles, Arrival);
            var replies = new Samples((await new BattleLoad(server.Address, CaseId).RunAsync(Battles, Arrival)).Select(reply => reply.TotalMilliseconds));

            report.Note($"{Battles * BattleLoad.Seats} sockets played {Battles} four-seat battles at once, none lost or mismatched.");
            report.Figure("Reply to a creation or a join, median", replies.Median, "ms");
            report.AtMost("Reply to a creation or a join, 99th percentile", replies.P99, 20, "ms");
            report.AtMost("Lobbies left over", server.LobbyCount, 0, "");
        }
        catch (InvalidDataException error)
        {
            report.Check(error.Message, "", "no battle lost", met: false);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
