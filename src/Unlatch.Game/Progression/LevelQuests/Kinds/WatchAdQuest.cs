using Unlatch.Game.Services.Adverts;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Start rewarded adverts, whether or not they are watched to the end.</summary>
public sealed class WatchAdQuest(IAdsManager adverts) : QuestSO<int>(savedAs: "watchCount")
{
    public int AmountToWatch { get; init; }

    public override double Target => AmountToWatch;

    public override void Subscribe() => adverts.OnRewardAdOpen += AddOne;

    public override void Unsubscribe() => adverts.OnRewardAdOpen -= AddOne;
}
