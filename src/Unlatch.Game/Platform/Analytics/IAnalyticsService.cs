namespace Unlatch.Game.Platform.Analytics;

/// <summary>Where analytics events go. Recording never fails towards the game.</summary>
public interface IAnalyticsService
{
    /// <summary>Begins a play session. The boot calls it once, before the first event.</summary>
    void Initialize();

    /// <summary>The player has accepted the terms. Until then every event is dropped.</summary>
    void StartDataCollection();

    void Record(AnalyticsKind kind, string name, IEnumerable<KeyValuePair<string, object>>? parameters = null);
}

public enum AnalyticsKind
{
    Session,
    Design,
    Business,
    Progression,
    Custom,
}
