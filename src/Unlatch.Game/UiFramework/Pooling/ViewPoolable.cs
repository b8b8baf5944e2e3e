namespace Unlatch.Game.UiFramework;

/// <summary>
/// An item view that comes from the <see cref="ViewPool"/>, under its class's name unless it is
/// <see cref="PooledAsAttribute"/> another. Its constructor may ask for services.
/// </summary>
public abstract class ViewPoolable : View
{
    /// <summary>The name that it was asked for by. It is set before <c>Build</c>, so that one class can have several looks.</summary>
    public string PoolName { get; internal set; } = "";

    internal ViewPool? Pool { get; set; }

    internal bool IsFree { get; set; }

    /// <summary>Gives the view back to its pool, which ends its routines and tweens.</summary>
    public void Push()
    {
        Pool?.Push(this);
        ForgetSubscribers();
    }

    /// <summary>The view has been handed out and placed.</summary>
    public virtual void OnPop()
    {
    }

    /// <summary>The view is going back: the place to drop subscribers and whatever it showed.</summary>
    public virtual void OnPush()
    {
    }
}
