/*
 * Runs each game socket from accept to goodbye. ServeAsync lists a Player under the device id,
 * starts its writer, and reads until the game closes or the connection is lost. ReadAsync finishes
 * one frame before it takes the next, which keeps a socket's commands in order, while the writer
 * drains the player's queue alongside. However reading ends, the player leaves the battles and the
 * table, and the writer finishes before player and socket are disposed.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Unlatch.Server.Battles;
using Unlatch.Server.Storage;
using Unlatch.Shared.Protocol;

namespace Unlatch.Server.Sockets;

/// <summary>The game socket: greets each game, and hands its commands to the stored copies or the battles, in order.</summary>
internal sealed class SocketEndpoint(StoredCopies copies, BattleHall battles, IdSource ids, Action<string> log, CancellationToken stopping)
{
    private const string Junk = "junk";

    private readonly ConcurrentDictionary<string, Player> byDevice = new();

    public SocketTraffic? TrafficOf(string deviceId) => byDevice.GetValueOrDefault(deviceId)?.Traffic;

    public async Task ServeAsync(HttpContext context)
    {
        // Drops the leading slash: "/abc" gives "abc". GameServer routes only paths longer than
        // one character here, so the id is not empty.
        var deviceId = context.Request.Path.Value![1..];
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        using var player = new Player(ids.Next(), socket, context.Connection.RemoteIpAddress);
        byDevice[deviceId] = player;
        var writing = player.WriteAsync();
        try
        {
            // Disposed on leaving the try block, so a server stop cannot call Close on a player
            // already disposed.
            using var onStop = stopping.Register(() => player.Close(WebSocketCloseStatus.EndpointUnavailable, "The server is stopping"));
            player.Send(new UserConnectedEvent());
            await ReadAsync(socket, player);
        }
        catch (Exception error) when (SocketFrames.IsConnectionLoss(error))
        {
            socket.Abort();
        }
        finally
        {
            battles.Drop(player);
            // Removes the pair only while it still holds this player. If the device has
            // reconnected, the entry belongs to the newer socket and stays.
            byDevice.TryRemove(KeyValuePair.Create(deviceId, player));
            // Does nothing if a reason was given earlier. Otherwise it completes the queue,
            // without which the wait for the writer would not end.
            player.Close(WebSocketCloseStatus.NormalClosure, "");
            await writing;
        }
    }

    // Reading goes on after a close of ours: hanging up on unread input would reset the connection and lose the status.
    private async Task ReadAsync(WebSocket socket, Player player)
    {
        while (await socket.ReadFrameAsync(Wire.MaxFrameBytes, player.CutOff) is { Type: not WebSocketMessageType.Close } frame)
        {
            if (frame.Type == WebSocketMessageType.Binary)
            {
                player.Close(WebSocketCloseStatus.InvalidMessageType, "Only text frames are accepted");
            }
            else if (frame.Text is null)
            {
                player.Close(WebSocketCloseStatus.MessageTooBig, "A frame may hold at most 1 MB");
            }
            else if (!player.IsClosing && !Handle(player, frame.Text) && player.IsNews(Junk))
            {
                // Without the text, which may hold a token.
                log($"Dropping junk from player {player.Id}");
            }

            // Counted after handling, and for refused frames and junk too, so a raised count means
            // the frame has been dealt with.
            player.CountHandled();
        }
    }

    private bool Handle(Player player, string text)
    {
        switch (Decode(text))
        {
            case null:
                return false;
            // Cases are tried from the top, so a command that carries a social token goes to the
            // copies whatever its class.
            case ISocialToken command:
                return HandleCopies(player, command);
            case GetCaseBattlesCommand:
                battles.List(player);
                break;
            case CreateCaseBattleCommand command:
                battles.Create(player, command);
                break;
            case JoinCaseBattleCommand command:
                battles.Join(player, command.id);
                break;
            case AddBotCommand command:
                battles.AddBot(player, command.id);
                break;
            case UserDisconnectLobbyСommand command:
                battles.Leave(player, command.id);
                break;
        }

        return true;
    }

    // A full disk must not cost the player their socket, and with it their battles. The game sends its copies again in a few minutes.
    private bool HandleCopies(Player player, ISocialToken command)
    {
        try
        {
            return copies.Handle(player, command);
        }
        catch (SqliteException error)
        {
            log($"The database refused a {command.GetType().Name}: {error.Message}");
            // True keeps a database failure from being logged as junk as well.
            return true;
        }
    }

    private static ServerCommand? Decode(string text)
    {
        try
        {
            return Wire.FromJson<ServerMessage>(text) is { } envelope ? Wire.Open<ServerCommand>(envelope) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
