/*
 * Maps the three families of events onto the single Record call of the analytics service, each
 * under its own kind. Design events pass straight through, business events pack their arguments
 * into named fields, and the progression overloads meet in RecordProgression.
 */
using Unlatch.Game.Platform.Analytics;

namespace Unlatch.Game.Services.Analytics;

/// <inheritdoc cref="IAnalyticsGateway"/>
public sealed class AnalyticsGateway(IAnalyticsService analytics) : IAnalyticsGateway
{
    public void NewDesignEvent(string eventName, IDictionary<string, object> customFields) =>
        analytics.Record(AnalyticsKind.Design, eventName, customFields);

    public void NewDesignEvent(string eventName) => analytics.Record(AnalyticsKind.Design, eventName);

    /// <summary>
    /// The item's ID serves as the event's name and is not repeated among the fields. The field
    /// keys come from the parameter names, so renaming a parameter changes the recorded data.
    /// </summary>
    public void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        analytics.Record(
            AnalyticsKind.Business,
            itemId,
            [new(nameof(currency), currency), new(nameof(amount), amount), new(nameof(itemType), itemType), new(nameof(cartType), cartType)]);

    public void NewProgressionEvent(ProgressionStatus progressionStatus, string eventName, int value) =>
        RecordProgression(progressionStatus, eventName, [new(nameof(value), value)]);

    public void NewProgressionEvent(ProgressionStatus progressionStatus, string eventName) =>
        RecordProgression(progressionStatus, eventName, []);

    public void NewProgressionEvent(ProgressionStatus progressionStatus, string eventName, IDictionary<string, object> customFields) =>
        RecordProgression(progressionStatus, eventName, customFields);

    /// <summary>
    /// Puts the status, as text, ahead of the caller's fields: Start with the value 5 records
    /// status "Start", then value 5.
    /// </summary>
    private void RecordProgression(ProgressionStatus status, string eventName, IEnumerable<KeyValuePair<string, object>> fields) =>
        analytics.Record(AnalyticsKind.Progression, eventName, [new(nameof(status), status.ToString()), .. fields]);
}
