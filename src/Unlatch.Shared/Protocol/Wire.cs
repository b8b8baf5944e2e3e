using System.Collections.Frozen;
using Newtonsoft.Json;

namespace Unlatch.Shared.Protocol;

/// <summary>Turns messages into frames and back. A message's type on the wire is its class name.</summary>
public static class Wire
{
    /// <summary>The largest frame that the server takes.</summary>
    public const int MaxFrameBytes = 1024 * 1024;

    // Stored copies pass through as JSON trees, and a text that looks like a date must come back as it went in.
    private static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    private static readonly FrozenDictionary<string, Type> MessageTypes = typeof(ServerMessage).Assembly.GetExportedTypes()
        .Where(type => type.BaseType == typeof(ServerCommand) || type.BaseType == typeof(ServerEvent))
        .ToFrozenDictionary(type => type.Name, StringComparer.Ordinal);

    public static string Encode(ServerMessage message) =>
        ToJson(new ServerMessage { type = message.GetType().Name, data = ToJson(message) });

    /// <summary>The message inside an envelope, or null when its type is not a known <typeparamref name="T"/>.</summary>
    /// <exception cref="JsonException">The payload does not fit its type.</exception>
    public static T? Open<T>(ServerMessage envelope) where T : ServerMessage
    {
        if (envelope.type is null || !MessageTypes.TryGetValue(envelope.type, out var type) || !type.IsAssignableTo(typeof(T)))
        {
            return null;
        }

        return (T?)(JsonConvert.DeserializeObject(envelope.data ?? "", type, Settings) ?? Activator.CreateInstance(type));
    }

    public static string ToJson(object value) => JsonConvert.SerializeObject(value, Settings);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? FromJson<T>(string json) where T : class => JsonConvert.DeserializeObject<T>(json, Settings);
}
