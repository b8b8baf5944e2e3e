namespace Unlatch.Game.UiFramework;

/// <summary>A reusable piece of a screen. It fills the slot that it is given and asks for the size of what it builds.</summary>
public abstract class View : Node
{
    private Node? body;

    /// <summary>A way to tell the owner of something by name, for views that declare no event of their own.</summary>
    public event Action<string, object>? ViewEvent;

    /// <summary>A culled view hides what it built, but keeps its room.</summary>
    public bool IsCulled { get => body is { Active: false }; set => body?.Active = !value; }

    public void OnViewEvent(string eventName, object? payload = null) => ViewEvent?.Invoke(eventName, payload ?? this);

    public T? GetViewComponent<T>(string componentId) => GetViewComponents<T>(componentId).FirstOrDefault();

    public IEnumerable<T> GetViewComponents<T>(string componentId) => Descendants().Where(node => node.Name == componentId).OfType<T>();

    internal void Assemble()
    {
        Add(body = Build());
        NodeNames.FromFields(this);
    }

    internal void ForgetSubscribers() => ViewEvent = null;

    /// <summary>The view's tree, built once. Widgets that are held in fields get the fields' names.</summary>
    protected abstract Node Build();

    protected override float MeasureWidth() => Math.Max(base.MeasureWidth(), IsCulled ? body!.PreferredWidth() : 0);

    protected override float MeasureHeight(float width) => Math.Max(base.MeasureHeight(width), IsCulled ? body!.PreferredHeight(width) : 0);
}
