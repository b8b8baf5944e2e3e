using Newtonsoft.Json;

namespace Unlatch.Game.Data.Inventory;

/// <summary>
/// Writes a stack as the serializer would by itself, without boxing its two numbers: the whole inventory is written at
/// every win. Reading is left to the serializer.
/// </summary>
public sealed class ItemDataWriter : JsonConverter<ItemData>
{
    public override bool CanRead => false;

    public override void WriteJson(JsonWriter writer, ItemData? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        writer.WriteStartObject();
        writer.WritePropertyName(nameof(ItemData.Id));
        writer.WriteValue(value.Id);
        writer.WritePropertyName(nameof(ItemData.Count));
        writer.WriteValue(value.Count);
        writer.WriteEndObject();
    }

    public override ItemData ReadJson(JsonReader reader, Type objectType, ItemData? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
