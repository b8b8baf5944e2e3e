/*
 * Binds each service under its interface, the type that constructors such as those of the hubs ask
 * for.
 */
namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>Binds the services of the view-binder-controller hubs.</summary>
public static class VbcmInstaller
{
    public static void InstallBindings(Bindings bindings)
    {
        bindings.Bind<BinderVbcm>().As<IBinderVbcm>();
        bindings.Bind<ControllerVbcm>().As<IControllerVbcm>();
        bindings.Bind<Validator>().As<IValidator>();
    }
}
