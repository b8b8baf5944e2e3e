using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Serilog;

namespace Unlatch.Engine.Storage;

/// <summary>The stored settings: integers and strings in one flat JSON object.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The writer holds only buffers: each file it writes is opened and closed within one flush.")]
public sealed class SettingsStore
{
    private const double FlushInterval = 5;

    // Clocks store a value every second for as long as the game is open; the disk need not hear of each.
    private const double TickingFlushInterval = 60;

    private const int WriterChars = 8192;

    // Numbers are kept apart so that storing one allocates nothing.
    private readonly Dictionary<string, long> numbers = [];
    private readonly Dictionary<string, object?> texts = [];

    // Texts that change all the time, such as a clock's reading, asked for only when they are read or written.
    private readonly Dictionary<string, Func<string>> live = [];

    // The settings hold long texts and are written in the middle of play, so they go straight to the file through buffers that are kept.
    private readonly Redirect file = new();
    private readonly JsonSerializer serializer = JsonSerializer.Create();
    private readonly string path;
    private readonly ILogger logger;
    private double lastFlush = double.NegativeInfinity;
    private bool changed;
    private bool onlyTicked = true;
    private bool failing;
    private bool unread;
    private JsonTextWriter json;

    public SettingsStore(string path, ILogger logger)
    {
        json = NewWriter();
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

    public bool HasKey(string key) => numbers.ContainsKey(key) || texts.ContainsKey(key) || live.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        numbers.TryGetValue(key, out var number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        live.TryGetValue(key, out var read) ? read() : texts.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value, bool ticking = false)
    {
        if (!numbers.TryGetValue(key, out var stored) || stored != value)
        {
            texts.Remove(key);
            live.Remove(key);
            numbers[key] = value;
            MarkChanged(ticking);
        }
    }

    public void SetString(string key, string value, bool ticking = false)
    {
        if (live.Remove(key) || !value.Equals(texts.GetValueOrDefault(key)))
        {
            numbers.Remove(key);
            texts[key] = value;
            MarkChanged(ticking);
        }
    }

    /// <summary>
    /// Keeps a text that would change every second, read from <paramref name="read"/> whenever it is asked for or written.
    /// It reaches the disk as a ticking value does, until a set or a delete of its key puts an end to it.
    /// </summary>
    public void SetLive(string key, Func<string> read)
    {
        if (live.GetValueOrDefault(key) != read)
        {
            numbers.Remove(key);
            texts.Remove(key);
            live[key] = read;
            MarkChanged(ticking: true);
        }
    }

    public void DeleteKey(string key)
    {
        if (numbers.Remove(key) || texts.Remove(key) || live.Remove(key))
        {
            MarkChanged(ticking: false);
        }
    }

    public void Flush()
    {
        if (!Changed)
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
            AtomicFile.Write(path, this, static (stream, settings) => settings.Serialize(stream));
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
        if (Changed && now - lastFlush >= (onlyTicked ? TickingFlushInterval : FlushInterval))
        {
            lastFlush = now;
            Flush();
        }
    }

    private bool Changed => changed || live.Count > 0;

    private void MarkChanged(bool ticking) => (changed, onlyTicked) = (true, onlyTicked && ticking);

    private void Serialize(Stream stream)
    {
        file.Target = stream;
        var whole = false;
        try
        {
            json.WriteStartObject();
            foreach (var (key, number) in numbers)
            {
                json.WritePropertyName(key);
                json.WriteValue(number);
            }

            foreach (var (key, text) in texts)
            {
                json.WritePropertyName(key);
                if (text is string plain)
                {
                    json.WriteValue(plain);
                }
                else
                {
                    serializer.Serialize(json, text);
                }
            }

            foreach (var (key, read) in live)
            {
                json.WritePropertyName(key);
                json.WriteValue(read());
            }

            json.WriteEndObject();
            json.Flush();
            whole = true;
        }
        finally
        {
            file.Target = null;

            // A write cut short leaves text in the writer's buffer that must not begin the next file.
            if (!whole)
            {
                json = NewWriter();
            }
        }
    }

    // Once a whole object is written, the writer is ready to begin the next file's.
    private JsonTextWriter NewWriter() =>
        new(new StreamWriter(file, encoding: null, WriterChars, leaveOpen: true)) { Formatting = Formatting.Indented, CloseOutput = false };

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

    /// <summary>Passes what is written on to the file of the flush under way.</summary>
    private sealed class Redirect : Stream
    {
        public Stream? Target { get; set; }

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer) => (Target ?? throw new InvalidOperationException("No flush is under way.")).Write(buffer);

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
