using SkiaSharp;

namespace Unlatch.Harness.Monkey;

/// <summary>The players that the monkey starts as, and their devices.</summary>
internal static class Personas
{
    // Mostly small, because drawing is the dearest thing that the monkey does.
    public static IReadOnlyList<SKSizeI> Sizes { get; } = [new(270, 480), new(270, 480), new(270, 600), new(540, 960), new(640, 400)];

    public static GameSetup Draw(Random random) => new()
    {
        Player = random.Pick(null, null, PlayerSetup.Beginner, PlayerSetup.Veteran, PlayerSetup.Veteran, PlayerSetup.Tycoon, Anyone(random), Anyone(random)),
        Seed = random.Next(),
        Now = GameSetup.UsualDate.AddMinutes(random.Next(2 * 365 * 24 * 60)),
        SystemLanguage = random.Pick("English", "Russian", "French"),
        Size = random.Pick(Sizes),
        Offline = random.OneIn(10),

        // A request that is out when the line drops is given up with this error.
        ExpectedErrors = ["Command fail to send"],
    };

    private static PlayerSetup Anyone(Random random) => new()
    {
        Dollars = random.Pick(0.49, 3, 60, 5000, 1e6),
        Coins = random.Pick(0, 5, 80, 4000),
        Level = random.Next(1, 24),
        ShareOfLevel = random.Pick(0, 0.5, 0.99),
        Keys = random.Next(6),
        AssortedSkins = random.Pick(0, 1, 12, 200),
    };
}
