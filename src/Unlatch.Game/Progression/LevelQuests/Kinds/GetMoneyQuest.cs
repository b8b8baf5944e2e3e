using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Progression.LevelQuests.Kinds;

/// <summary>Gather dollars: the balance at the start, and all that comes in afterwards, whatever is spent.</summary>
public sealed class GetMoneyQuest(UserProfileUseCase profile) : QuestSO<double>(savedAs: "money")
{
    public double MoneyToReach { get; init; }

    public override double Target => MoneyToReach;

    public override void Subscribe()
    {
        profile.OnDollarsAdd += Add;
        Set(profile.GetProfile().currency.dollars);
    }

    public override void Unsubscribe() => profile.OnDollarsAdd -= Add;
}
