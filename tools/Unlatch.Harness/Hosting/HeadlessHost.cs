/*
 * Stands in for a window by keeping the game's requests in properties that a test can read, and by
 * handing Wake on to the delegate given at construction.
 */
using Unlatch.Engine;

namespace Unlatch.Harness.Hosting;

/// <summary>A host with no window, which remembers what the game asked of it.</summary>
public sealed class HeadlessHost(Action wake) : IHost
{
    public string SystemLanguage { get; init; } = "English";

    public bool HasFocus { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public bool TakesText { get; private set; }

    public bool QuitRequested { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void SetTextInput(bool enabled) => TakesText = enabled;

    /// <summary>
    /// A session passes World.Wake here, which cuts short the wait inside World.Settle.
    /// </summary>
    public void Wake() => wake();

    public void RequestQuit() => QuitRequested = true;
}
