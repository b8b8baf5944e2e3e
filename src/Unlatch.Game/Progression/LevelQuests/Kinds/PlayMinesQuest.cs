/*
 * Adds one for each OnMinesPlay event, so games started while it is unsubscribed don't count.
 */
using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Start games of Mines.</summary>
public sealed class PlayMinesQuest(UserStatsUseCase stats) : QuestSO<int>(savedAs: "playedMines")
{
    public int MinesToPlay { get; init; }

    public override double Target => MinesToPlay;

    public override void Subscribe() => stats.OnMinesPlay += AddOne;

    public override void Unsubscribe() => stats.OnMinesPlay -= AddOne;
}
