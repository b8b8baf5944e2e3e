/*
 * Gives each wear a full and a short name, both taken from one table so that they cannot drift
 * apart.
 */
namespace Unlatch.Shared.Catalogue;

/// <summary>Display names of the wears.</summary>
public static class QualityExtensions
{
    public static string ConvertToName(this Quality quality) => Names(quality).Full;

    public static string ConvertToShortName(this Quality quality) => Names(quality).Short;

    /// <summary>
    /// FieldTested, for example, yields "Field-Tested" and "FT"; an undefined value throws from
    /// both public methods.
    /// </summary>
    private static (string Full, string Short) Names(Quality quality) => quality switch
    {
        Quality.BattleScared => ("Battle-Scarred", "BS"),
        Quality.WellWorn => ("Well-Worn", "WW"),
        Quality.FieldTested => ("Field-Tested", "FT"),
        Quality.MinimalWear => ("Minimal Wear", "MW"),
        Quality.FactoryNew => ("Factory New", "FN"),
        _ => throw new ArgumentOutOfRangeException(nameof(quality), quality, null),
    };
}
