namespace Unlatch.Game.UiFramework;

/// <summary>
/// A window is three classes. The presenter declares its hubs and its controller; the view holds the widgets and
/// publishes the player's input on the hubs; the controller hears the hubs, calls the services and tells the view
/// what to show. A view never refers to its controller.
/// </summary>
public abstract class Presenter : IEventBinder
{
    private readonly List<Type> hubs = [];
    private Type? controllerType;

    IEventBinder IEventBinder.BindEvent<TEvent>()
    {
        hubs.Add(typeof(TEvent));
        return this;
    }

    /// <summary>Makes the presenter of a view class and has it declare its parts.</summary>
    internal static WindowModule Declare(Type viewType)
    {
        var viewBase = viewType;
        while (!viewBase.IsGenericType || viewBase.GetGenericTypeDefinition() != typeof(View<>))
        {
            viewBase = viewBase.BaseType ?? throw new InvalidCastException($"{viewType.Name} is not a window's view.");
        }

        var presenter = (Presenter)Activator.CreateInstance(viewBase.GenericTypeArguments[0])!;
        presenter.InstallBindings();
        var controller = presenter.controllerType ?? throw new InvalidOperationException($"{presenter.GetType().Name} binds no controller.");
        return new WindowModule(ScenarioView.TemplateOf(viewType), viewType, controller, presenter.hubs);
    }

    /// <summary>Calls <see cref="BindController"/>, then <see cref="IEventBinder.BindEvent"/> for each hub.</summary>
    protected abstract void InstallBindings();

    protected IEventBinder BindController<TController>()
        where TController : IWindowController
    {
        controllerType = typeof(TController);
        return this;
    }

    /// <summary>The view of a window without input.</summary>
    public abstract class View<TContractor> : ScenarioView
        where TContractor : Presenter, new();

    /// <summary>The view of a window with one hub, which it reaches as <see cref="Event1"/>.</summary>
    public abstract class View<TContractor, T1> : View<TContractor>, IPublisher<T1>
        where TContractor : Presenter, new()
    {
        public Func<T1> Event1 { get; set; } = null!;

        private protected override void BindHubs() => Binder.Bind(this);
    }

    /// <summary>The view of a window with two hubs.</summary>
    public abstract class View<TContractor, T1, T2> : View<TContractor, T1>, IPublisher<T1, T2>
        where TContractor : Presenter, new()
    {
        public Func<T2> Event2 { get; set; } = null!;

        private protected override void BindHubs() => Binder.Bind<T1, T2>(this);
    }

    /// <summary>The view of a window with three hubs.</summary>
    public abstract class View<TContractor, T1, T2, T3> : View<TContractor, T1, T2>, IPublisher<T1, T2, T3>
        where TContractor : Presenter, new()
    {
        public Func<T3> Event3 { get; set; } = null!;

        private protected override void BindHubs() => Binder.Bind<T1, T2, T3>(this);
    }

    /// <summary>A window's logic. It is made at the first opening and serves every later one.</summary>
    public abstract class Controller<TView>(TView view, IWindowHandler windowHandler) : IWindowController
        where TView : ScenarioView
    {
        public event Action<IWindowController>? Closed;

        public IWindowHandler WindowHandler { get; } = windowHandler;

        public WindowType Type => ConcreteView.Type;

        IWindowView IWindowController.View => ConcreteView;

        protected TView ConcreteView { get; } = view;

        public virtual void Init()
        {
        }

        public virtual void Open(object? openData, bool animate)
        {
        }

        public virtual void OnClose()
        {
        }

        public virtual void Block()
        {
        }

        public virtual void Unblock()
        {
        }

        public void Close()
        {
            if (ConcreteView.Canvas is not { Active: true } canvas)
            {
                return;
            }

            canvas.Active = false;
            ConcreteView.OnPush();
            Closed?.Invoke(this);
        }

        /// <summary>Closes the window when its view has played its closing animation.</summary>
        public void AnimateAndClose() => ConcreteView.AnimateAndClose(Close);
    }
}
