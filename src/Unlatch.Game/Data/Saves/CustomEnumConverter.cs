using System.Globalization;
using Newtonsoft.Json;

namespace Unlatch.Game.Data.Saves;

/// <summary>Keeps an enumeration in a record as its number and nothing else: a member's name is refused.</summary>
public sealed class CustomEnumConverter<T> : JsonConverter
    where T : struct, Enum
{
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.Value is long number
            ? Enum.ToObject(typeof(T), number)
            : throw new JsonSerializationException("Unexpected token type when parsing enum.");

    public override bool CanConvert(Type objectType) => objectType == typeof(T);
}
