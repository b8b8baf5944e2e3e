using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Unlatch.Game.Common;
using Unlatch.Game.Platform.Network;
using Unlatch.Shared.Protocol;
using static Unlatch.Game.Common.Logger;

namespace Unlatch.Game.Data.Server;

/// <summary>Owns the socket to the game server. A broken line is dialled again; a refusal or an orderly close is final.</summary>
public sealed partial class SocketConnection(ServerAddress server, string deviceId) : IDisposable
{
    private const double ReconnectSeconds = 1;
    private const int LoggedCharacters = 2000;
    private static readonly string[] PassingFailures = ["stream close", "subsystem is down", "could not resolve host"];

    private readonly Owner owner = new();
    private readonly AwaitedAnswers awaited = new(Runtime.Current);
    private GameSocket? webSocket;
    private int latestAttempt;

    public event Action? OnOpen;

    public event Action? OnClose;

    public event Action<string>? OnError;

    public event Action<ServerMessage>? OnMessage;

    /// <summary>True from the server's greeting, not from the socket's opening.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>The address last dialled, with the device id blanked so that it may be shown. Empty before the first.</summary>
    public string ServerUri { get; private set; } = "";

    /// <summary>What the open socket has sent and delivered, or null without one.</summary>
    public SocketTraffic? Traffic => webSocket is { IsOpen: true } ? webSocket.Traffic : null;

    public void Connect() => ConnectAsync().Forget();

    /// <summary>Drops the socket, and opens another after a moment.</summary>
    public void Disconnect()
    {
        DropSocket();
        owner.After(ReconnectSeconds, Connect);
    }

    /// <summary>Sends the bare command, without an envelope.</summary>
    public void SendCommand(ServerCommand command) => SendJson(Wire.ToJson(command));

    /// <summary>Sends one frame, which the server will answer with one of <paramref name="answers"/>, if any are given.</summary>
    public void SendJson(string json, params string[] answers)
    {
        if (webSocket is not { IsOpen: true })
        {
            Debug.Log("No open socket: a message was dropped.", LogSource.Client, MessageType.Warning);
            return;
        }

        awaited.Expect(answers);
        webSocket.Send(json);
    }

    public void Dispose() => DropSocket();

    private async Task ConnectAsync()
    {
        DropSocket();
        var attempt = latestAttempt;
        var address = await owner.Runtime.Track(server.SocketAsync("/" + deviceId));
        if (attempt != latestAttempt)
        {
            return;
        }

        if (address is null)
        {
            OnError?.Invoke(ServerAddress.OfflineText);
            return;
        }

        ServerUri = new Uri(address, "***").ToString();
        Log.Info("Connecting to " + ServerUri);
        webSocket = new GameSocket(owner.Runtime, address);
        webSocket.Opened += () => OnOpen?.Invoke();
        webSocket.Received += HandleFrame;
        webSocket.Failed += HandleError;
        webSocket.Closed += HandleClose;
        awaited.Expect([Consts.ServerEvents.UserConnected]);
        webSocket.Open();
    }

    private void DropSocket()
    {
        latestAttempt++;
        owner.StopAll();
        awaited.Clear();
        webSocket?.Dispose();
        webSocket = null;
    }

    private void HandleFrame(string text)
    {
        var shown = SocialToken().Replace(text, "$1***");
        Log.Info("JSON: " + (shown.Length > LoggedCharacters ? shown[..LoggedCharacters] + "..." : shown));

        ServerMessage? message;
        try
        {
            message = Wire.FromJson<ServerMessage>(text);
        }
        catch (JsonException)
        {
            message = null;
        }

        if (message is null)
        {
            Debug.Log("A frame was not an envelope, and was dropped.", LogSource.Server, MessageType.Error);
            return;
        }

        awaited.Arrived(message.type);
        if (message.type == Consts.ServerEvents.UserConnected)
        {
            IsConnected = true;
            Log.Info("Connected to " + ServerUri);
        }

        OnMessage?.Invoke(message);
    }

    private void HandleError(string reason)
    {
        // A broken line gets one redial's benefit of the doubt; once that fails too, the server is gone.
        if (webSocket is not { IsOpen: true })
        {
            IsConnected = false;
        }

        Debug.Log("Connection ERROR: " + reason, LogSource.Server, MessageType.Error);
        OnError?.Invoke(reason);
        if (PassingFailures.Any(failure => reason.Contains(failure, StringComparison.OrdinalIgnoreCase)))
        {
            Disconnect();
        }
    }

    private void HandleClose()
    {
        IsConnected = false;
        DropSocket();
        OnClose?.Invoke();
        Debug.Log("Connection closed!", LogSource.Server, MessageType.Error);
    }

    // The payload is JSON inside a JSON string, so the quotes around the token arrive escaped.
    [GeneratedRegex("""(socialToken(?:\\u0022|[\\"\s:])+)[^\\",}]+""", RegexOptions.IgnoreCase)]
    private static partial Regex SocialToken();
}
