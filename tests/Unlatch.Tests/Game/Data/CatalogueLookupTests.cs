/*
 * Covers how the catalogue reaches the game and how it is queried. The first test drives
 * DatabaseHelper directly in a temporary folder, where a working copy and a hash file lie side by
 * side and are repaired together. The others start a game and look up cases, collections and
 * skins, or build a skin view by hand to check its name.
 */
using Unlatch.Engine.Drawing;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Files;

namespace Unlatch.Tests.Game.Data;

public sealed class CatalogueLookupTests
{
    [Fact]
    public void The_working_copy_is_installed_again_exactly_when_it_is_missing_damaged_or_outdated()
    {
        var folder = Directory.CreateTempSubdirectory("unlatch-catalogue");
        var packaged = ContentPaths.Packaged.Database;
        var copy = DatabaseHelper.SetDataBase(packaged, folder.FullName);
        var hashFile = Path.Combine(folder.FullName, "db_hash.txt");
        var hash = File.ReadAllText(hashFile);
        var longAgo = DateTime.UnixEpoch.AddYears(30);

        // An old write time serves as a marker: if it survives the next call, the copy was not
        // written again.
        File.SetLastWriteTimeUtc(copy, longAgo);
        DatabaseHelper.SetDataBase(packaged, folder.FullName);
        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(copy));

        // Each mishap starts from the state that the previous one's repair left behind.
        Action[] mishaps = [() => File.Delete(copy), () => File.WriteAllText(copy, "noise"), () => File.AppendAllText(hashFile, "\n")];
        Assert.All(mishaps, mishap =>
        {
            mishap();
            Assert.Equal(copy, DatabaseHelper.SetDataBase(packaged, folder.FullName));
            Assert.Equal(File.ReadAllBytes(packaged), File.ReadAllBytes(copy));
            Assert.Equal(hash, File.ReadAllText(hashFile));
        });

        File.Delete(copy);
        // A folder under the temporary file's name blocks the installation, so the packaged path
        // itself is returned.
        folder.CreateSubdirectory("MainDB.db.tmp");
        Assert.Equal(packaged, DatabaseHelper.SetDataBase(packaged, folder.FullName));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Cases_come_once_each_in_table_order_and_skins_as_they_were_asked_for()
    {
        using var game = TestGame.Start().ExpectError("cannot be found");
        var cases = game.Get<GetCasesUseCase>();

        // Cases lose duplicates and the unknown -1; skins lose only the unknown id and keep order
        // and repeats.
        Assert.Equal([3, 7], cases.GetCases([7, 3, 7, -1]).Select(view => view.Id));
        Assert.Equal([187, 4602, 187], game.Get<GetSkinUseCase>().GetSkinsById([187, -1, 4602, 187]).Select(skin => skin.Id));
        Assert.All(cases.GetCollections(), collection => Assert.Equal([collection.Id], collection.Cases.Select(view => view.CollectionId).Distinct()));
        Assert.All(cases.GetCases([]), view => Assert.Equal(0, view.CollectionId));
    }

    [Theory]
    [InlineData("Fourteen chars", "Fourteen chars")]
    [InlineData("Fifteen letters", "Fifteen lette..")]
    public void A_long_name_is_shortened_and_an_untranslated_one_shows_its_id(string localizationId, string shown)
    {
        using var game = TestGame.Start();

        // Names over 14 characters keep their first 13 and gain two dots.
        Assert.Equal(shown, new SkinViewData(new SkinInfo { LocalizationId = localizationId }, default(Sprite), 1).GetName());
    }
}
