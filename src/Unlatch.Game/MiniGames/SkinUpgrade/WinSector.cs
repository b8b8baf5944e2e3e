namespace Unlatch.Game.MiniGames.SkinUpgrade;

/// <summary>The part of the wheel that wins. It starts at the top, and all angles are degrees clockwise from there.</summary>
/// <param name="Chance">Its share of the circle, in percent.</param>
/// <param name="Clockwise">To which side of the top it lies.</param>
public readonly record struct WinSector(float Chance, bool Clockwise)
{
    public float Size => Chance / 100 * 360;

    public float Start => Clockwise ? 0 : 360 - Size;

    public float End => Clockwise ? Size : 360;

    public bool Contains(float angle) => Size > 0 && angle >= Start && angle <= End;
}
