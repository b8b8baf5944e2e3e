using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Shell.Effects;

/// <summary>
/// How much is made of a win, on every screen that has one. Each rarity is two steps, the upper one for a win worth
/// more than it cost, so that every step up looks and sounds bigger than the one below. Everything a screen shows of
/// the moment is read from here.
/// </summary>
public readonly record struct WinMoment
{
    /// <summary>The step of an Immortal worth more than it cost.</summary>
    public const int TopStep = (2 * (int)Rarity.Immortal) + 1;

    /// <summary>An amount of money, experience or energy rises at most to a Legendary's gain, below the finest skins.</summary>
    public const int TopAmountStep = (2 * (int)Rarity.Legendary) + 1;

    private static readonly string[] Headlines =
        ["CaseOpen/YOU_GOT", "CaseOpen/NOT_BAD", "CaseOpen/NICE_FIND", "CaseOpen/SUPERB", "CaseOpen/GREAT_DROP", "CaseOpen/INCREDIBLE", "CaseOpen/JACKPOT"];

    private static readonly string[] Sounds =
    [
        Consts.AudioClipsNames.WinCommon,
        Consts.AudioClipsNames.WinUncommon,
        Consts.AudioClipsNames.WinRare,
        Consts.AudioClipsNames.WinMythical,
        Consts.AudioClipsNames.WinLegendary,
        Consts.AudioClipsNames.WinAncient,
        Consts.AudioClipsNames.WinImmortal,
    ];

    private WinMoment(int step, Color color) => (Step, Color) = (Math.Clamp(step, 0, TopStep), color);

    /// <summary>From 0, a Common worth less than it cost, to <see cref="TopStep"/>.</summary>
    public int Step { get; }

    /// <summary>The colour that everything of the moment is lit in.</summary>
    public Color Color { get; }

    /// <summary>The rarity whose moment this is, or for an amount the rarity it is as good as.</summary>
    public Rarity Rarity => (Rarity)(Step / 2);

    public bool IsGain => Step % 2 == 1;

    /// <summary>From 0 to 1.</summary>
    public float Intensity => Step / (float)TopStep;

    public string Headline => Headlines[(int)Rarity];

    /// <summary>The headline's size, as a share of the largest.</summary>
    public float HeadlineScale => float.Lerp(0.6f, 1, Intensity);

    /// <summary>How many sparks fly from the prize.</summary>
    public int Sparks => (int)MathF.Round(float.Lerp(8, 120, MathF.Pow(Intensity, 1.3f)));

    /// <summary>The strength of the light behind the prize, from 0 to 1.</summary>
    public float Glow => float.Lerp(0.4f, 1, Intensity);

    /// <summary>The strength of the beams behind the prize, from 0 to 1. A Common worth little gets none.</summary>
    public float Rays => Step == 0 ? 0 : float.Lerp(0.12f, 1, Intensity);

    /// <summary>How quickly the beams turn, in degrees a second.</summary>
    public float RaySpeed => float.Lerp(4, 26, Intensity);

    /// <summary>How many rings of light spread from the prize: the first for a Rare that pays, one more every second step.</summary>
    public int Rings => Math.Max(0, (Step - 3) / 2);

    /// <summary>How long confetti falls: from a Mythical up.</summary>
    public float ConfettiSeconds => Step < 6 ? 0 : (Step - 5) * 0.45f;

    /// <summary>How bright the screen flashes, from 0 to 1: from a Legendary up.</summary>
    public float Flash => Step < 8 ? 0 : float.Lerp(0.3f, 0.85f, (Step - 8) / (float)(TopStep - 8));

    /// <summary>How far the stage shakes, in units: from a Legendary that pays.</summary>
    public float Shake => Step < 9 ? 0 : 8 + ((Step - 9) * 4.5f);

    /// <summary>The clip of the rarity, which grows from a soft chime to a fanfare.</summary>
    public string Sound => Sounds[(int)Rarity];

    /// <summary>Every clip that a moment can play.</summary>
    public static IEnumerable<string> AllSounds => Sounds.Append(Consts.AudioClipsNames.WinProfit);

    /// <summary>A win that pays back more than it cost adds a glint of coins to its clip.</summary>
    public bool Chimes => IsGain;

    /// <summary>A skin won for a price: a case, or a battle's round.</summary>
    public static WinMoment Of(Rarity rarity, double worth, double cost) => Of(rarity, isGain: cost <= 0 || worth >= cost);

    /// <summary>A skin that cost nothing but a turn, such as the spin's.</summary>
    public static WinMoment Of(Rarity rarity, bool isGain = true) => new((2 * (int)rarity) + (isGain ? 1 : 0), rarity.ConvertToColor());

    public static WinMoment Of(SkinViewData skin, double cost) => Of(skin.Rarity, skin.Price, cost);

    /// <summary>
    /// An amount, by where it stands among the amounts that could have come, on a scale of ratios: the least of them is
    /// a Common's, the most <see cref="TopAmountStep"/>.
    /// </summary>
    public static WinMoment OfAmount(int amount, IEnumerable<int> choices, Color color)
    {
        var (least, most) = (int.MaxValue, int.MinValue);
        foreach (var choice in choices)
        {
            (least, most) = (Math.Min(least, choice), Math.Max(most, choice));
        }

        least = Math.Max(least, 1);
        var share = most <= least ? 0.5f : Math.Clamp(MathF.Log(Math.Max(amount, 1) / (float)least) / MathF.Log(most / (float)least), 0, 1);
        return new WinMoment(amount <= 0 ? 0 : (int)MathF.Round(share * TopAmountStep), color);
    }
}
