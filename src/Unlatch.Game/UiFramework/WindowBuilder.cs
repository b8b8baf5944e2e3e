namespace Unlatch.Game.UiFramework;

/// <summary>Puts a window on the screen: builds it the first time, and reuses it from then on.</summary>
public sealed class WindowBuilder(IWindowControllerFactory controllerFactory, WindowCanvasBuilder canvasBuilder, SetCanvasBounds canvasBounds, NoticeRoom noticeRoom)
{
    // Oldest first. A transient window is here only while it is closed.
    private readonly List<IWindowController> reusable = [];

    public IWindowController? Create(WindowType type, int topWindowOrder)
    {
        if ((reusable.Find(built => built.Type == type) ?? Build(type)) is not { } controller)
        {
            return null;
        }

        var view = controller.View;
        if (view.Has(WindowAttribute.AsTransient))
        {
            reusable.Remove(controller);
        }

        view.Canvas.SortingOrder = view.CanvasConfig.OrderRange + (view.Has(WindowAttribute.IgnoreSort) ? 0 : topWindowOrder);
        view.Canvas.Active = true;
        try
        {
            view.OnPop();
        }
        catch
        {
            // The handler never learns of this window, so nothing else could take it off the screen.
            view.Canvas.Active = false;
            throw;
        }

        return controller;
    }

    private IWindowController? Build(WindowType type)
    {
        if (controllerFactory.CreateWindowController(type) is not { } controller)
        {
            return null;
        }

        var view = controller.View;
        if (view.Has(WindowAttribute.AsTransient))
        {
            controller.Closed += reusable.Add;
        }
        else
        {
            reusable.Add(controller);
        }

        view.SetData(canvasBuilder.Create(view.CanvasConfig).With(view.Transform));
        if (view.Has(WindowAttribute.SafeAreaAdapt))
        {
            canvasBounds.Add(view.Transform);
        }

        noticeRoom.Add(view);

        view.Initialize();
        controller.Init();
        return controller;
    }
}
