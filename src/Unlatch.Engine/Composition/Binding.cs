using Autofac;
using Autofac.Builder;

namespace Unlatch.Engine.Composition;

/// <summary>
/// How one class is registered. Unless told otherwise it is reachable by its own class, single, and made on first request.
/// </summary>
public sealed class Binding
{
    private readonly List<Type> services = [];
    private readonly Func<IComponentContext, object>? factory;
    private object[] arguments = [];

    internal Binding(Type type, Func<IComponentContext, object>? factory = null) => (Type, this.factory) = (type, factory);

    internal Type Type { get; }

    internal bool IsEager { get; private set; }

    internal bool IsTransient { get; private set; }

    public Binding As<TService>() => As(typeof(TService));

    public Binding As(Type service)
    {
        services.Add(service);
        return this;
    }

    public Binding AsSelf() => As(Type);

    public Binding AsInterfaces()
    {
        services.AddRange(Type.GetInterfaces());
        return this;
    }

    /// <summary>A new instance for every consumer. Its hooks are not called.</summary>
    public Binding Transient()
    {
        IsTransient = true;
        return this;
    }

    /// <summary>Made when the container starts, even if nothing asks for it.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Values for constructor parameters of their types, beside what the container supplies.</summary>
    public Binding WithArguments(params object[] values)
    {
        arguments = values;
        return this;
    }

    internal void Register(ContainerBuilder builder, Action<object> created)
    {
        var registration = RegistrationBuilder
            .ForDelegate(Type, (context, _) =>
            {
                var instance = factory?.Invoke(context) ?? Activation.Construct(Type, context, arguments);
                created(instance);
                return instance;
            })
            .As(services.Count > 0 ? [.. services] : [Type])
            .Keyed(this, Type)
            .ExternallyOwned();
        builder.RegisterComponent((IsTransient ? registration : registration.SingleInstance()).CreateRegistration());
    }
}
