/*
 * Opens four sockets for each battle and deals them out in tables. At a table the first player
 * creates a lobby, the others join one after another, and then all wait for the start and the
 * result. ExpectAsync accepts only the very next frame, so the order of reads here must match the
 * order in which the server sends. Tables run concurrently and share only the bag of reply times,
 * which is sorted once all have finished.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Unlatch.Harness.Sockets;

/// <summary>Plays many four-seat battles at once on one server, and throws when any is lost or mismatched.</summary>
public sealed class BattleLoad(Uri server, int caseId)
{
    public const int Seats = 4;
    private const int Rounds = 10;

    private readonly ConcurrentBag<TimeSpan> replies = [];

    /// <summary>
    /// Connects every socket first. The tables then begin evenly over <paramref name="arrival"/>.
    /// Returns the times that creations and joins took to be answered, shortest first.
    /// </summary>
    public async Task<TimeSpan[]> RunAsync(int battles, TimeSpan arrival)
    {
        var players = new TextSocket[battles * Seats];
        try
        {
            // Each socket is stored by its index, so the tables are the same whatever order the
            // connections complete in.
            await Parallel.ForAsync(0, players.Length, async (i, _) => players[i] = await TextSocket.ConnectAsync(server, $"load-{i}"));
            // With 4 battles over 2 seconds, the tables start at 0, 0.5, 1 and 1.5 seconds.
            await Task.WhenAll(players.Chunk(Seats).Select((table, i) => PlayAsync(table, arrival * i / battles)));
            return [.. replies.Order()];
        }
        finally
        {
            // A slot is still null if its connection failed or was never begun.
            Array.ForEach(players, player => player?.Dispose());
        }
    }

    private async Task PlayAsync(TextSocket[] table, TimeSpan delay)
    {
        await Task.Delay(delay);
        var lobby = await SitAsync(table[0], "CreateCaseBattleCommand", $$"""{"maxPlayers":{{Seats}},"caseIds":[{"id":{{caseId}},"count":{{Rounds}}}]}""");
        for (var seat = 1; seat < Seats; seat++)
        {
            lobby = await SitAsync(table[seat], "JoinCaseBattleCommand", $$"""{"id":"{{lobby["id"]}}"}""");
            // SitAsync has read the joiner's own event, but those already seated get one too. Left
            // unread, it would be the next frame when the start is expected.
            foreach (var member in table[..seat])
            {
                await member.ExpectAsync("CaseBattleJoinEvent");
            }
        }

        var results = await Task.WhenAll(table.Select(async player =>
        {
            await player.ExpectAsync("CaseBattleStartEvent");
            return await player.ExpectAsync("CaseBattleResultEvent");
        }));
        // The lobby is the last joiner's reply, so it lists the full table.
        var seated = lobby["users"]!.AsArray().Select(user => (string?)user!["id"]);
        var rounds = results[0]["results"]!.AsArray();
        // The result must have ten rounds, each round must list its prizes in the order of the
        // lobby's users, and all four players must have received equal results.
        var sound = rounds.Count == Rounds
            && rounds.All(round => round!["playersPrize"]!.AsArray().Select(prize => (string?)prize!["playerId"]).SequenceEqual(seated))
            && results.All(result => JsonNode.DeepEquals(result, results[0]));
        if (!sound)
        {
            throw new InvalidDataException($"The players of lobby {lobby["id"]} did not all get their own battle's result.");
        }
    }

    private async Task<JsonNode> SitAsync(TextSocket player, string command, string data)
    {
        // The time covers sending the command as well as reading and parsing the reply.
        var sent = Stopwatch.GetTimestamp();
        await player.SendAsync(command, data);
        var lobby = await player.ExpectAsync("CaseBattleJoinEvent");
        replies.Add(Stopwatch.GetElapsedTime(sent));
        return lobby;
    }
}
