/*
 * Finds the classes of a window type and resolves its controller, from the shared container or,
 * for a transient window, from a child container made for that one call. The child containers are
 * kept until Dispose, even while their windows are closed.
 */
namespace Unlatch.Game.UiFramework;

/// <inheritdoc cref="IWindowControllerFactory"/>
public sealed class WindowControllerFactory(UiTemplates templates, Container container) : IWindowControllerFactory, IDisposable
{
    private readonly List<Container> subContainers = [];

    public IWindowController? CreateWindowController(WindowType type)
    {
        if (!templates.Windows.TryGetValue(type, out var window))
        {
            Log.Error($"You have not bind controller: {type}");
            return null;
        }

        var home = container;
        if (window.IsTransient)
        {
            // A new child container for each call gives every copy of the window its own
            // controller, view and hubs, while other services can come from the parent.
            home = new Container(window.Install, container);
            subContainers.Add(home);
        }

        return (IWindowController)home.Resolve(window.Controller);
    }

    public void Dispose() => subContainers.ForEach(subContainer => subContainer.Dispose());
}
