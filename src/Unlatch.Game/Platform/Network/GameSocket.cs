/*
 * Carries text both ways over a WebSocket, with one loop reading and another writing. Open starts
 * RunAsync, which connects, starts WriteAsync to drain the outbox, and reads until a close frame,
 * a refused frame or a loss. Send only queues, so the caller does not wait for the network. State
 * changes and events go through Raise to the frame thread, while Dispose completes the outbox,
 * which makes the writer say goodbye once it is empty.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.Platform.Network;

/// <summary>
/// One WebSocket, from opening to its end. It works on the thread pool and raises its events on the frame thread,
/// in order, and none once it is disposed. <see cref="Closed"/> always comes last, after a failure too.
/// </summary>
public sealed class GameSocket(Runtime runtime, Uri address) : IDisposable
{
    private const int MaxFrameBytes = 16 * Wire.MaxFrameBytes;
    private static readonly TimeSpan OpenTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Texts sent before the connection is up wait here, and go out in order once WriteAsync
    /// starts.
    /// </summary>
    private readonly Channel<string> outbox = Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource abort = new();
    private Task running = Task.CompletedTask;
    private bool disposed;
    private WebSocketCloseStatus goodbye = WebSocketCloseStatus.NormalClosure;

    public event Action? Opened;

    public event Action<string>? Received;

    public event Action<string>? Failed;

    public event Action? Closed;

    /// <summary>
    /// Changes only in frame callbacks or in Dispose, so it can lag behind the real state of the
    /// connection.
    /// </summary>
    public bool IsOpen { get; private set; }

    public SocketTraffic Traffic { get; private set; }

    public void Open() => running = Task.Run(RunAsync);

    public void Send(string text)
    {
        // Counts the text when it is queued. Once the outbox is completed, TryWrite returns false
        // and the text is dropped, though it is still counted.
        Traffic = Traffic with { ToServer = Traffic.ToServer + 1 };
        outbox.Writer.TryWrite(text);
    }

    /// <summary>Waits briefly for the server to take what was sent, so that quitting does not lose the last push.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        // Set before the wait, so that callbacks already posted to the frame thread find it and
        // raise nothing.
        disposed = true;
        outbox.Writer.TryComplete();
        if (IsOpen)
        {
            // The writer empties the outbox and sends the close frame, and the server's answer
            // then ends the read loop. RunAsync only posts to the frame thread and does not wait
            // for it, so blocking here cannot deadlock the two. After one second, the cancellation
            // below cuts off whatever remains.
            running.Wait(CloseLimit);
        }

        IsOpen = false;
        abort.Cancel();
    }

    private async Task RunAsync()
    {
        // Without CollectHttpResponseDetails, HttpStatusCode would stay 0, and WhyNotOpened could
        // not tell a server's refusal from a network failure.
        using var socket = new ClientWebSocket { Options = { KeepAliveInterval = KeepAlive, KeepAliveTimeout = KeepAlive, CollectHttpResponseDetails = true } };
        if (address.IsLoopback)
        {
            socket.Options.Proxy = null;
        }

        var opened = false;
        try
        {
            // WaitAsync gives up with a TimeoutException after 20 seconds without cancelling the
            // token. Leaving the method then disposes the socket.
            await socket.ConnectAsync(address, abort.Token).WaitAsync(OpenTimeout);
            opened = true;
            Raise(() =>
            {
                IsOpen = true;
                Opened?.Invoke();
            });

            // Not awaited yet, because reading and writing must run side by side.
            var writing = WriteAsync(socket);
            SocketFrame frame;
            while ((frame = await socket.ReadFrameAsync(MaxFrameBytes, abort.Token)) is { Text: { } text })
            {
                Raise(() => Deliver(text));
            }

            // A frame that the game cannot take ends this socket like a broken line, so that the game dials again.
            (WebSocketCloseStatus Status, string What)? refused = frame.Type switch
            {
                WebSocketMessageType.Binary => (WebSocketCloseStatus.InvalidMessageType, "a binary frame"),
                WebSocketMessageType.Text => (WebSocketCloseStatus.MessageTooBig, $"a frame of more than {MaxFrameBytes / Wire.MaxFrameBytes} MB"),
                _ => null,
            };
            // Must be set before the outbox is completed, since the writer reads it as soon as the
            // queue has drained. A binary frame, for example, makes it InvalidMessageType, while a
            // plain close from the server leaves it NormalClosure.
            goodbye = refused?.Status ?? WebSocketCloseStatus.NormalClosure;
            outbox.Writer.TryComplete();
            await writing;
            if (refused is { What: var what })
            {
                Raise(() => Failed?.Invoke("Stream closed: the server sent " + what));
            }
        }
        catch (Exception error) when (error is TimeoutException || SocketFrames.IsConnectionLoss(error))
        {
            var reason = opened ? "Stream closed: " + error.GetBaseException().Message : WhyNotOpened(error, socket.HttpStatusCode);
            Raise(() => Failed?.Invoke(reason));
        }

        // After a loss this ends the writer's loop, which would otherwise wait for more texts.
        // After a normal end it changes nothing.
        outbox.Writer.TryComplete();
        Raise(() =>
        {
            IsOpen = false;
            Closed?.Invoke();
        });
    }

    private void Deliver(string text)
    {
        Traffic = Traffic with { ToGame = Traffic.ToGame + 1 };
        Received?.Invoke(text);
    }

    private async Task WriteAsync(WebSocket socket)
    {
        try
        {
            await foreach (var text in outbox.Reader.ReadAllAsync())
            {
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, abort.Token);
            }

            // Sends the close frame without waiting for the answer, which the read loop receives.
            await socket.CloseOutputAsync(goodbye, null, abort.Token);
        }
        catch (Exception error) when (SocketFrames.IsConnectionLoss(error))
        {
            // The reader meets the same loss, and reports it.
        }
    }

    // Worded here, because the system's own texts differ by platform and language.
    private static string WhyNotOpened(Exception error, HttpStatusCode status) => error.GetBaseException() switch
    {
        _ when (int)status is 101 or (>= 200 and <= 299) => $"Request finished. Status Code: {(int)status} Message: {status}",
        var cause when status != 0 =>
            $"Request Finished Successfully, but the server sent an error. Status Code: {(int)status}-{status} Message: {cause.Message}",
        SocketException { SocketErrorCode: SocketError.HostNotFound or SocketError.TryAgain or SocketError.NoData } => "Could not resolve host",
        SocketException { SocketErrorCode: SocketError.NetworkDown } => "The network subsystem is down",
        TimeoutException => "Connection Timed Out!",
        OperationCanceledException => "Request Aborted!",
        var cause => cause.Message,
    };

    /// <summary>
    /// The disposed check runs when the callback does, not when it is posted, so an event queued
    /// just before Dispose is dropped too.
    /// </summary>
    private void Raise(Action raise) => runtime.Post(() =>
    {
        if (!disposed)
        {
            raise();
        }
    });
}
