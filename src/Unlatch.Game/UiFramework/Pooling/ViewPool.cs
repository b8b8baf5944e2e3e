namespace Unlatch.Game.UiFramework;

/// <summary>Hands out item views by name and takes them back, so that a list shown a second time builds nothing.</summary>
public sealed class ViewPool(UiTemplates templates, Container container)
{
    private readonly Dictionary<string, Queue<ViewPoolable>> free = [];

    /// <summary>Takes a view that is pooled under its class's name.</summary>
    public T Pop<T>(Node? parent = null)
        where T : ViewPoolable => Pop<T>(typeof(T).Name, parent);

    /// <summary>Takes the view that has been free longest, or a new one, and adds it to the parent.</summary>
    public T Pop<T>(string name, Node? parent = null)
        where T : ViewPoolable
    {
        var view = FreeViews(name).TryDequeue(out var used) ? used : Create(name);
        (view.IsFree, view.IsCulled, view.Position, view.Rotation) = (false, false, Vector2.Zero, 0);
        view.Detach();
        view.Active = true;
        parent?.Add(view);
        view.OnPop();
        return (T)view;
    }

    /// <summary>Takes a view back and hides it, under a parent if one is given. A view that is already free is left alone.</summary>
    public void Push(ViewPoolable view, Node? parent = null)
    {
        if (view.IsFree)
        {
            return;
        }

        view.IsFree = true;
        view.OnPush();
        view.StopAll();
        view.Active = false;
        view.Detach();
        parent?.Add(view);
        FreeViews(view.PoolName).Enqueue(view);
    }

    /// <summary>Takes back every pooled view that is a child of the node.</summary>
    public void PushChildren(Node parent)
    {
        foreach (var view in parent.Children.OfType<ViewPoolable>().ToList())
        {
            view.Push();
        }
    }

    private Queue<ViewPoolable> FreeViews(string name) => free.TryGetValue(name, out var views) ? views : free[name] = new();

    private ViewPoolable Create(string name)
    {
        var type = templates.Items.GetValueOrDefault(name) ?? throw new InvalidOperationException("You have not added View: " + name);
        var view = (ViewPoolable)container.Instantiate(type);
        (view.Name, view.PoolName, view.Pool) = (name, name, this);
        view.Assemble();
        return view;
    }
}
