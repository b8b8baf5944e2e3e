/*
 * Tests the content packaged beside the test program, not a fresh build of it. It compares the
 * database with a catalogue made from the authored sources, the encrypted configuration with the
 * plain documents, and checks that the battle pass seasons follow one another without a break.
 */
using Newtonsoft.Json;
using Unlatch.ContentBuilder.Catalogue;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Config;
using Unlatch.Shared.Files;

namespace Unlatch.Tests.ContentBuilder;

public class PackagedContentTests
{
    private static readonly ContentPaths Content = ContentPaths.Packaged;

    [Fact]
    public void The_packaged_catalogue_holds_what_was_authored_and_a_new_design_changes_no_skin()
    {
        using var repository = ScratchRepository.WithRealContent();
        var designs = File.ReadAllText(repository.Source("catalogue/designs.txt"));
        // The new design goes in above all the others, so skins numbered by their place in the
        // file would shift and the comparison below would fail.
        repository.Write("catalogue/designs.txt", "9000 | Awp | Rare | Newcomer | Новичок | Fade | ash\n" + designs);
        var packaged = new CatalogueReader(Content.Database);

        var grown = new GameCatalogue(repository.Source());

        // The newcomer's own skins are left out. The rest must match in value and in order, so the
        // reader has to return skins sorted by id.
        Assert.Equal(packaged.ReadSkins(), grown.Skins.Values.Where(skin => skin.LocalizationId != "newcomer").OrderBy(skin => skin.Id));
        Assert.Equal(JsonConvert.SerializeObject(grown.Cases.Select(built => built.Info)), JsonConvert.SerializeObject(packaged.ReadCases()));
        Assert.Equal(JsonConvert.SerializeObject(grown.Collections), JsonConvert.SerializeObject(packaged.ReadCollections()));
        Assert.Equal(grown.Levels, packaged.ReadLevels());
    }

    [Fact]
    public void The_encrypted_copy_holds_the_very_documents_that_the_server_serves()
    {
        var cipher = new EncryptService(BuildSettings.Load(Content.Settings).SaveKey);

        var copy = JsonConvert.DeserializeObject<Dictionary<string, string>>(cipher.Decrypt(File.ReadAllBytes(Content.PackagedConfig)));

        // The texts must agree character for character, and a missing or extra key fails as well.
        Assert.Equal(ConfigKeys.All.ToDictionary(key => key, key => File.ReadAllText(Content.Config(key))), copy);
    }

    [Fact]
    public void Exactly_one_season_runs_at_every_moment_for_five_years()
    {
        var seasons = JsonConvert.DeserializeObject<BattlePassConfigData>(File.ReadAllText(Content.Config(ConfigKeys.BattlePass)))!.battlePasses;

        Assert.Equal(new DateTime(2026, 12, 1), seasons[0].startDate);
        Assert.True(seasons[^1].endDate >= new DateTime(2031, 12, 1));
        Assert.All(seasons, season => Assert.Equal(DateTimeKind.Utc, season.endDate.Kind));
        // An end date is the last tick that belongs to its season, so the next season starts one
        // tick later. A larger step would be a gap, a smaller one an overlap.
        Assert.All(seasons.Zip(seasons.Skip(1)), pair => Assert.Equal(pair.First.endDate.AddTicks(1), pair.Second.startDate));
        Assert.Distinct(seasons.Select(season => season.seasonId));
    }
}
