namespace Unlatch.Game.UiFramework;

/// <summary>Binds the window system and every window. It comes first, so that it starts before, and closes before, the services.</summary>
public static class UiModuleInstaller
{
    public static void InstallBindings(Bindings bindings, UiTemplates templates)
    {
        bindings.BindInstance(templates);
        bindings.Bind<WindowHandler>().AsSelf().As<IWindowHandler>();
        bindings.Bind<WindowBuilder>();
        bindings.Bind<WindowControllerFactory>().As<IWindowControllerFactory>();
        bindings.Bind<WindowCanvasConfigurator>();
        bindings.Bind<WindowCanvasBuilder>();
        bindings.Bind<SetCanvasBounds>();
        bindings.Bind<NoticeRoom>();
        bindings.Bind<ViewPool>();
        bindings.Bind<WindowInfrastructure>();
        Vbcm.VbcmInstaller.InstallBindings(bindings);
        EventAggregatorInstaller.InstallBindings(bindings);
        foreach (var window in templates.Windows.Values.Where(window => !window.IsTransient))
        {
            window.Install(bindings);
        }
    }
}
