namespace Unlatch.Game.Common;

/// <summary>An authored map, such as reward type to picture. A missing key gives the default value.</summary>
public abstract class SimpleContainerSO<TKey, TValue>(IEnumerable<SimpleContainerSO<TKey, TValue>.Box> boxes)
{
    private readonly List<Box> boxes = [.. boxes];

    public TValue? GetValue(TKey key)
    {
        foreach (var box in boxes)
        {
            if (EqualityComparer<TKey>.Default.Equals(box.Key, key))
            {
                return box.Value;
            }
        }

        return default;
    }

    public readonly record struct Box(TKey Key, TValue Value);
}
