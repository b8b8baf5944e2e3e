/*
 * Checks that settings survive being written and read again, and that a file the store cannot use
 * is kept under a ".damaged" name. Each test works on a file in its own temporary folder, changes
 * values in memory, calls Flush to write them, and opens a second store on the same path to see
 * what reached the disk.
 */
using System.Globalization;
using Serilog.Core;
using Unlatch.Engine.Storage;

namespace Unlatch.Tests.Engine;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("unlatch-prefs-");

    private string FilePath => Path.Combine(folder.FullName, "prefs.json");

    [Fact]
    public void A_file_that_could_not_be_read_is_not_written_over()
    {
        const string stored = """{"Eula": 1}""";
        File.WriteAllText(FilePath, stored);
        SettingsStore settings;
        // The exclusive handle makes the store's read fail, and is released before Flush so that
        // the file can then be moved aside.
        using (File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            settings = new SettingsStore(FilePath, Logger.None);
        }

        settings.SetInt("Count", 1);
        settings.Flush();

        Assert.Equal(stored, File.ReadAllText(FilePath + ".damaged"));
    }

    /// <summary>
    /// The cases are an empty file, an object cut short and valid JSON that is not an object. The
    /// missing "Eula" afterwards shows that nothing is salvaged from the cut one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Eula\": 1")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_new_values_read_back_as_written(string damaged)
    {
        File.WriteAllText(FilePath, damaged);

        var settings = new SettingsStore(FilePath, Logger.None);
        settings.SetInt("Count", -3);
        settings.SetString("Date", "2026-12-01T10:00:00.0000000Z");
        settings.Flush();
        var reloaded = new SettingsStore(FilePath, Logger.None);

        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal((-3, "2026-12-01T10:00:00.0000000Z", false), (reloaded.GetInt("Count"), reloaded.GetString("Date"), reloaded.HasKey("Eula")));
    }

    [Fact]
    public void A_live_text_is_written_as_it_reads_then_and_a_set_ends_it()
    {
        var settings = new SettingsStore(FilePath, Logger.None);
        var clock = 100;
        // The function is called at Flush, not here, so 160 is stored rather than 100. The later
        // SetString replaces it, and the clock's 200 is not seen.
        settings.SetLive("Seen", () => clock.ToString(CultureInfo.InvariantCulture));
        clock = 160;
        settings.Flush();
        var first = new SettingsStore(FilePath, Logger.None).GetString("Seen");

        settings.SetString("Seen", "170");
        clock = 200;
        settings.Flush();

        Assert.Equal(("160", "170", "170"), (first, settings.GetString("Seen"), new SettingsStore(FilePath, Logger.None).GetString("Seen")));
    }

    [Fact]
    public void Each_write_is_one_whole_object_however_long_its_texts()
    {
        var settings = new SettingsStore(FilePath, Logger.None);
        // This makes 320,000 characters full of quotes that need escaping. The second flush must
        // replace the first object, not follow it.
        var text = string.Concat(Enumerable.Repeat("{\"Price\": 1.5}, ", 20_000));
        settings.SetString("Config", text);
        settings.SetInt("Count", 1);
        settings.Flush();
        settings.SetInt("Count", 2);
        settings.Flush();

        var reloaded = new SettingsStore(FilePath, Logger.None);
        Assert.Equal((text, 2), (reloaded.GetString("Config"), reloaded.GetInt("Count")));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
