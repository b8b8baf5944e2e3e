namespace Unlatch.Game.Composition;

internal static class RecordBindings
{
    /// <summary>Binds the authored record that lies in <c>content/records</c> under its class's name.</summary>
    public static Binding BindRecord<T>(this Bindings bindings)
        where T : class => bindings.Bind(container => container.Resolve<PackagedContent>().ReadRecord<T>(typeof(T).Name));
}
