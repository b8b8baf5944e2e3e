namespace Unlatch.Game.UiFramework;

/// <summary>Makes a view the window of a type. That is all it takes for the game to find the window.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class WindowTemplateAttribute(WindowType type, params WindowAttribute[] flags) : Attribute
{
    public WindowType Type { get; } = type;

    /// <summary>A window that names no flags keeps to the safe area.</summary>
    public IReadOnlyList<WindowAttribute> Flags { get; } = flags is [] ? [WindowAttribute.SafeAreaAdapt] : flags;

    /// <summary>A fixed layer from <see cref="SortingOrder"/>. Without one, the window goes on top of the open screens.</summary>
    public int Layer { get; set; }

    public bool Has(WindowAttribute flag) => Flags.Contains(flag) || (flag == WindowAttribute.IgnoreSort && Layer > 0);
}
