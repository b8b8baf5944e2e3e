using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Unlatch.Engine;
using Unlatch.Engine.Timing;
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

    private readonly Owner _owner = new();
    private readonly AwaitedAnswers _awaited = new(Runtime.Current);
    private GameSocket? _webSocket;
    private int _attempt;

    public event Action? OnOpen;

    public event Action? OnClose;

    public event Action<string>? OnError;

    public event Action<ServerMessage>? OnMessage;

    /// <summary>True from the server's greeting, not from the socket's opening.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>The address last dialled, with the device id blanked so that it may be shown. Empty before the first.</summary>
    public string ServerUri { get; private set; } = "";

    /// <summary>What the open socket has sent and delivered, or null without one.</summary>
    public SocketTraffic? Traffic => _webSocket is { IsOpen: true } ? _webSocket.Traffic : null;

    public void Connect() => ConnectAsync().Forget();

    /// <summary>Drops the socket, and opens another after a moment.</summary>
    public void Disconnect()
    {
        DropSocket();
        _owner.After(ReconnectSeconds, Connect);
    }

    /// <summary>Sends the bare command, without an envelope.</summary>
    public void SendCommand(ServerCommand command) => SendJson(Wire.ToJson(command));

    /// <summary>Sends one frame, which the server will answer with one of <paramref name="answers"/>, if any are given.</summary>
    public void SendJson(string json, params string[] answers)
    {
        if (_webSocket is not { IsOpen: true })
        {
            Debug.Log("No open socket: a message was dropped.", LogSource.Client, MessageType.Warning);
            return;
        }

        _awaited.Expect(answers);
        _webSocket.Send(json);
    }

    public void Dispose() => DropSocket();

    private async Task ConnectAsync()
    {
        DropSocket();
        var attempt = _attempt;
        var address = await _owner.Runtime.Track(server.SocketAsync("/" + deviceId));
        if (attempt != _attempt)
            return;
        if (address is null)
        {
            OnError?.Invoke(ServerAddress.OfflineText);
            return;
        }

        ServerUri = new Uri(address, "***").ToString();
        Log.Info("Connecting to " + ServerUri);
        _webSocket = new GameSocket(_owner.Runtime, address);
        _webSocket.Opened += () => OnOpen?.Invoke();
        _webSocket.Received += HandleFrame;
        _webSocket.Failed += HandleError;
        _webSocket.Closed += HandleClose;
        _awaited.Expect([Consts.ServerEvents.UserConnected]);
        _webSocket.Open();
    }

    private void DropSocket()
    {
        _attempt++;
        _owner.StopAll();
        _awaited.Clear();
        _webSocket?.Dispose();
        _webSocket = null;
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

        _awaited.Arrived(message.type);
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
        if (_webSocket is not { IsOpen: true })
            IsConnected = false;

        Debug.Log("Connection ERROR: " + reason, LogSource.Server, MessageType.Error);
        OnError?.Invoke(reason);
        if (PassingFailures.Any(failure => reason.Contains(failure, StringComparison.OrdinalIgnoreCase)))
            Disconnect();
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
