/*
 * Checks what the game passes to the outside: analytics events, crash reports and links for the
 * browser. The tests call the services directly and then inspect what arrived, which is files in
 * the game's data directory, log lines or the host's list of opened addresses. The shared game
 * starts with the terms not accepted, so analytics tests must call StartDataCollection before
 * anything is recorded.
 */
using Newtonsoft.Json.Linq;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Platform.CrashReports;
using Unlatch.Game.Platform.Links;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Timers;

namespace Unlatch.Tests.Game.Platform;

public sealed class OutsideServicesTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of this class for each test, so each gets its own
    /// game and Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.Start(termsAccepted: false);

    private string AnalyticsFile => Path.Combine(game.DataDirectory, FileAnalyticsService.FileName);

    private IAnalyticsService Analytics => game.Get<IAnalyticsService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Events_are_recorded_under_their_exact_identifiers_once_the_terms_are_accepted()
    {
        var events = game.Get<AnalyticsEventsUseCase>();
        // This event comes before consent. It must be dropped rather than held back, so it creates
        // no file and is also missing from the list below, which begins with "Start".
        events.NotifyShopOpen();
        Assert.False(File.Exists(AnalyticsFile));

        Analytics.StartDataCollection();
        events.NotifyOpenCase(7, "any", 3.5f, 4);
        events.NotifyCrashGameWin();
        events.DailyRewardClaimed(3, afterAds: true);
        events.NotifyCaseBattleLeave(isHost: false);
        events.NotifyUseBooster(BonusType.DoubleXp);
        events.NotifyUpgradeComplete("UPG_XPBoost", 2);
        events.NotifyUpgradeGameResult(isWin: false, 1.5f);

        // Names are compared letter by letter and in order, odd spellings included, because a
        // changed identifier would count as a different event. The case's 3.5 and "any" do not
        // appear in its name.
        Assert.Equal(
            [
                "Start", "CaseOpen:Id 7:count 4", "CrashGame:Win:", "DailyRewardClaimed:Day_3:AfterAds_True", "CaseBattle:Join:Leave",
                "UseBooster:DoubleXp", "UpgradCase:UpgradeName UPG_XPBoost:Level 2", "UpgradeGameResult:Lose:1.5",
            ],
            File.ReadLines(AnalyticsFile).Select(line => (string?)JObject.Parse(line)["name"]));
    }

    [Fact]
    public void A_custom_event_keeps_its_parameters_types_and_refuses_others()
    {
        Analytics.StartDataCollection();
        game.Get<EngineAnalyticsEventUseCase>().RecordEvent(new CustomEvent().With("day", 3).With("afterAds", true));

        // The number and the flag must be written as bare JSON values, not as quoted text.
        Assert.EndsWith("""
            "name":"Custom","parameters":{"day":3,"afterAds":true}}
            """, File.ReadLines(AnalyticsFile).Last());
        // A decimal is not an accepted parameter type, and the refusal comes when it is added,
        // before any recording.
        Assert.Throws<ArgumentException>(() => new CustomEvent().With("price", 1.5m));
    }

    [Fact]
    public void Analytics_stay_bounded_and_survive_a_file_that_cannot_be_written()
    {
        Analytics.StartDataCollection();
        // Writes 200 events of 10,000 characters, two million in all, to push the log past its
        // size limit.
        for (var i = 0; i < 200; i++)
        {
            Analytics.Record(AnalyticsKind.Design, new string('x', 10_000));
        }

        var bytes = new DirectoryInfo(game.DataDirectory).GetFiles("analytics*").Sum(file => file.Length);
        // The sum covers all files whose names start with "analytics". It must lie between one and
        // about two full files, so old data is discarded but not everything at once.
        Assert.InRange(bytes, FileAnalyticsService.MaxFileBytes, 2.1 * FileAnalyticsService.MaxFileBytes);

        // A directory takes the place of the log file, so writing fails. Two failed events must
        // not throw and must leave only one line in the game's log.
        File.Delete(AnalyticsFile);
        Directory.CreateDirectory(AnalyticsFile);
        Analytics.Record(AnalyticsKind.Design, "lost");
        Analytics.Record(AnalyticsKind.Design, "lost");
        Assert.Single(game.Log, line => line.StartsWith("Could not record analytics", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fault_that_repeats_leaves_one_crash_report()
    {
        game.ExpectError("out of order");
        for (var i = 0; i < 3; i++)
        {
            // Guard has to catch the exception, or the loop would end at the first round. Three
            // identical faults must give a single report file.
            game.Runtime.Guard(() => throw new InvalidOperationException("out of order"));
        }

        var report = Assert.Single(Directory.GetFiles(Path.Combine(game.DataDirectory, FileCrashReporter.FolderName)));
        Assert.Contains("InvalidOperationException: out of order", File.ReadAllText(report));
    }

    [Fact]
    public void Only_web_pages_and_packaged_pages_reach_the_browser()
    {
        // Covers an empty address, other schemes, a bare path, a step out of the pages folder, a
        // file there that is no page, and a page that does not exist.
        string[] refused = ["", "file:///etc/passwd", "/bin/sh", "mailto:a@example.com", "pages/../settings.json", "pages/style.css", "pages/none.html"];
        var links = game.Get<ILinkOpener>();

        Assert.All(refused, address => Assert.False(links.Open(address)));
        Assert.True(links.Open("https://example.com/a?b=1") && links.Open("pages/privacy.html"));

        // Also proves that there were exactly two openings, so no refused address slipped through.
        // The packaged page arrives as a URI that leads to a real file.
        Assert.Collection(
            game.Host.OpenedUrls,
            url => Assert.Equal("https://example.com/a?b=1", url),
            url => Assert.True(File.Exists(new Uri(url).LocalPath)));
    }

    private sealed class CustomEvent() : BaseEngineAnalyticsEvent("Custom")
    {
        public CustomEvent With<T>(string name, T value)
        {
            // The type check happens in the inherited AddParameter, so With throws for an
            // unsupported type. Returning the event lets calls be chained.
            AddParameter(name, value);
            return this;
        }
    }
}
