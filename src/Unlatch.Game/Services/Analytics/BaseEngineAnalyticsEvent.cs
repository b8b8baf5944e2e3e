namespace Unlatch.Game.Services.Analytics;

/// <summary>A custom event with typed parameters. Each subclass adds one builder method a parameter.</summary>
public abstract class BaseEngineAnalyticsEvent(string eventName)
{
    private readonly OrderedDictionary<string, object> parameters = [];

    public string Name => eventName;

    public IReadOnlyDictionary<string, object> Parameters => parameters;

    protected void AddParameter<T>(string parameterName, T value) =>
        parameters[parameterName] = value is int or long or float or double or bool or string
            ? value
            : throw new ArgumentException($"The analytics service does not support the type {typeof(T)}.", nameof(value));
}
