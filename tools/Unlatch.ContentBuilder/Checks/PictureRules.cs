/*
 * Walks the catalogue and the portrait records, builds the sheet and key of each picture, and asks
 * References for it. What is missing is reported under the table or record that led to the key.
 */
using Unlatch.Shared.Config;

namespace Unlatch.ContentBuilder.Checks;

/// <summary>Every picture that the game finds by a key of the catalogue or of a record.</summary>
public static class PictureRules
{
    private const int FewestAvatars = 16;
    private const int FewestFrames = 10;

    public static void Check(References references, Problems problems)
    {
        var catalogue = references.Catalogue;
        var designs = problems.About(catalogue.File("designs"));
        // Asked for by name, since NameKey makes only lower-case terms and so no design leads to
        // this one.
        references.Picture(designs, "skins/RARE_ITEM");
        references.Term(designs, "Skins/RARE_ITEM");
        // Skins that share a picture are checked once, and the message names the first of them.
        foreach (var skin in catalogue.Skins.Values.DistinctBy(skin => skin.ImageKey))
        {
            references.Picture(designs.Entry($"skin {skin.Id}"), "skins/" + skin.ImageKey);
        }

        // The category's enum name is the picture's key, so renaming a member means renaming its
        // placeholder.
        foreach (var kind in catalogue.Designs.Select(design => design.Category).Distinct())
        {
            references.Picture(designs, $"placeholders/{kind}");
        }

        foreach (var entry in catalogue.Cases.Select(built => built.Entry))
        {
            references.Picture(problems.About(catalogue.File("cases"), entry.Key), "cases/" + entry.Key);
        }

        foreach (var level in catalogue.Levels)
        {
            references.Picture(problems.About(catalogue.File("levels"), $"level {level.Level}"), $"ranks/{level.Level}");
        }

        CheckPortraits(references, problems, RewardType.Avatar, "avatars", FewestAvatars);
        CheckPortraits(references, problems, RewardType.Frame, "frames", FewestFrames);
    }

    /// <summary>
    /// The sheet's name serves three ends: the subject of messages, the label of the count and the
    /// first part of each picture's key.
    /// </summary>
    private static void CheckPortraits(References references, Problems problems, RewardType kind, string sheet, int fewest)
    {
        var file = problems.About(references.PortraitsFile, sheet);
        file.RequireAtLeast(fewest, references.Portraits(kind).Count(), sheet);
        file.RequireUnique(references.Portraits(kind).Select(each => each.Id), "id");
        foreach (var (id, _) in references.Portraits(kind))
        {
            references.Picture(file, $"{sheet}/{id}");
        }
    }
}
