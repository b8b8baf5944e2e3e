namespace Unlatch.Game.MiniGames.SkinUpgrade;

/// <summary>One run of the arrow, drawn before it starts. The verdict is read from where it stops, so the two cannot differ.</summary>
public sealed record WheelSpin(WinSector Sector, int Rounds, float StopAngle)
{
    public const float Seconds = 7;

    private const int MinRounds = 5;
    private const int MaxRounds = 12;
    private const float NarrowSectorClearance = 10;
    private const float WideSectorClearance = 3;

    // The arrow drags on the last edge that it crosses, if it is slow enough by then for the eye to follow.
    private const float DragWithin = 120;
    private const float DragReach = 30;
    private const float DragStrength = 0.75f;

    public bool IsWin => Sector.Contains(StopAngle);

    private float Travel => (Rounds * 360) + StopAngle;

    public static WheelSpin Draw(WinSector sector, RandomSource random)
    {
        var rounds = random.Range(MinRounds, MaxRounds + 1);
        var wins = random.Value < sector.Chance / 100;
        return new WheelSpin(sector, rounds, wins ? random.Range(sector.Start, sector.End) : Miss(sector, random));
    }

    /// <summary>How far the arrow has turned when a share of its time has passed: a short wind-up, then a long crawl.</summary>
    public float AngleAt(float time)
    {
        var angle = Travel * (1 - (MathF.Pow(1 - time, 4) * (1 + (4 * time))));
        var pastEdge = Math.Min((Travel - Sector.Start) % 360, (Travel - Sector.End) % 360);
        var (fromEdge, reach) = (angle - (Travel - pastEdge), Math.Min(pastEdge, DragReach));
        if (pastEdge > DragWithin || Math.Abs(fromEdge) >= reach)
        {
            return angle;
        }

        var nearness = 1 - (fromEdge * fromEdge / (reach * reach));
        return angle - (DragStrength * fromEdge * nearness * nearness);
    }

    private static float Miss(WinSector sector, RandomSource random)
    {
        var nearest = sector.Size + NarrowSectorClearance;
        if (nearest > 180)
        {
            return (sector.End + random.Range(WideSectorClearance, 360 - sector.Size - WideSectorClearance)) % 360;
        }

        var distance = random.Range(nearest, 180);
        return (random.Value < 0.5f ? sector.End + distance : sector.Start - distance + 360) % 360;
    }
}
