using Unlatch.Game.Cases.Opening;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Shell.Effects;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>One round of a battle. Its lists are in seat order.</summary>
/// <param name="Round">Counted from 1.</param>
/// <param name="Contents">The case that everyone opens.</param>
/// <param name="PlayerRoundWonSkin">What each seat draws from it.</param>
/// <param name="PlayersEarnings">What each seat's skins are worth so far, this round's included.</param>
public sealed record CaseBattleRound(int Round, CaseContents Contents, IReadOnlyList<SkinViewData> PlayerRoundWonSkin, IReadOnlyList<float> PlayersEarnings)
{
    /// <summary>The seat with the dearest skin of this round.</summary>
    public int RoundWinner => Best(PlayerRoundWonSkin.Select(skin => skin.Price));

    /// <summary>The seat that would win if the battle ended here.</summary>
    public int Leader => Best(PlayersEarnings);

    /// <summary>How much is made of the round's dearest skin, as if it had come out of the case alone.</summary>
    public WinMoment BestPull => WinMoment.Of(PlayerRoundWonSkin[RoundWinner], Contents.Case.Price);

    // A tie goes to the later seat.
    private static int Best(IEnumerable<float> values) => values.Index().Reverse().MaxBy(seat => seat.Item).Index;
}

/// <summary>A battle as the server decided it, before it is shown.</summary>
public sealed record Battle(IReadOnlyList<CaseBattleRound> Rounds, float Price)
{
    public int Winner => Rounds[^1].Leader;

    /// <summary>Every skin drawn by anyone: all of them go to the winner.</summary>
    public IEnumerable<SkinViewData> Prize => Rounds.SelectMany(round => round.PlayerRoundWonSkin);

    public double PrizeValue => Rounds[^1].PlayersEarnings.Sum(total => (double)total);

    /// <summary>How much is made of the win: as much as its rarest skin, and more when the haul is worth more than a seat cost.</summary>
    public WinMoment Moment => WinMoment.Of(Prize.Max(skin => skin.Rarity), PrizeValue, Price);
}
