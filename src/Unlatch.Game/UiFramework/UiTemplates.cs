namespace Unlatch.Game.UiFramework;

/// <summary>Every window and every pooled view that can be asked for.</summary>
public sealed class UiTemplates
{
    private static readonly Lazy<UiTemplates> Discovered = new(() => new(typeof(UiTemplates).Assembly.GetTypes()));

    /// <summary>Picks the windows and pooled views out of any classes. Two of one type or name are an error.</summary>
    public UiTemplates(IEnumerable<Type> classes)
    {
        var views = classes.Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Node))).ToList();
        Windows = views.Where(type => type.IsSubclassOf(typeof(ScenarioView))).Select(Presenter.Declare).ToDictionary(window => window.Template.Type);
        Items = views.Where(type => type.IsSubclassOf(typeof(ViewPoolable)))
            .SelectMany(type => PooledAsAttribute.NamesOf(type).Select(name => (name, type)))
            .ToDictionary();
    }

    /// <summary>Those of the game itself, found once for the process.</summary>
    public static UiTemplates Game => Discovered.Value;

    public IReadOnlyDictionary<WindowType, WindowModule> Windows { get; }

    public IReadOnlyDictionary<string, Type> Items { get; }
}
