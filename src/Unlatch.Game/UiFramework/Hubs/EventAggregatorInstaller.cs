/*
 * Registers each hub service under its interface, so that code can ask for IBinder, ISubscriber or
 * IValidator without naming the class.
 */
namespace Unlatch.Game.UiFramework;

/// <summary>Binds the services around the typed hubs.</summary>
public static class EventAggregatorInstaller
{
    public static void InstallBindings(Bindings bindings)
    {
        bindings.Bind<EventAggregator>().As<IEventAggregator>();
        bindings.Bind<Subscriber>().As<ISubscriber>();
        bindings.Bind<Binder>().As<IBinder>();
        bindings.Bind<Validator>().As<IValidator>();
    }
}
