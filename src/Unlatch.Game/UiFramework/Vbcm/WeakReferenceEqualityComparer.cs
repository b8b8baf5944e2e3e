namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>Compares weak references by what they refer to. Two whose targets have both gone are equal.</summary>
public sealed class WeakReferenceEqualityComparer : IEqualityComparer<WeakReference>
{
    public static WeakReferenceEqualityComparer BindsComparer { get; } = new();

    public bool Equals(WeakReference? x, WeakReference? y) =>
        x is { Target: var first } && y is { Target: var second } && first?.GetType() == second?.GetType() && Equals(first, second);

    public int GetHashCode(WeakReference obj) => obj.Target?.GetHashCode() ?? 0;
}
