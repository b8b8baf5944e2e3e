namespace Unlatch.Game.Platform.Links;

/// <summary>Opens a link in the system's browser.</summary>
public interface ILinkOpener
{
    /// <summary>Takes an http or https address, or a packaged page such as <c>pages/privacy.html</c>. Refuses anything else.</summary>
    bool Open(string address);
}
