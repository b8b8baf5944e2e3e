using System.Globalization;

namespace Unlatch.Game.Common;

/// <summary>Small calculations that several features share.</summary>
public static class Utils
{
    /// <summary>Whether <paramref name="currentVersion"/> is the higher of two dotted versions. Missing parts count as 0.</summary>
    public static bool IsAppVersionHigher(string latestVersion, string currentVersion)
    {
        Log.Info($"IsAppVersionHigher: latestVersion[{latestVersion}], currentVersion[{currentVersion}]");
        var latest = latestVersion.Split('.');
        var current = currentVersion.Split('.');
        for (var i = 0; i < Math.Max(latest.Length, current.Length); i++)
        {
            var order = NumberAt(current, i).CompareTo(NumberAt(latest, i));
            if (order != 0)
            {
                return order > 0;
            }
        }

        return false;

        static int NumberAt(string[] numbers, int index) => index < numbers.Length ? int.Parse(numbers[index], CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>A random subset in random order; all of the elements when there are too few.</summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> list, int elementsCount, Random random)
    {
        var elements = list.ToArray();
        random.Shuffle(elements);
        return [.. elements.Take(elementsCount)];
    }

    /// <summary>Maps one range onto another, without clamping.</summary>
    public static float Remap(this float input, float low1, float high1, float low2, float high2) =>
        ((input - low1) * (high2 - low2) / (high1 - low1)) + low2;
}
