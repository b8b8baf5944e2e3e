namespace Unlatch.Game.Common;

/// <summary>Owns the routines of services, which have no node of their own, and tells them of pauses and of the quit.</summary>
public sealed class MainMono : Owner, IDisposable
{
    public event Action<bool>? OnPause
    {
        add => Runtime.PauseChanged += value;
        remove => Runtime.PauseChanged -= value;
    }

    public event Action? OnQuit
    {
        add => Runtime.Quitting += value;
        remove => Runtime.Quitting -= value;
    }

    public void Dispose() => StopAll();
}
