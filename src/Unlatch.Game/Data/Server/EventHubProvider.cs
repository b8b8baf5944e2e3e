/*
 * Encodes commands and sends them through the gateway, naming the events that may answer them. The
 * generic Send also pairs a subscription with a timeout in one PendingRequest, and whichever fires
 * first disposes both, so only one of the two callbacks runs.
 */
using Unlatch.Game.Common;
using Unlatch.Shared.Protocol;
using static Unlatch.Game.Common.Logger;

namespace Unlatch.Game.Data.Server;

/// <summary>Puts commands in envelopes and sends them, with or without waiting for an answer.</summary>
public sealed class EventHubProvider(GameServerGateway gateway, MainMono mono)
{
    private const double Timeout = 5;

    public IServerEventHub EventHub => gateway.EventHub;

    public void Send(ServerCommand command)
    {
        Debug.Log(command.GetType().Name, LogSource.Server);
        gateway.Send(Wire.Encode(command), AnswersTo(command));
    }

    /// <inheritdoc cref="IServerHandler.Send{T}"/>
    public IDisposable Send<T>(ServerCommand command, Action<T>? onSuccess, Action? onFail)
        where T : ServerEvent
    {
        var request = new PendingRequest();
        request.TimeOut = mono.After(Timeout, () =>
        {
            request.Dispose();
            onFail?.Invoke();
            Debug.Log("Command fail to send: " + command.GetType().Name, LogSource.Server, MessageType.Error);
        });
        // Subscribed before sending, so a quick answer is not missed. The match is by event type
        // alone: the first T to arrive completes the request.
        request.Subscription = EventHub.Subscribe<T>(answer =>
        {
            request.Dispose();
            onSuccess?.Invoke(answer);
        });
        Send(command);
        // Disposing the result early cancels the wait, and neither callback runs; the command
        // itself has already gone out.
        return request;
    }

    /// <summary>The events with which the server may finish its answer to a command.</summary>
    private static string[] AnswersTo(ServerCommand command) => command switch
    {
        SocialConnectCommand => [nameof(CollectionsEvent)],
        GetCaseBattlesCommand => [nameof(CaseBattlesEvent)],
        CreateCaseBattleCommand or JoinCaseBattleCommand => [nameof(CaseBattleJoinEvent), nameof(CaseBattleJoinFailureEvent)],
        AddBotCommand => [nameof(CaseBattleJoinEvent)],
        _ => [],
    };

    private sealed class PendingRequest : IDisposable
    {
        public Routine? TimeOut { get; set; }

        public IDisposable? Subscription { get; set; }

        public void Dispose()
        {
            // Null-safe because the two parts are assigned one after the other, once the request
            // exists.
            TimeOut?.Stop();
            Subscription?.Dispose();
        }
    }
}
