using Autofac;

namespace Unlatch.Engine.Composition;

/// <summary>The list that installers fill. Its order is the order of the start-up, tick and dispose hooks.</summary>
public sealed class Bindings
{
    internal List<Binding> All { get; } = [];

    public Binding Bind<T>() => Bind(typeof(T));

    public Binding Bind(Type type) => Add(new Binding(type));

    /// <summary>Binds what a function makes; it may resolve what it needs from the container that it is given.</summary>
    public Binding Bind<T>(Func<Container, T> factory)
        where T : class => Add(new Binding(typeof(T), context => factory(context.Resolve<Container>())));

    /// <summary>Binds an existing object. Its hooks are not called: it belongs to whoever made it.</summary>
    public Binding BindInstance<T>(T instance)
        where T : class => Add(new Binding(typeof(T), _ => instance).Transient());

    private Binding Add(Binding binding)
    {
        All.Add(binding);
        return binding;
    }
}
