/*
 * Creates a missing list on first use and stores it in the map, and turns a list into a typed copy
 * of its live entries.
 */
namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>Weak registrations filed by hub type.</summary>
internal static class WeakHelper
{
    public static WeakList<object> GetList(this Dictionary<Type, WeakList<object>> map, Type type) =>
        map.TryGetValue(type, out var list) ? list : map[type] = new();

    public static List<TType> WeakCast<TType>(this WeakList<object> list) => [.. list.Alive().Cast<TType>()];
}
