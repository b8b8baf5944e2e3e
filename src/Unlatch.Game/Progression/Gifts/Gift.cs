/*
 * Describes a present as three amounts, with ready-made gifts and a list of what each one holds.
 */
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Gifts;

/// <summary>A fixed present.</summary>
public sealed record Gift(int DollarsCount = 0, int CoinsCount = 0, int EnergyCount = 0)
{
    public static Gift Money { get; } = new(DollarsCount: 150, CoinsCount: 1);

    public static Gift Energy { get; } = new(EnergyCount: 4);

    public static Gift Welcome { get; } = new(DollarsCount: 100, CoinsCount: 2);

    /// <summary>
    /// Amounts of zero are left out, so Gift.Money gives 150 Cash and 1 QCoins, in that order, with
    /// no Energy entry.
    /// </summary>
    public IEnumerable<(RewardType Type, int Amount)> Contents =>
        new[] { (Type: RewardType.Cash, Amount: DollarsCount), (Type: RewardType.QCoins, Amount: CoinsCount), (Type: RewardType.Energy, Amount: EnergyCount) }
            .Where(part => part.Amount > 0);
}
