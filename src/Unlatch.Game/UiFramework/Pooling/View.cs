namespace Unlatch.Game.UiFramework;

/// <summary>A reusable piece of a screen. It fills the slot that it is given and asks for the size of what it builds.</summary>
public abstract class View : Node
{
    /// <summary>A way to tell the owner of something by name, for views that declare no event of their own.</summary>
    public event Action<string, object>? ViewEvent;

    public void OnViewEvent(string eventName, object? payload = null) => ViewEvent?.Invoke(eventName, payload ?? this);

    public T? GetViewComponent<T>(string componentId) => GetViewComponents<T>(componentId).FirstOrDefault();

    public IEnumerable<T> GetViewComponents<T>(string componentId) => Descendants().Where(node => node.Name == componentId).OfType<T>();

    internal void Assemble()
    {
        Add(Build());
        NodeNames.FromFields(this);
    }

    internal void ForgetSubscribers() => ViewEvent = null;

    /// <summary>The view's tree, built once. Widgets that are held in fields get the fields' names.</summary>
    protected abstract Node Build();
}
