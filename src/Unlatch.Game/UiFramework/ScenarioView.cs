namespace Unlatch.Game.UiFramework;

/// <summary>
/// The root node of a window. It fills the portrait column and is named after its window type. It stays with its
/// controller for good and is only hidden between openings, which also ends its routines and tweens.
/// </summary>
public abstract class ScenarioView : Node, IWindowView
{
    private readonly WindowTemplateAttribute template;

    protected ScenarioView()
    {
        template = TemplateOf(GetType());
        Name = Type.ToString();
    }

    public WindowType Type => template.Type;

    public Canvas Canvas { get; private set; } = null!;

    public virtual WindowCanvasConfig CanvasConfig => field ??= new() { OrderRange = Math.Max(template.Layer, 1) };

    Node IWindowView.Transform => this;

    protected WindowInfrastructure Infrastructure { get; private set; } = null!;

    protected IBinder Binder { get; private set; } = null!;

    /// <summary>Builds the widgets before the controller is made, so that its constructor may use them.</summary>
    [Inject]
    public void Construct(WindowInfrastructure infrastructure, IEventAggregator events, Container container)
    {
        Infrastructure = infrastructure;
        Binder = new Binder(events, container);
        BindHubs();
        Add(Build());
        NodeNames.FromFields(this);
    }

    public bool Has(WindowAttribute attribute) => template.Has(attribute);

    void IWindowView.SetData(Canvas canvas) => Canvas = canvas;

    public virtual void Initialize()
    {
    }

    public virtual void OnPop()
    {
    }

    public virtual void OnPush()
    {
    }

    public virtual void Block()
    {
    }

    public virtual void Unblock()
    {
    }

    /// <summary>Plays the opening animation, if there is one. The controller asks for it.</summary>
    public virtual void AnimateAndOpen()
    {
    }

    public virtual void AnimateAndClose(Action callback) => callback();

    internal static WindowTemplateAttribute TemplateOf(Type view) =>
        (WindowTemplateAttribute?)Attribute.GetCustomAttribute(view, typeof(WindowTemplateAttribute))
        ?? throw new InvalidOperationException($"{view.Name} needs a [WindowTemplate].");

    /// <summary>The window's tree. Widgets that are held in fields get the fields' names.</summary>
    protected abstract Node Build();

    private protected virtual void BindHubs()
    {
    }
}
