/*
 * Turns a level number into its title by position in one array, so the order of the array is the
 * ranking.
 */
namespace Unlatch.Game.Common;

/// <summary>The titles of the player's levels.</summary>
public static class RankUtils
{
    private static readonly string[] Titles =
    [
        "Silver I", "Silver II", "Silver III", "Silver IV", "Silver Elite", "Silver Elite Master",
        "Gold Nova I", "Gold Nova II", "Gold Nova III", "Gold Nova Master",
        "Master Guardian I", "Master Guardian II", "Master Guardian Elite", "Distinguished Master Guardian",
        "Legendary Eagle", "Legendary Eagle Master", "Supreme Master First Class",
        "Global Elite", "Global Elite 1", "Global Elite 2", "Global Elite 3", "Global Elite 4", "Global Elite 5",
    ];

    /// <summary>
    /// Rank 1 reads index 0 and rank 23 the last title; 0, negative ranks and 24 upwards give None.
    /// </summary>
    public static string ConvertToRankName(int rank) => rank >= 1 && rank <= Titles.Length ? Titles[rank - 1] : "None";
}
