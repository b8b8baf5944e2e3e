/*
 * Keeps the player's level as the quest's value while it is subscribed.
 */
using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Reach a rank.</summary>
public sealed class GetRankQuest(UserProfileUseCase profile) : QuestSO<int>(savedAs: "rank")
{
    public int RankToReach { get; init; }

    public override double Target => RankToReach;

    public override void Subscribe()
    {
        // The event reports later changes only, so the level already reached is read here.
        Value = profile.GetProfile().progress.level;
        profile.OnLevelChange += Set;
    }

    public override void Unsubscribe() => profile.OnLevelChange -= Set;
}
