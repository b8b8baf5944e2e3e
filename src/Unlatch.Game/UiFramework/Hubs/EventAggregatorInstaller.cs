using Autofac;

namespace Unlatch.Game.UiFramework;

/// <summary>Binds the services around the typed hubs.</summary>
public static class EventAggregatorInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterType<EventAggregator>().As<IEventAggregator>().SingleInstance();
        builder.RegisterType<Subscriber>().As<ISubscriber>().SingleInstance();
        builder.RegisterType<Binder>().As<IBinder>().SingleInstance();
        builder.RegisterType<Validator>().As<IValidator>().SingleInstance();
    }

    /// <summary>Binds a hub class, whose one instance starts out with the subscribers and validators bound beside it.</summary>
    public static void BindHub(this ContainerBuilder builder, Type hub) =>
        builder.RegisterType(hub).SingleInstance().OnActivated(made => ((EventHubBase)made.Instance).Construct(made.Context));
}
