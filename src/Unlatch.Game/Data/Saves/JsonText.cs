using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Unlatch.Game.Data.Saves;

/// <summary>
/// Writes records as the same JSON text as <see cref="JsonConvert.SerializeObject(object?)"/>, into a builder that is kept
/// from one save to the next, so that a save in the middle of play leaves only its text behind.
/// </summary>
internal sealed class JsonText
{
    private readonly StringBuilder builder = new();
    private readonly JsonSerializer serializer;
    private JsonTextWriter writer;

    /// <summary>The contracts are the readers' own, so that a record read back after a write costs no second look at its type.</summary>
    public JsonText(IContractResolver contracts)
    {
        serializer = JsonSerializer.CreateDefault(new JsonSerializerSettings { ContractResolver = contracts });
        writer = NewWriter();
    }

    public string Of(object? record)
    {
        builder.Clear();
        var whole = false;
        try
        {
            // The writer is ready for another record once one is written whole.
            serializer.Serialize(writer, record);
            writer.Flush();
            whole = true;
            return builder.ToString();
        }
        finally
        {
            if (!whole)
            {
                writer = NewWriter();
            }
        }
    }

    private JsonTextWriter NewWriter() => new(new StringWriter(builder, CultureInfo.InvariantCulture)) { Formatting = serializer.Formatting };
}
