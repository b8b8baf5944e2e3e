using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Serilog;

namespace Unlatch.Engine.Storage;

/// <summary>The stored settings: integers and strings in one flat JSON object.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A memory stream holds nothing to release.")]
public sealed class SettingsStore
{
    private const double FlushInterval = 5;

    // Clocks store a value every second for as long as the game is open; the disk need not hear of each.
    private const double TickingFlushInterval = 60;

    // Numbers are kept apart so that storing one allocates nothing.
    private readonly Dictionary<string, long> numbers = [];
    private readonly Dictionary<string, object?> texts = [];
    private readonly MemoryStream buffer = new();
    private readonly string path;
    private readonly ILogger logger;
    private double lastFlush = double.NegativeInfinity;
    private bool changed;
    private bool onlyTicked = true;
    private bool failing;
    private bool unread;

    public SettingsStore(string path, ILogger logger)
    {
        this.path = path;
        this.logger = logger;
        foreach (var (key, value) in Load())
        {
            if (value is long number)
            {
                numbers[key] = number;
            }
            else
            {
                texts[key] = value;
            }
        }
    }

    public bool HasKey(string key) => numbers.ContainsKey(key) || texts.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        numbers.TryGetValue(key, out var number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : defaultValue;

    public string GetString(string key, string defaultValue = "") => texts.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value, bool ticking = false)
    {
        if (!numbers.TryGetValue(key, out var stored) || stored != value)
        {
            texts.Remove(key);
            numbers[key] = value;
            MarkChanged(ticking);
        }
    }

    public void SetString(string key, string value, bool ticking = false)
    {
        if (!value.Equals(texts.GetValueOrDefault(key)))
        {
            numbers.Remove(key);
            texts[key] = value;
            MarkChanged(ticking);
        }
    }

    public void DeleteKey(string key)
    {
        if (numbers.Remove(key) || texts.Remove(key))
        {
            MarkChanged(ticking: false);
        }
    }

    public void Flush()
    {
        if (!changed)
        {
            return;
        }

        try
        {
            // A file that could not be read at the start may still be the only copy of what it holds.
            if (unread && File.Exists(path))
            {
                AtomicFile.SetAside(path);
            }

            unread = false;
            AtomicFile.Write(path, Serialize());
            (changed, failing, onlyTicked) = (false, false, true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!failing)
            {
                logger.Error("The settings could not be saved: {Reason:l}", exception.Message);
            }

            failing = true;
        }
    }

    internal void FlushIfDue(double now)
    {
        if (changed && now - lastFlush >= (onlyTicked ? TickingFlushInterval : FlushInterval))
        {
            lastFlush = now;
            Flush();
        }
    }

    private void MarkChanged(bool ticking) => (changed, onlyTicked) = (true, onlyTicked && ticking);

    // Into a buffer that is kept: the settings hold long texts, and are written in the middle of play.
    private ReadOnlySpan<byte> Serialize()
    {
        buffer.SetLength(0);
        using (var json = new JsonTextWriter(new StreamWriter(buffer, leaveOpen: true)) { Formatting = Formatting.Indented })
        {
            var serializer = JsonSerializer.Create();
            json.WriteStartObject();
            foreach (var (key, number) in numbers)
            {
                json.WritePropertyName(key);
                json.WriteValue(number);
            }

            foreach (var (key, text) in texts)
            {
                json.WritePropertyName(key);
                serializer.Serialize(json, text);
            }

            json.WriteEndObject();
        }

        return buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
    }

    private Dictionary<string, object?> Load()
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) ?? SetAside() : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.Error("The settings could not be read: {Reason:l}", exception.Message);
            unread = true;
            return [];
        }
    }

    private static Dictionary<string, object?>? Parse(string json)
    {
        try
        {
            var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
            return JsonConvert.DeserializeObject<Dictionary<string, object?>>(json, settings);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Dictionary<string, object?> SetAside()
    {
        logger.Error("The settings were damaged and have been set aside as {File:l}", AtomicFile.SetAside(path));
        return [];
    }
}
