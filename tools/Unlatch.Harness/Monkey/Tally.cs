using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Monkey;

/// <summary>What a run of the monkey has done and seen.</summary>
internal sealed class Tally
{
    public int Players { get; set; }

    public int Faults { get; set; }

    public SortedDictionary<string, int> Moves { get; } = [];

    public HashSet<WindowType> Windows { get; } = [];

    public HashSet<string> Controls { get; } = [];

    /// <summary>Flaws in what was drawn, each with the seed that first showed it.</summary>
    public SortedDictionary<string, int> Problems { get; } = [];

    public void Print(TextWriter output)
    {
        foreach (var (problem, seed) in Problems)
        {
            output.WriteLine($"warning (seed {seed}): {problem}");
        }

        output.WriteLine($"{Moves.Values.Sum()} steps by {Players} players, {Faults} faults");
        output.WriteLine("Moves: " + string.Join(", ", Moves.Select(move => $"{move.Key} {move.Value}")));
        output.WriteLine($"Pressed {Controls.Count} different controls");
        output.WriteLine($"Reached {Windows.Count} windows: {string.Join(' ', Windows.Order())}");
        output.WriteLine($"Not reached: {string.Join(' ', Enum.GetValues<WindowType>().Except([WindowType.Undefined, .. Windows]))}");
    }
}
