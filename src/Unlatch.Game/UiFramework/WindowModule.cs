namespace Unlatch.Game.UiFramework;

/// <summary>The classes that make up one window.</summary>
public sealed record WindowModule(WindowTemplateAttribute Template, Type View, Type Controller, IReadOnlyList<Type> Hubs)
{
    public bool IsTransient => Template.Has(WindowAttribute.AsTransient);

    internal void Install(Bindings bindings)
    {
        // By its interfaces, the hubs find the controller as their subscriber.
        bindings.Bind(Controller).AsSelf().AsInterfaces();
        bindings.Bind(View);
        foreach (var hub in Hubs)
        {
            bindings.Bind(hub);
        }
    }
}
