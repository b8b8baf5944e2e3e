/*
 * Passes an event's name and its collected parameters to the analytics service under the custom
 * kind, so the parameters must be added before RecordEvent is called.
 */
using Unlatch.Game.Platform.Analytics;

namespace Unlatch.Game.Services.Analytics;

/// <summary>Sends custom events.</summary>
public interface IEngineAnalyticsGateway
{
    void RecordEvent(BaseEngineAnalyticsEvent analyticsEvent);
}

/// <inheritdoc cref="IEngineAnalyticsGateway"/>
public sealed class EngineAnalyticsGateway(IAnalyticsService analytics) : IEngineAnalyticsGateway
{
    public void RecordEvent(BaseEngineAnalyticsEvent analyticsEvent) =>
        analytics.Record(AnalyticsKind.Custom, analyticsEvent.Name, analyticsEvent.Parameters);
}
