/*
 * Defines how game code reports design, business and progression events without naming the
 * analytics service behind them.
 */
namespace Unlatch.Game.Services.Analytics;

/// <summary>Sends design, business and progression events.</summary>
public interface IAnalyticsGateway
{
    void NewDesignEvent(string eventName, IDictionary<string, object> customFields);

    void NewDesignEvent(string eventName);

    void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);

    void NewProgressionEvent(ProgressionStatus progressionStatus, string eventName, int value);

    void NewProgressionEvent(ProgressionStatus progressionStatus, string eventName);

    void NewProgressionEvent(ProgressionStatus progressionStatus, string eventName, IDictionary<string, object> customFields);
}

/// <summary>
/// The gateway records a member's name, not its number, so renaming a member changes the data that
/// is sent.
/// </summary>
public enum ProgressionStatus
{
    Undefined = 0,
    Start = 1,
    Complete = 2,
    Fail = 3,
}
