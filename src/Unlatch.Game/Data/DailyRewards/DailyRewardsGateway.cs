/*
 * Holds the player's calendar in memory, read from the save file once, in the constructor. Callers
 * change the live days or the claim date and then call Save, which writes the whole calendar.
 * NewCalendar merges the authored days with the remote rewards, both on the first run and on a
 * reset.
 */
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Saves;

namespace Unlatch.Game.Data.DailyRewards;

/// <summary>Keeps the reward calendar. A week under way stays as saved; remote rewards reach it when it starts over.</summary>
public sealed class DailyRewardsGateway : IRewardGetter, IRewardSaver
{
    public const string FileName = "DailyRewards";

    private readonly FileDataHandler<DailyRewardsData> persistentFileDataHandler;
    private readonly DailyRewardsSettings settings;
    private readonly DailyRewardsConfig config;
    private DailyRewardsData dailyRewardsData;

    /// <summary>
    /// Without a saved calendar the configuration must already be loaded, because NewCalendar reads
    /// ConfigData, which throws until then.
    /// </summary>
    public DailyRewardsGateway(SaveFolder saves, DailyRewardsSettings settings, DailyRewardsConfig config)
    {
        persistentFileDataHandler = new(FileName, saves);
        this.settings = settings;
        this.config = config;
        // A saved calendar without days counts as none.
        if (persistentFileDataHandler.Load() is { Rewards.Count: > 0 } saved)
        {
            dailyRewardsData = saved;
        }
        else
        {
            dailyRewardsData = NewCalendar();
            Save();
        }
    }

    public IReadOnlyList<DailyReward> GetRewardGroups() => dailyRewardsData.Rewards;

    /// <summary>
    /// A new list on each call, but of the live rewards.
    /// </summary>
    public IReadOnlyList<Reward> GetAllRewards() => [.. dailyRewardsData.Rewards.SelectMany(day => day.Rewards)];

    public void Save() => persistentFileDataHandler.Save(dailyRewardsData);

    /// <summary>
    /// The callback runs last, when the new calendar is in memory and has been passed to the file
    /// handler.
    /// </summary>
    public void ResetToDefault(Action? onResetComplete)
    {
        persistentFileDataHandler.DeleteProgressFile();
        dailyRewardsData = NewCalendar();
        Save();
        onResetComplete?.Invoke();
    }

    public void SetLastClaimDate(string date) => dailyRewardsData.LastClaimDate = date;

    public string? GetLastClaimDate() => dailyRewardsData.LastClaimDate;

    /// <summary>
    /// Days and rewards are copied one by one, so that changes to the live calendar do not reach
    /// the authored one, which the next reset needs intact.
    /// </summary>
    private DailyRewardsData NewCalendar() => new()
    {
        LastClaimDate = settings.DailyRewardsData.LastClaimDate,
        Rewards = settings.DailyRewardsData.Rewards.ConvertAll(day => new DailyReward
        {
            Id = day.Id,
            Day = day.Day,
            Descr = day.Descr,
            State = day.State,
            Rewards = RemoteRewards(day.Day) ?? day.Rewards.ConvertAll(Copy),
        }),
    };

    /// <summary>
    /// Null, for a day or list that is absent, keeps the authored rewards; an empty remote list
    /// leaves the day without any. If a day occurs twice, the last entry wins.
    /// </summary>
    private List<Reward>? RemoteRewards(int day) =>
        config.ConfigData.DailyRewards?.LastOrDefault(remote => remote.Day == day)?.Rewards?
            .Select(remote => new Reward { SkinId = remote.SkinId, Type = remote.Type, Value = remote.Value })
            .ToList();

    private static Reward Copy(Reward reward) => new() { SkinId = reward.SkinId, Type = reward.Type, Value = reward.Value };
}
