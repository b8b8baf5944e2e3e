using Unlatch.Game.Platform.Analytics;

namespace Unlatch.Game.Services.Analytics;

/// <summary>Reports a moment of the game as a custom event with typed parameters.</summary>
public sealed class EngineAnalyticsEventUseCase(IAnalyticsService analytics)
{
    public void RecordEvent(BaseEngineAnalyticsEvent analyticsEvent) =>
        analytics.Record(AnalyticsKind.Custom, analyticsEvent.Name, analyticsEvent.Parameters);
}
