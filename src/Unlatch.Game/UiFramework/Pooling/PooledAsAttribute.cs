namespace Unlatch.Game.UiFramework;

/// <summary>The names under which the pool hands a view out, where they differ from its class's.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PooledAsAttribute(params string[] names) : Attribute
{
    public IReadOnlyList<string> Names { get; } = names;

    internal static IReadOnlyList<string> NamesOf(Type view) =>
        ((PooledAsAttribute?)GetCustomAttribute(view, typeof(PooledAsAttribute)))?.Names ?? [view.Name];
}
