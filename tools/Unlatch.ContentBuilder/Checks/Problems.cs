using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Checks;

/// <summary>Gathers everything that is wrong, so that one build reports it all.</summary>
public sealed class Problems
{
    private readonly List<ContentException> _found = [];

    public Subject About(string file, string entry = "") => new(_found.Add, file, entry);

    public void ThrowIfAny()
    {
        if (_found.Count > 0)
        {
            throw new ContentException(_found);
        }
    }
}

/// <summary>A file, or one entry of it, that rules are being held against.</summary>
public sealed class Subject(Action<ContentException> report, string file, string entry)
{
    public Subject Entry(string name) => new(report, file, entry.Length == 0 ? name : $"{entry}, {name}");

    public void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            report(new ContentException(file, entry.Length == 0 ? otherwise : $"{entry}: {otherwise}"));
        }
    }

    public void RequireUnique<T>(IEnumerable<T> values, string what)
        where T : notnull
    {
        foreach (var (value, count) in values.CountBy(value => value))
        {
            Require(count == 1, $"{what} {value} is used more than once");
        }
    }

    public void RequireAtLeast(int least, int count, string what) => Require(count >= least, $"there must be at least {least} {what}, not {count}");

    /// <summary>For an amount that the game shortens to whole thousands, so that 1500 would read as "1K".</summary>
    public void RequireRound(int amount) => Require(amount < 1000 || amount % 1000 == 0, $"{amount} would be shown as {amount / 1000}K");

    public void RequireNumberedFromOne(IEnumerable<int> numbers, string what) =>
        Require(numbers.Any() && numbers.Index().All(each => each.Item == each.Index + 1), $"{what} must be numbered from 1, in order");

    public void RequireEvery<T>(IEnumerable<T> expected, IEnumerable<T> present, string what)
    {
        foreach (var missing in expected.Except(present))
        {
            Require(false, $"{what} {missing} is missing");
        }
    }

    /// <summary>The member of exactly that name. The game reads a name that it does not know as member 0.</summary>
    public T? RequireMember<T>(string name)
        where T : struct, Enum
    {
        var isMember = Enum.GetNames<T>().Contains(name);
        Require(isMember, $"'{name}' is no {typeof(T).Name}");
        return isMember ? Enum.Parse<T>(name) : null;
    }
}
