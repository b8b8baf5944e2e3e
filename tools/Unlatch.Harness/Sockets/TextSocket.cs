using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Unlatch.Shared.Protocol;

namespace Unlatch.Harness.Sockets;

/// <summary>A player made of a bare socket. It speaks in text, and shares neither records nor JSON library with the server.</summary>
public sealed class TextSocket : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private HttpMessageInvoker? invoker;

    private TextSocket()
    {
    }

    public ClientWebSocket Socket { get; } = new() { Options = { Proxy = null } };

    /// <summary>Connects and takes the greeting. Another loopback address than the usual one stands for another machine.</summary>
    public static async Task<TextSocket> ConnectAsync(Uri server, string deviceId = "device", IPAddress? from = null)
    {
        var player = new TextSocket();
        using var limit = new CancellationTokenSource(Patience);
        var address = new Uri($"ws://{server.Authority}/{deviceId}");
        if (from is null)
        {
            await player.Socket.ConnectAsync(address, limit.Token);
        }
        else
        {
            player.invoker = new HttpMessageInvoker(new SocketsHttpHandler { ConnectCallback = (context, stop) => ConnectFromAsync(from, context.DnsEndPoint, stop) });
            await player.Socket.ConnectAsync(address, player.invoker, limit.Token);
        }

        await player.ExpectAsync("UserConnectedEvent");
        return player;
    }

    public Task SendAsync(string type, string data = "{}") => SendTextAsync(JsonSerializer.Serialize(new { type, data }));

    public async Task SendTextAsync(string text)
    {
        using var limit = new CancellationTokenSource(Patience);
        await Socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, limit.Token);
    }

    /// <summary>The next frame, or null when the server closes the socket.</summary>
    public async Task<string?> ReadTextAsync()
    {
        using var limit = new CancellationTokenSource(Patience);
        return (await Socket.ReadFrameAsync(int.MaxValue, limit.Token)).Text;
    }

    /// <summary>The payload of the very next frame, which must be of this type.</summary>
    public async Task<JsonNode> ExpectAsync(string type)
    {
        var text = await ReadTextAsync();
        return JsonNode.Parse(text ?? "null") is { } envelope && (string?)envelope["type"] == type
            ? JsonNode.Parse((string)envelope["data"]!)!
            : throw new InvalidDataException($"Expected {type}, but got {text ?? $"a close with {Socket.CloseStatus}"}.");
    }

    public void Dispose()
    {
        Socket.Dispose();
        invoker?.Dispose();
    }

    private static async ValueTask<Stream> ConnectFromAsync(IPAddress from, DnsEndPoint server, CancellationToken stop)
    {
        var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(server, stop);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
