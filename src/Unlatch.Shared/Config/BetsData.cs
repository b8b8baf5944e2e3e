namespace Unlatch.Shared.Config;

/// <summary>The bets that a spin can be played at.</summary>
public sealed class BetsData
{
    public List<Bet> BetOptions = [];
}

public sealed class Bet
{
    public int Cost;
    public float Multiplier;
}
