using Newtonsoft.Json;

namespace Unlatch.Game.Platform.Analytics;

/// <summary>Keeps the events in the data folder, one JSON object a line. A full file replaces the one before it.</summary>
public sealed class FileAnalyticsService(Runtime runtime) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const int MaxFileBytes = 512 * 1024;

    private const string OlderFileName = "analytics.old.jsonl";

    private bool _isInitialized;
    private bool _isCollecting;
    private bool _isFailing;

    public void Initialize() => Begin(ref _isInitialized);

    public void StartDataCollection() => Begin(ref _isCollecting);

    public void Record(AnalyticsKind kind, string name, IEnumerable<KeyValuePair<string, object>>? parameters = null)
    {
        if (!_isCollecting)
        {
            return;
        }

        var line = new { time = runtime.Clock.UtcNow, kind = kind.ToString(), name, parameters = parameters?.ToDictionary() };
        try
        {
            Append(JsonConvert.SerializeObject(line, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore }));
            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
            {
                Log.Warning($"Could not record analytics: {error.Message}");
            }

            _isFailing = true;
        }
    }

    // The terms are accepted before the boot's start on later runs, and after it on the first. The session opens with the second.
    private void Begin(ref bool step)
    {
        if (step)
        {
            return;
        }

        step = true;
        if (_isInitialized)
        {
            Record(AnalyticsKind.Session, "Start");
        }
    }

    private void Append(string line)
    {
        var file = new FileInfo(Path.Combine(runtime.DataDirectory, FileName));
        var path = file.FullName;
        if (file is { Exists: true, Length: >= MaxFileBytes })
        {
            File.Move(path, Path.Combine(runtime.DataDirectory, OlderFileName), overwrite: true);
        }

        File.AppendAllText(path, line + "\n");
    }
}
