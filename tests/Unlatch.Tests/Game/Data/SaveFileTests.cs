/*
 * Checks how records are written, backed up, restored and migrated on disk. FileDataHandler reads
 * and writes one named record, and the SaveFolder it shares with other handlers does the
 * encryption, collects the troubles to tell the player and keeps a journal across records. The
 * tests damage, delete or block files between calls, then load through the same handler or through
 * a new folder and handler, as a fresh start would. A directory placed at a .tmp path makes the
 * write of that file fail.
 */
using System.Security.Cryptography;
using System.Text;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Saves;
using Unlatch.Shared.Files;

namespace Unlatch.Tests.Game.Data;

public sealed class SaveFileTests : IDisposable
{
    private const string Key = "000102030405060708090a0b0c0d0e0f";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees the files of another.
    /// </summary>
    private readonly string directory = Directory.CreateTempSubdirectory("unlatch-saves").FullName;
    private readonly SaveFolder folder;
    private readonly FileDataHandler<UserProfile> file;

    public SaveFileTests()
    {
        folder = new SaveFolder(directory, new EncryptService(Key));
        file = new FileDataHandler<UserProfile>("USER_PROF", folder);
    }

    private string SavePath => Path.Combine(directory, "USER_PROF.dat");

    private string PlainPath => Path.Combine(directory, "USER_PROF.txt");

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void A_profile_is_standard_AES_over_the_JSON_that_older_saves_and_the_server_use()
    {
        file.Save(new UserProfile { currency = { dollars = 100 } });

        var bytes = File.ReadAllBytes(SavePath);
        using var aes = Aes.Create();
        // The 32 hex digits make a key of 16 bytes, which selects AES-128.
        aes.Key = Convert.FromHexString(Key);
        // The first 16 bytes of the file are the initialisation vector and the rest is the CBC
        // text. GetString keeps the byte order mark, so the expected text must begin with it.
        // Field order, null values and the .0 of whole doubles are part of the format too.
        Assert.Equal(
            "\uFEFF" + """
            {"nickname":null,"currency":{"dollars":100.0,"coins":0,"numberOfKeys":0},"progress":{"level":1,"currentExp":0},
            "stats":{"casesOpened":0,"dollarsSpent":0.0,"dollarsReceived":0.0,"minesGamePlayed":0,"minesDollarsSpent":0.0,
            "minesDollarsReceived":0.0,"crashGamePlayed":0,"crashDollarsSpent":0.0,"crashDollarsReceived":0.0},
            "avatarsAndFrames":{"avatarId":0,"frameId":0,"avatarUnlocks":[],"frameUnlocks":[]},
            "boosters":{"speedBoosterCount":2,"luckyBoosterCount":2,"doubleXPBoosterCount":2},"keys":{"count":0},
            "upgradesProgress":[],"clickerProgress":{"currentLevel":1},"battlePassProgress":{"currentExperience":0,"unlockedTier":1,
            "currentSeasonId":null,"claimedRewards":[],"lastServerTimeUpdate":0,"lastLocalTimeWhenUpdated":0}}
            """.ReplaceLineEndings(""),
            Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(16), bytes.AsSpan(0, 16))));
    }

    [Fact]
    public void Saves_in_a_row_each_write_their_own_record_in_the_same_JSON()
    {
        var inventory = new FileDataHandler<Dictionary<int, ItemData>>("USER_INV", folder);
        file.Save(new UserProfile { nickname = "Zoë \"Quick\"" });
        inventory.Save(new() { [7] = new ItemData { Id = 7, Count = 2 }, [12] = new ItemData { Id = 12, Count = 1 } });
        // The second inventory is shorter than the first, and entry 12 must be gone with nothing
        // of the longer text left behind.
        inventory.Save(new() { [7] = new ItemData { Id = 7, Count = 3 } });

        var bytes = File.ReadAllBytes(Path.Combine(directory, "USER_INV.dat"));
        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(Key);
        Assert.Equal("\uFEFF" + """{"7":{"Id":7,"Count":3}}""", Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(16), bytes.AsSpan(0, 16))));
        Assert.Equal(("Zoë \"Quick\"", 3), (NicknameAtNextStart(), new FileDataHandler<Dictionary<int, ItemData>>("USER_INV", new SaveFolder(directory, new EncryptService(Key))).Load()?[7].Count));
    }

    [Theory]
    [InlineData("""{"nickname":"Ada","currency":{}}""", "Ada")]
    [InlineData(""" {"nickname":"Ada","currency":{}}""", null)]
    [InlineData("""{"nickname":""", null)]
    [InlineData("""{"nickname":"Ada"}""", null)]
    public void A_plain_file_is_removed_only_when_it_was_taken_over(string text, string? nickname)
    {
        File.WriteAllText(PlainPath, text);

        // A plain file is taken over only if the text starts at once with the object, is complete
        // and has a currency. The leading space, the cut text and the missing currency each make
        // Load return null.
        Assert.Equal(nickname, file.Load()?.nickname);
        Assert.Equal(nickname is null, File.Exists(PlainPath));
        // The plain file is gone by now in the first case, so the name can only come from what the
        // takeover wrote.
        Assert.Equal(nickname, NicknameAtNextStart());
    }

    [Fact]
    public void A_plain_file_never_replaces_an_encrypted_one()
    {
        Save("new");
        File.WriteAllText(PlainPath, """{"nickname":"old","currency":{}}""");

        // When an encrypted save exists, the plain file is neither read into the record nor
        // removed.
        Assert.Equal("new", file.Load()?.nickname);
        Assert.True(File.Exists(PlainPath));
    }

    [Fact]
    public void Even_a_first_save_has_a_backup_and_it_outlasts_being_restored()
    {
        Save("only");

        // The second round damages the restored save again, so it passes only if the backup
        // survived the first restore.
        for (var round = 0; round < 2; round++)
        {
            File.WriteAllText(SavePath, "noise");
            Assert.Equal("only", NicknameAtNextStart());
        }
    }

    [Fact]
    public void With_the_backup_damaged_too_the_record_starts_afresh_and_no_damaged_file_is_ever_replaced()
    {
        // Both rounds damage files of the same names, so the files set aside in the first must not
        // be overwritten in the second: four texts remain in the end.
        foreach (var round in new[] { "first", "second" })
        {
            File.WriteAllText(SavePath, $"{round} save");
            File.WriteAllText(SavePath + ".bak", $"{round} backup");

            Assert.Null(file.Load());
            Assert.Equal([SaveTrouble.Lost], folder.TakeTroubles());
            Save("afresh");
        }

        Assert.Equal(
            ["first backup", "first save", "second backup", "second save"],
            Directory.GetFiles(directory, "*.damaged*").Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData("damaged backup")]
    [InlineData(null)]
    public void A_missing_file_beside_a_backup_that_cannot_be_read_is_told_as_lost(string? plainBackup)
    {
        // Two ways for a backup to be useless: this one decrypts to JSON without a profile, the
        // other does not decrypt.
        if (plainBackup is null)
        {
            Put(SavePath + ".bak", "{}");
        }
        else
        {
            File.WriteAllText(SavePath + ".bak", plainBackup);
        }

        Assert.Null(file.Load());
        // A first start has no files and nothing to tell, but here a backup shows that there was a
        // record, so its loss is reported.
        Assert.Equal([SaveTrouble.Lost], folder.TakeTroubles());
        Save("afresh");
        Assert.Single(Directory.GetFiles(directory, "*.damaged*"));
    }

    [Theory]
    [InlineData("""{"7":{"Id":7,"Count":1}}""")]
    [InlineData("{}")]
    [InlineData(null)]
    public void A_file_without_a_profile_gives_way_to_the_backup_and_the_next_save_keeps_that(string? json)
    {
        Save("good");
        // The second save moves "good" into the backup, and the main file is then overwritten or
        // deleted.
        Save("lost");
        Put(SavePath, json);

        Assert.Equal("good", file.Load()?.nickname);
        Assert.Equal([SaveTrouble.RestoredFromBackup], folder.TakeTroubles());
        Save("next");
        // Without the main file the next start has to use the backup. It must still be "good", so
        // the save of "next" did not put the useless file there.
        File.Delete(SavePath);
        Assert.Equal("good", NicknameAtNextStart());
    }

    [Fact]
    public void With_no_profile_in_the_backup_either_the_record_starts_afresh_and_both_files_are_kept()
    {
        Put(SavePath, """{"7":{"Id":7,"Count":1}}""");
        Put(SavePath + ".bak", "{}");

        Assert.Null(file.Load());
        Assert.Equal([SaveTrouble.Lost], folder.TakeTroubles());
        Save("afresh");
        // A second save replaces the backup as well, and both useless files must still be found
        // under their damaged names.
        Save("again");

        Assert.Equal(
            ["""{"7":{"Id":7,"Count":1}}""", "{}"],
            Directory.GetFiles(directory, "*.damaged*").Select(path => new EncryptService(Key).Decrypt(File.ReadAllBytes(path))).Order());
    }

    [Fact]
    public void A_refused_write_leaves_the_old_file_whole_is_told_once_and_is_made_up_for()
    {
        Save("old");
        // The directory takes the name of the temporary file, so the write fails before the real
        // save is touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        Save("newer");
        Assert.Equal([SaveTrouble.NotWritten], folder.TakeTroubles());
        // This write fails as well, but a failure already told is not told again.
        Save("newest");
        Assert.Empty(folder.TakeTroubles());
        Assert.Equal("old", NicknameAtNextStart());
        // The same handler gives the newest record from memory, while a fresh start above still
        // reads "old" from disk.
        Assert.Equal("newest", file.Load()?.nickname);

        obstacle.Delete();
        // Saving a different record through the same folder also writes the profile that was held
        // up.
        new FileDataHandler<int[]>("other", folder).Save([1]);
        Assert.Equal("newest", NicknameAtNextStart());
    }

    [Theory]
    [InlineData("saves.journal", 0, 1)]
    [InlineData("USER_PROF.dat", 1, 0)]
    [InlineData("USER_INV.dat", 1, 0)]
    public void A_sale_that_is_cut_off_at_any_file_is_whole_or_missing(string cutOffAt, int paid, int skinsLeft)
    {
        using var game = TestGame.Start(skins: [187]);
        var skin = game.Get<InventoryHandler>().GetSkinsData()[0];
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDirectory, cutOffAt + ".tmp"));

        game.Runtime.Post(() => game.Get<SellSkinsUseCase>().SellSkins([skin]));
        game.Wait(0).Restart(crash: true, whileAway: obstacle.Delete);

        // A sale touches two files, and the journal is written before either. If the journal
        // fails, nothing was sold: 0 paid and 1 skin left. If it was written, the restart
        // completes the sale whichever file was blocked: 1 price paid and 0 skins left.
        Assert.Equal((paid * (double)skin.Price, skinsLeft), (game.Dollars, game.Inventory.Count));
    }

    [Fact]
    public void The_journal_never_undoes_a_later_save_and_goes_when_its_job_is_done()
    {
        var other = new FileDataHandler<int[]>("other", folder);
        var obstacle = Directory.CreateDirectory(Path.Combine(directory, "other.dat.tmp"));

        other.Save([1]);
        Save("together");
        Save("later");
        // The other record's own file is still blocked, so its 1 comes from the journal. The same
        // journal must not bring "together" back over "later".
        Assert.Equal(("later", 1), (NicknameAtNextStart(), OtherAtNextStart()));

        obstacle.Delete();
        other.Save([2]);
        Assert.Equal(("later", 2), (NicknameAtNextStart(), OtherAtNextStart()));
        // Once each record has reached its own file, the journal is removed.
        Assert.Empty(Directory.GetFiles(directory, "*journal*"));

        int? OtherAtNextStart() => new FileDataHandler<int[]>("other", new SaveFolder(directory, new EncryptService(Key))).Load()?[0];
    }

    [Fact]
    public void A_deleted_record_does_not_come_back_from_its_backup()
    {
        Save("first");
        // The second save makes sure that there is an older backup to be tempted by.
        Save("second");

        file.DeleteProgressFile();
        // Deleting a record that is already gone must do nothing, and the empty load afterwards is
        // no trouble to report.
        file.DeleteProgressFile();

        Assert.Null(file.Load());
        Assert.Empty(folder.TakeTroubles());
    }

    private void Save(string nickname) => file.Save(new UserProfile { nickname = nickname });

    // Null takes the file away.
    private static void Put(string path, string? json)
    {
        if (json is null)
        {
            File.Delete(path);
        }
        else
        {
            // Writes past the handler, so no backup is made and no check is applied to the JSON.
            File.WriteAllBytes(path, new EncryptService(Key).Encrypt(json));
        }
    }

    /// <summary>
    /// A new folder and handler hold nothing in memory, so the answer comes from disk alone.
    /// </summary>
    private string? NicknameAtNextStart() =>
        new FileDataHandler<UserProfile>("USER_PROF", new SaveFolder(directory, new EncryptService(Key))).Load()?.nickname;
}
