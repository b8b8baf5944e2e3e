namespace Unlatch.Game.UiFramework;

/// <summary>Registrations in order, none of which keeps its object alive.</summary>
public sealed class WeakList<T>
    where T : class
{
    private readonly List<WeakReference<T>> entries = [];

    /// <summary>The number of entries, including those whose object has gone but has not been noticed yet.</summary>
    public int Count => entries.Count;

    public void Add(T target) => entries.Add(new(target));

    public void AddRange(IEnumerable<T> targets) => entries.AddRange(targets.Select(target => new WeakReference<T>(target)));

    /// <summary>Removes every entry of the object, and says whether there was one.</summary>
    public bool Remove(T target)
    {
        DropGone();
        return entries.RemoveAll(entry => entry.TryGetTarget(out var held) && ReferenceEquals(held, target)) > 0;
    }

    /// <summary>A copy of the live objects, so that one of them may register or leave while they are being called.</summary>
    public List<T> Alive()
    {
        DropGone();
        var alive = new List<T>(entries.Count);
        foreach (var entry in entries)
        {
            if (entry.TryGetTarget(out var target))
            {
                alive.Add(target);
            }
        }

        return alive;
    }

    private void DropGone() => entries.RemoveAll(entry => !entry.TryGetTarget(out _));
}
