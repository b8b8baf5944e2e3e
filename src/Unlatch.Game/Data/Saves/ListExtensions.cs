namespace Unlatch.Game.Data.Saves;

/// <summary>For the lists in save records that hold one entry for each key.</summary>
public static class ListExtensions
{
    public static void ReplaceOrAdd<T>(this List<T> list, Predicate<T> isSameKey, T entry)
    {
        var index = list.FindIndex(isSameKey);
        if (index < 0)
        {
            list.Add(entry);
        }
        else
        {
            list[index] = entry;
        }
    }
}
