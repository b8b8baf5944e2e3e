/*
 * Adds short forms for joining, skipping, storing and drawing random longs, the last all through
 * one range check.
 */
namespace Unlatch.Game.Common;

/// <summary>Conveniences on arrays, sequences, maps and random sources.</summary>
public static class CommonExtension
{
    /// <summary>
    /// With one side null the other array itself comes back, not a copy; two nulls give null.
    /// </summary>
    public static T[]? Add<T>(this T[]? target, T[]? items) => target is null || items is null ? target ?? items : [.. target, .. items];

    /// <summary>
    /// Lazy, and an index outside the sequence drops nothing.
    /// </summary>
    public static IEnumerable<T> Remove<T>(this IEnumerable<T> array, int index) => array.Where((_, position) => position != index);

    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) => dictionary[key] = value;

    public static long Next(this Random random, long min, long max) =>
        min < max ? random.NextInt64(min, max) : throw new ArgumentOutOfRangeException(nameof(max), "max must be > min!");

    public static long Next(this Random random, long max) => random.Next(0, max);

    /// <summary>
    /// The upper bound is exclusive, so long.MaxValue itself is never drawn.
    /// </summary>
    public static long NextLong(this Random random) => random.Next(long.MinValue, long.MaxValue);
}
