namespace Unlatch.Engine;

/// <summary>What the engine asks of the program that runs it: the desktop window, or the harness.</summary>
public interface IHost
{
    /// <summary>The device's language by its English name ("English", "Russian", "Belarusian"), or "Unknown".</summary>
    string SystemLanguage { get; }

    bool HasFocus { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an address to the system's browser, unchecked.</summary>
    void OpenUrl(string url);

    /// <summary>Switches the delivery of typed text on while a field has the focus.</summary>
    void SetTextInput(bool enabled);

    /// <summary>Ends an idle wait because another thread has posted work. Called from any thread.</summary>
    void Wake();

    void RequestQuit();
}
