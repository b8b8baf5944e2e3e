namespace Unlatch.Game.MiniGames;

/// <summary>The particles that the mini-games have in common.</summary>
public static class GameEffects
{
    /// <summary>Thrown whenever a game pays.</summary>
    public static ParticleStyle CoinFountain =>
        new() { Sprite = new Sprite("items/dollar"), Size = 96, Speed = 1900, Spread = 110, Gravity = 2200, Drag = 1, Life = 1.6f };

    public static ParticleStyle Sparkle => new() { Speed = 620, Size = 44, Life = 0.7f, Gravity = 200, Drag = 3 };
}
