using System.Buffers;
using System.Net.WebSockets;
using System.Text;

namespace Unlatch.Shared.Protocol;

/// <summary>A whole message off a socket. <paramref name="Text"/> is null unless it was text of a permitted size.</summary>
public readonly record struct SocketFrame(WebSocketMessageType Type, string? Text);

/// <summary>Reads whole messages of bounded size, for both ends of the game socket.</summary>
public static class SocketFrames
{
    private const int ChunkBytes = 1024;

    /// <summary>An oversized message is given up part-way, so the socket is then good only for closing.</summary>
    public static async Task<SocketFrame> ReadFrameAsync(this WebSocket socket, int maxBytes, CancellationToken cancellation)
    {
        var bytes = new ArrayBufferWriter<byte>(ChunkBytes);
        while (true)
        {
            var part = await socket.ReceiveAsync(bytes.GetMemory(ChunkBytes), cancellation).ConfigureAwait(false);
            bytes.Advance(part.Count);
            if (part.MessageType != WebSocketMessageType.Text || bytes.WrittenCount > maxBytes)
            {
                return new SocketFrame(part.MessageType, null);
            }

            if (part.EndOfMessage)
            {
                return new SocketFrame(part.MessageType, Encoding.UTF8.GetString(bytes.WrittenSpan));
            }
        }
    }

    /// <summary>Whether an error from a socket call only means that the connection is over.</summary>
    public static bool IsConnectionLoss(Exception error) =>
        error is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException;
}
