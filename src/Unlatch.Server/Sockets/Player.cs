using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Unlatch.Shared.Protocol;

namespace Unlatch.Server.Sockets;

/// <summary>One connected game. Sending only queues, so a game that stops reading holds up nobody else.</summary>
internal sealed class Player(string id, WebSocket socket, IPAddress? address) : IDisposable
{
    private const int MaxUnsentBytes = 4 * Wire.MaxFrameBytes;
    private static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(2);

    private readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });
    private readonly CancellationTokenSource cutOff = new();
    private readonly HashSet<string> told = [];
    private Farewell? farewell;
    private int unsentBytes;
    private int handled;
    private int queued;

    public string Id => id;

    /// <summary>Where the game connects from.</summary>
    public IPAddress? Address => address;

    public SocketTraffic Traffic => new(Volatile.Read(ref handled), Volatile.Read(ref queued));

    public bool IsClosing => farewell is not null;

    /// <summary>Cancelled when a closing game has had its time to say goodbye.</summary>
    public CancellationToken CutOff => cutOff.Token;

    public static void Broadcast(IEnumerable<Player> players, ServerEvent message)
    {
        var frame = Encoding.UTF8.GetBytes(Wire.Encode(message));
        foreach (var player in players)
        {
            player.Enqueue(frame);
        }
    }

    public void Send(ServerEvent message) => Broadcast([this], message);

    /// <summary>True the first time only, so that one socket cannot fill the log by saying the same wrong thing again and again.</summary>
    public bool IsNews(string complaint) => told.Add(complaint);

    public void CountHandled() => Interlocked.Increment(ref handled);

    /// <summary>Ends the socket after what is already queued. The first reason given is the one sent.</summary>
    public void Close(WebSocketCloseStatus status, string reason)
    {
        if (Interlocked.CompareExchange(ref farewell, new Farewell(status, reason), null) is not null)
        {
            return;
        }

        cutOff.CancelAfter(CloseGrace);
        outbox.Writer.Complete();
    }

    /// <summary>Writes the queue to the socket until the player is closed.</summary>
    public async Task WriteAsync()
    {
        try
        {
            await foreach (var frame in outbox.Reader.ReadAllAsync())
            {
                await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, CutOff);
                Interlocked.Add(ref unsentBytes, -frame.Length);
            }

            await socket.CloseOutputAsync(farewell!.Status, farewell.Reason, CutOff);
        }
        catch (Exception error) when (SocketFrames.IsConnectionLoss(error))
        {
            socket.Abort();
        }
    }

    public void Dispose() => cutOff.Dispose();

    private void Enqueue(byte[] frame)
    {
        Interlocked.Increment(ref queued);
        if (outbox.Writer.TryWrite(frame) && Interlocked.Add(ref unsentBytes, frame.Length) > MaxUnsentBytes)
        {
            Close(WebSocketCloseStatus.PolicyViolation, "Too many unread messages");
        }
    }

    private sealed record Farewell(WebSocketCloseStatus Status, string Reason);
}
