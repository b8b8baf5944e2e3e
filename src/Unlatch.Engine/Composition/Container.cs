using Autofac;
using Unlatch.Engine.Timing;

namespace Unlatch.Engine.Composition;

/// <summary>
/// A scope of services with start-up, tick and dispose hooks. A child sees everything that its parent has.
/// Constructors may also ask for the container itself, the <see cref="Runtime"/> with its clock and random source,
/// <c>IEnumerable&lt;T&gt;</c> for everything bound as T, and <c>Lazy&lt;T&gt;</c> to break a cycle.
/// </summary>
public sealed class Container : IDisposable
{
    private readonly Bindings bindings = new();
    private readonly Dictionary<Binding, object> singles = [];
    private readonly Owner owner = new();
    private readonly ILifetimeScope scope;

    public Container(Action<Bindings> install, Container? parent = null)
    {
        bindings.BindInstance(this);
        if (parent is null)
        {
            bindings.BindInstance(owner.Runtime);
            bindings.BindInstance(owner.Runtime.Clock);
            bindings.BindInstance(owner.Runtime.Random);
            bindings.BindInstance(owner.Runtime.Content);
            bindings.BindInstance(owner.Runtime.Host);
        }

        install(bindings);
        scope = parent?.scope.BeginLifetimeScope(Register) ?? BuildRoot();
    }

    /// <summary>Makes the eager services, then runs every start-up hook.</summary>
    public void Start()
    {
        foreach (var binding in bindings.All.Where(binding => binding.IsEager))
        {
            Resolve(binding);
        }

        foreach (var service in WithHook<IInitializable>())
        {
            service.Initialize();
        }

        foreach (var service in WithHook<ITickable>())
        {
            owner.Every(Wait.NextFrame, service.Tick);
        }
    }

    public T Resolve<T>()
        where T : notnull => scope.Resolve<T>();

    public object Resolve(Type service) => scope.Resolve(service);

    public T? TryResolve<T>()
        where T : class => scope.ResolveOptional<T>();

    public IReadOnlyList<T> ResolveAll<T>() => scope.Resolve<IReadOnlyList<T>>();

    /// <summary>Makes an object that is not bound, from the given arguments and the container's services.</summary>
    public T Instantiate<T>(params object[] arguments) => (T)Instantiate(typeof(T), arguments);

    public object Instantiate(Type type, params object[] arguments) => Activation.Construct(type, scope, arguments);

    /// <summary>Calls the object's methods that are marked <see cref="InjectAttribute"/>.</summary>
    public void Inject(object instance) => Activation.Inject(instance, scope);

    public void Dispose()
    {
        owner.StopAll();
        foreach (var binding in bindings.All)
        {
            if (singles.Remove(binding, out var instance) && instance is IDisposable service)
            {
                owner.Runtime.Guard(service.Dispose);
            }
        }

        scope.Dispose();
    }

    private object Resolve(Binding binding) => scope.ResolveKeyed(binding, binding.Type);

    private List<THook> WithHook<THook>() =>
        [.. bindings.All.Where(binding => !binding.IsTransient && binding.Type.IsAssignableTo(typeof(THook))).Select(Resolve).Cast<THook>()];

    private IContainer BuildRoot()
    {
        var builder = new ContainerBuilder();
        Register(builder);
        return builder.Build();
    }

    private void Register(ContainerBuilder builder)
    {
        foreach (var binding in bindings.All)
        {
            binding.Register(builder, binding.IsTransient ? static _ => { } : instance => singles[binding] = instance);
        }
    }
}
