using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Spin;

/// <summary>How a configured bet is offered to the player.</summary>
public static class BetExtensions
{
    private const float ShownPerBoost = 125;

    extension(Bet bet)
    {
        /// <summary>The crown bet is free.</summary>
        public bool IsCrown => bet.Cost <= 0;

        /// <summary>The boost as the whole number on the bet's button.</summary>
        public int ShownMultiplier => (int)MathF.Round(bet.Multiplier * ShownPerBoost);
    }
}
