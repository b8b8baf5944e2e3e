using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Unlatch.Shared.Protocol;

namespace Unlatch.Tests.Game.Data.Server;

/// <summary>A game booted against a server that says what the test tells it to, however wrong.</summary>
internal sealed class ScriptedServer : IDisposable
{
    /// <summary>Stands for the token of the request that a frame answers, as the real server copies it into its answers.</summary>
    public const string OwnToken = "OWN-TOKEN";

    private readonly WebApplication app;
    private readonly CancellationTokenSource released = new();
    private (HttpContext Context, WebSocket Socket) current;
    private int said;
    private int sockets;
    private int hanging;
    private string token = "";

    /// <param name="copies">The frames that answer the request for the stored copies; by default, that there are none.</param>
    /// <param name="device">The device and player, if not a beginner on a fresh one.</param>
    /// <param name="beforeBoot">Anything further to arrange before the game dials in.</param>
    public ScriptedServer(string[]? copies = null, string[]? expectedErrors = null, GameSetup? device = null, Action<ScriptedServer>? beforeBoot = null)
    {
        Answers["SocialConnectCommand"] = () => copies ?? [Frame("ProfileEvent"), Frame("InventoryEvent"), Frame("CollectionsEvent")];
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.UseWebSockets().Run(context => context.WebSockets.IsWebSocketRequest && TakesSockets ? TalkAsync(context) : ReplyAsync(context));
        Task.Run(() => app.StartAsync()).Wait();
        beforeBoot?.Invoke(this);
        Game = TestGame.Start((device ?? new GameSetup()) with
        {
            Server = new Uri(app.Urls.First()),
            ExpectedErrors = ["pack-status", .. expectedErrors ?? []],
        });
    }

    public TestGame Game { get; }

    /// <summary>The answer to every HTTP request.</summary>
    public (int Status, string Body) Reply { get; set; } = (404, "");

    /// <summary>A path whose requests are held open, unanswered, until the game gives up on them.</summary>
    public string? Hangs { get; set; }

    /// <summary>How many requests to <see cref="Hangs"/> are being held open now.</summary>
    public int Hanging => Volatile.Read(ref hanging);

    /// <summary>When off, a new socket gets <see cref="Reply"/> too.</summary>
    public bool TakesSockets { get; set; } = true;

    /// <summary>The last HTTP request: method, path, content type and body.</summary>
    public string LastRequest { get; private set; } = "";

    /// <summary>The frames that answer a command, by its type. Any other command goes unanswered.</summary>
    public ConcurrentDictionary<string, Func<string[]>> Answers { get; } = [];

    public ConcurrentQueue<string> Frames { get; } = [];

    /// <summary>How many sockets the game has opened.</summary>
    public int Sockets => Volatile.Read(ref sockets);

    public static string Frame(string type, string data = "{}") => JsonSerializer.Serialize(new { type, data });

    /// <summary>Sends the frames, and waits until the game has had them.</summary>
    public void Say(params string[] frames)
    {
        Task.Run(() => SendAsync(frames)).Wait();
        Await(() => Heard() == Volatile.Read(ref said));

        int Heard() => Game.Log.Count(line => line.StartsWith("JSON: ", StringComparison.Ordinal));
    }

    public void BreakLine() => current.Context.Abort();

    /// <summary>Sends one message as it is, whatever its type or size, without waiting for the game.</summary>
    public void SayRaw(WebSocketMessageType type, byte[] message) =>
        Task.Run(() => current.Socket.SendAsync(message, type, endOfMessage: true, CancellationToken.None)).Wait();

    /// <summary>Stops listening and drops the socket, with no goodbye.</summary>
    public void Die() => Task.Run(() => app.StopAsync(new CancellationToken(canceled: true))).Wait();

    /// <summary>The types of the updates received, after everything sent so far has arrived.</summary>
    public string[] Updates()
    {
        var marker = Guid.NewGuid().ToString();
        Game.Get<Unlatch.Game.Data.Server.IServerHandler>().Send(new UserDisconnectLobbyСommand { id = marker });
        Await(() => Frames.Any(frame => frame.Contains(marker)));
        return [.. Frames.Select(frame => JsonNode.Parse(frame)!["type"]?.ToString() ?? "").Where(type => type.StartsWith("Update", StringComparison.Ordinal))];
    }

    /// <summary>Waits in real time, with the game's clock standing still.</summary>
    public void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Game.Wait(0);
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    /// <summary>Drops the requests held open, and every later one to <see cref="Hangs"/>, without an answer.</summary>
    public void ReleaseHanging() => released.Cancel();

    public void Dispose()
    {
        ReleaseHanging();
        Game.Dispose();
        Task.Run(() => app.DisposeAsync().AsTask()).Wait();
        released.Dispose();
    }

    private async Task ReplyAsync(HttpContext context)
    {
        using var body = new StreamReader(context.Request.Body);
        LastRequest = $"{context.Request.Method} {context.Request.Path} {context.Request.ContentType} {await body.ReadToEndAsync()}";
        if (context.Request.Path == Hangs)
        {
            Interlocked.Increment(ref hanging);
            using var either = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, released.Token);
            await Task.Delay(Timeout.Infinite, either.Token).ContinueWith(_ => Interlocked.Decrement(ref hanging), TaskScheduler.Default);
            context.Abort();
            return;
        }

        context.Response.StatusCode = Reply.Status;
        await context.Response.WriteAsync(Reply.Body);
    }

    private async Task TalkAsync(HttpContext context)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        current = (context, socket);
        Interlocked.Increment(ref sockets);
        await SendAsync("""{"type":"UserConnectedEvent"}""");
        while (await socket.ReadFrameAsync(Wire.MaxFrameBytes, context.RequestAborted) is { Text: { } frame })
        {
            Frames.Enqueue(frame);
            if (JsonNode.Parse(JsonNode.Parse(frame)!["data"]?.ToString() ?? "{}")?["socialToken"]?.ToString() is { Length: > 0 } sent)
            {
                token = sent;
            }
            if (Answers.TryGetValue((string?)JsonNode.Parse(frame)!["type"] ?? "", out var answer))
            {
                await SendAsync(answer());
            }
            else if (frame.Contains("GetCaseBattlesCommand"))
            {
                await SendAsync(Frame("CaseBattlesEvent"));
            }
        }
    }

    private async Task SendAsync(params string[] frames)
    {
        Interlocked.Add(ref said, frames.Length);
        foreach (var frame in frames)
        {
            await current.Socket.SendAsync(Encoding.UTF8.GetBytes(frame.Replace(OwnToken, token, StringComparison.Ordinal)), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
        }
    }
}
