using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Unlatch.Game.Data.Saves;

/// <summary>
/// Writes records as the same JSON text as <see cref="JsonConvert.SerializeObject(object?)"/>, into a builder that is kept
/// from one save to the next, so that a save in the middle of play leaves only its text behind.
/// </summary>
internal sealed class JsonText
{
    private readonly StringBuilder builder = new();
    private readonly JsonSerializer serializer = JsonSerializer.CreateDefault();
    private JsonTextWriter writer;

    public JsonText() => writer = NewWriter();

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
