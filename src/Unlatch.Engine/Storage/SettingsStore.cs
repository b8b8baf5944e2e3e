using System.Text;
using Newtonsoft.Json;
using Serilog;

namespace Unlatch.Engine.Storage;

/// <summary>The stored settings: integers and strings in one flat JSON object.</summary>
public sealed class SettingsStore
{
    private const double FlushInterval = 5;

    // Clocks store a value every second for as long as the game is open; the disk need not hear of each.
    private const double TickingFlushInterval = 60;

    private readonly Dictionary<string, object?> values;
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
        values = Load();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.GetValueOrDefault(key) is long number and >= int.MinValue and <= int.MaxValue ? (int)number : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value, bool ticking = false) => Set(key, (long)value, ticking);

    public void SetString(string key, string value, bool ticking = false) => Set(key, value, ticking);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            (changed, onlyTicked) = (true, false);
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
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(values, Formatting.Indented)));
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

    private void Set(string key, object value, bool ticking)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            (values[key], changed, onlyTicked) = (value, true, onlyTicked && ticking);
        }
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
