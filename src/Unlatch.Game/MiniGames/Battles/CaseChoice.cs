using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Saves;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.MiniGames.Battles;

/// <summary>The cases of a battle with their counts, in the order in which they were first chosen. Each unit is one round.</summary>
public sealed class CaseChoice
{
    private readonly List<(CaseViewData Case, int Count)> entries = [];

    public IReadOnlyList<(CaseViewData Case, int Count)> Entries => entries;

    /// <summary>The case of each round.</summary>
    public IEnumerable<CaseViewData> Units => entries.SelectMany(entry => Enumerable.Repeat(entry.Case, entry.Count));

    public int Rounds => entries.Sum(entry => entry.Count);

    /// <summary>What each player pays.</summary>
    public float Price => entries.Sum(entry => entry.Case.Price * entry.Count);

    /// <summary>The cases that the server names, or null when this game could not play them.</summary>
    public static CaseChoice? FromMessage(List<CasesBox>? boxes, GetCasesUseCase catalogue)
    {
        var choice = new CaseChoice();
        foreach (var box in boxes ?? [])
        {
            if (box is not { count: >= 1 and <= BattleLimits.MaxUnitsOfCase } || catalogue.GetCases([box.id]) is not [var known])
            {
                return null;
            }

            choice.entries.Add((known, box.count));
        }

        return choice.Rounds is >= 1 and <= BattleLimits.MaxRounds ? choice : null;
    }

    public List<CasesBox> ToMessage() => entries.ConvertAll(entry => new CasesBox { id = entry.Case.Id, count = entry.Count });

    public int CountOf(CaseViewData data) => entries.Find(entry => entry.Case.Id == data.Id).Count;

    public bool CanAdd(CaseViewData data) => CountOf(data) < BattleLimits.MaxUnitsOfCase && Rounds < BattleLimits.MaxRounds;

    public void Add(CaseViewData data)
    {
        if (CanAdd(data))
        {
            SetCount(data, CountOf(data) + 1);
        }
    }

    /// <summary>One unit fewer, but never the last: that takes <see cref="Deselect"/>.</summary>
    public void Remove(CaseViewData data)
    {
        if (CountOf(data) > 1)
        {
            SetCount(data, CountOf(data) - 1);
        }
    }

    public void Deselect(CaseViewData data) => entries.RemoveAll(entry => entry.Case.Id == data.Id);

    private void SetCount(CaseViewData data, int count) => entries.ReplaceOrAdd(entry => entry.Case.Id == data.Id, (Case: data, Count: count));
}
