/*
 * Maps item categories to display text and sorts them into knives and gloves. The three extension
 * methods keep no state and do not call one another: the name comes from a switch, and each group
 * test compares against its own list. A new category therefore has to be added to the name switch
 * and, where it applies, to a group list by hand. Forgetting the name shows up as an exception,
 * whereas forgetting the group only yields false.
 */
namespace Unlatch.Shared.Catalogue;

/// <summary>Display names and groups of the item kinds.</summary>
public static class CategoryExtensions
{
    /// <summary>
    /// The names are fixed English text, not localization keys. RareItem gives an empty string, so
    /// a caller that joins the name to other text must allow for nothing there. A value without an
    /// arm, including a number cast to the enumeration that matches no member, throws instead of
    /// falling back to its member name.
    /// </summary>
    public static string ConvertToName(this Category category) => category switch
    {
        Category.Ak47 => "AK-47",
        Category.Aug => "AUG",
        Category.Awp => "AWP",
        Category.Bayonet => "Bayonet",
        Category.BowieKnife => "Bowie Knife",
        Category.ButterflyKnife => "Butterfly Knife",
        Category.ClassicKnife => "Classic Knife",
        Category.Cz75Auto => "CZ75-Auto",
        Category.DesertEagle => "Desert Eagle",
        Category.DualBerettas => "Dual Berettas",
        Category.FalchionKnife => "Falchion Knife",
        Category.Famas => "FAMAS",
        Category.FiveSeven => "Five Seven",
        Category.FlipKnife => "Flip Knife",
        Category.G3Sg1 => "G3SG1",
        Category.GalilAr => "Galil-Ar",
        Category.Glock18 => "Glock-18",
        Category.Gloves => "Gloves",
        Category.GutKnife => "Gut Knife",
        Category.HuntsmanKnife => "Huntsman Knife",
        Category.Karambit => "Karambit",
        Category.M249 => "M249",
        Category.M4A1S => "M4A1-S",
        Category.M4A4 => "M4A4",
        Category.M9Bayonet => "M9 Bayonet",
        Category.Mac10 => "MAC-10",
        Category.Mag7 => "MAG-7",
        Category.Mp5Sd => "MP5-SD",
        Category.Mp7 => "MP7",
        Category.Mp9 => "MP9",
        Category.NavajaKnife => "Navaja Knife",
        Category.Negev => "Negev",
        Category.NomadKnife => "Nomad Knife",
        Category.Nova => "Nova",
        Category.P2000 => "P2000",
        Category.P250 => "P250",
        Category.P90 => "P90",
        Category.ParacordKnife => "Paracord Knife",
        Category.PpBizon => "PP-Bizon",
        Category.R8Revolver => "R8 Revolver",
        Category.SawedOff => "Sawed-Off",
        Category.Scar20 => "SCAR-20",
        Category.Sg553 => "SG 553",
        Category.ShadowDaggers => "Shadow Daggers",
        Category.SkeletonKnife => "Skeleton Knife",
        Category.Ssg08 => "SSG 08",
        Category.StilettoKnife => "Stiletto Knife",
        Category.SurvivalKnife => "Survival Knife",
        Category.TalonKnife => "Talon Knife",
        Category.Tec9 => "Tec-9",
        Category.Ump45 => "UMP-45",
        Category.UrsusKnife => "Ursus Knife",
        Category.UspS => "USP-S",
        Category.Xm1014 => "XM1014",
        Category.BloodhoundGloves => "Bloodhound Gloves",
        Category.BrokenFangGloves => "Broken-Fang Gloves",
        Category.DriverGloves => "Driver Gloves",
        Category.HandWraps => "Hand Wraps",
        Category.HydraGloves => "Hydra Gloves",
        Category.MotoGloves => "Moto Gloves",
        Category.SpecialistGloves => "Specialist Gloves",
        Category.SportGloves => "Sport Gloves",
        Category.RareItem => "",
        Category.Sticker => "Sticker",
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };

    /// <summary>
    /// Answers from this explicit list and never throws: a rifle such as Ak47, or an undefined
    /// value, is simply false. The list does not depend on the numeric order of the enumeration, so
    /// renumbering its members leaves the result unchanged.
    /// </summary>
    public static bool IsKnife(this Category category) => category
        is Category.Bayonet or Category.BowieKnife or Category.ButterflyKnife or Category.ClassicKnife
        or Category.FalchionKnife or Category.FlipKnife or Category.GutKnife or Category.HuntsmanKnife
        or Category.Karambit or Category.M9Bayonet or Category.NavajaKnife or Category.NomadKnife
        or Category.ParacordKnife or Category.SkeletonKnife or Category.StilettoKnife or Category.SurvivalKnife
        or Category.TalonKnife or Category.UrsusKnife;

    /// <summary>
    /// Includes the general Gloves category beside the specific kinds. No category is in both this
    /// list and the one for knives, so the two tests are never true together.
    /// </summary>
    public static bool IsGloves(this Category category) => category
        is Category.Gloves or Category.BloodhoundGloves or Category.BrokenFangGloves or Category.DriverGloves
        or Category.HydraGloves or Category.MotoGloves or Category.SpecialistGloves or Category.SportGloves;
}
