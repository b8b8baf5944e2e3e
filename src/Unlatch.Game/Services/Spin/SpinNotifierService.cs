namespace Unlatch.Game.Services.Spin;

/// <summary>Tells other features, the battle pass among them, about the spin game's spins.</summary>
public sealed class SpinNotifierService
{
    /// <summary>Carries whether the spin had a bet.</summary>
    public event Action<bool>? OnSpinClicked;

    /// <summary>Raised for a spin with a bet. Carries whether the bet was charged.</summary>
    public event Action<bool>? OnSpinBetCoinsSpent;

    public void RaiseSpinClicked(bool withBet) => OnSpinClicked?.Invoke(withBet);

    public void RaiseSpinBetCoinsSpent(bool qCoinsWereSpent) => OnSpinBetCoinsSpent?.Invoke(qCoinsWereSpent);
}
