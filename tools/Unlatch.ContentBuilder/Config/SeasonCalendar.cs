using Newtonsoft.Json.Linq;
using Unlatch.Shared.Config;

namespace Unlatch.ContentBuilder.Config;

/// <summary>The authored form of the battle pass: a few themes, which the seasons take in turn, back to back.</summary>
public sealed class SeasonCalendar
{
    public DateTime FirstDay { get; init; }

    public int MonthsEach { get; init; }

    public int Count { get; init; }

    /// <summary>Seasons without their ids and dates.</summary>
    public List<BattlePassConfigData.BattlePassSeason> Themes { get; init; } = [];

    public BattlePassConfigData Expand() => new() { battlePasses = Themes.Count == 0 ? [] : [.. Enumerable.Range(0, Count).Select(Season)] };

    private BattlePassConfigData.BattlePassSeason Season(int index)
    {
        var season = JObject.FromObject(Themes[index % Themes.Count]).ToObject<BattlePassConfigData.BattlePassSeason>()!;
        season.startDate = StartOf(index);

        // Both ends belong to the season, so it ends on the last tick before the next one.
        season.endDate = StartOf(index + 1).AddTicks(-1);
        season.seasonId = $"{season.artName}{season.startDate:yyyyMM}";
        return season;
    }

    private DateTime StartOf(int index) => DateTime.SpecifyKind(FirstDay, DateTimeKind.Utc).AddMonths(index * MonthsEach);
}
