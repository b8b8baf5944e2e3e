using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Saves;

namespace Unlatch.Game.Data.DailyRewards;

/// <summary>Keeps the reward calendar. A week under way stays as saved; remote rewards reach it when it starts over.</summary>
public sealed class DailyRewardsGateway : IRewardGetter, IRewardSaver
{
    public const string FileName = "DailyRewards";

    private readonly FileDataHandler<DailyRewardsData> _persistentFileDataHandler;
    private readonly DailyRewardsSettings _settings;
    private readonly DailyRewardsConfig _config;
    private DailyRewardsData _dailyRewardsData;

    public DailyRewardsGateway(SaveFolder saves, DailyRewardsSettings settings, DailyRewardsConfig config)
    {
        _persistentFileDataHandler = new(FileName, saves);
        _settings = settings;
        _config = config;
        if (_persistentFileDataHandler.Load() is { Rewards.Count: > 0 } saved)
        {
            _dailyRewardsData = saved;
        }
        else
        {
            _dailyRewardsData = NewCalendar();
            Save();
        }
    }

    public IReadOnlyList<DailyReward> GetRewardGroups() => _dailyRewardsData.Rewards;

    public IReadOnlyList<Reward> GetAllRewards() => [.. _dailyRewardsData.Rewards.SelectMany(day => day.Rewards)];

    public void Save() => _persistentFileDataHandler.Save(_dailyRewardsData);

    public void ResetToDefault(Action? onResetComplete)
    {
        _persistentFileDataHandler.DeleteProgressFile();
        _dailyRewardsData = NewCalendar();
        Save();
        onResetComplete?.Invoke();
    }

    public void SetLastClaimDate(string date) => _dailyRewardsData.LastClaimDate = date;

    public string? GetLastClaimDate() => _dailyRewardsData.LastClaimDate;

    private DailyRewardsData NewCalendar() => new()
    {
        LastClaimDate = _settings.DailyRewardsData.LastClaimDate,
        Rewards = _settings.DailyRewardsData.Rewards.ConvertAll(day => new DailyReward
        {
            Id = day.Id,
            Day = day.Day,
            Descr = day.Descr,
            State = day.State,
            Rewards = RemoteRewards(day.Day) ?? day.Rewards.ConvertAll(Copy),
        }),
    };

    private List<Reward>? RemoteRewards(int day) =>
        _config.ConfigData.DailyRewards?.LastOrDefault(remote => remote.Day == day)?.Rewards?
            .Select(remote => new Reward { SkinId = remote.SkinId, Type = remote.Type, Value = remote.Value })
            .ToList();

    private static Reward Copy(Reward reward) => new() { SkinId = reward.SkinId, Type = reward.Type, Value = reward.Value };
}
