/*
 * Checks which configuration the game plays with: the remote answer, the copy stored in
 * PlayerPrefs or the packaged one. Boot builds a container around a ScriptedService, fetches, and
 * hands back the container, whose config records are then read. The level of the first clicker
 * entry, or the id of the first season, tells which source won. PlayerPrefs outlives each
 * container, so one boot can leave a stored copy for the next.
 */
using Newtonsoft.Json;
using Unlatch.Engine.Composition;
using Unlatch.Engine.Storage;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Platform.RemoteConfig;
using Unlatch.Shared.Config;

namespace Unlatch.Tests.Game.Data;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Level 77 marks a document from a test, while the packaged one starts at level 1, so a single
    /// number shows where a record came from.
    /// </summary>
    private const string OwnLevels = """{"levelData":[{"level":77}]}""";
    private const int Own = 77;
    private const int Packaged = 1;

    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    // A version of null is the running one; a document of null is a stored copy that was cut short.
    [Theory]
    [InlineData(null, OwnLevels, Own, false)]
    [InlineData("99.10", OwnLevels, Own, false)]
    [InlineData("0.9.12", OwnLevels, Packaged, false)]
    [InlineData("", OwnLevels, Packaged, false)]
    [InlineData("one", OwnLevels, Packaged, true)]
    [InlineData(null, null, Packaged, true)]
    public void With_no_answer_the_stored_copy_is_used_if_it_is_current_and_readable(string? version, string? document, int level, bool isError)
    {
        game.ExpectError("configuration");
        // The version beside the stored copy decides whether it counts. 99.10 is accepted and
        // 0.9.12 is passed over without an error, as is an empty version; "one" is no version and
        // is reported.
        PlayerPrefs.SetString(Consts.PlayerPrefs.LastAppVersion, version ?? PlayerPrefs.GetString(Consts.PlayerPrefs.LastAppVersion, ""));
        PlayerPrefs.SetString(Consts.PlayerPrefs.ConfigData, document is null ? "{cut" : JsonConvert.SerializeObject(Clicker(document)));

        // A null answer ends the fetch with ConfigOrigin.Default, which leaves the stored copy and
        // the packaged document to choose from.
        Assert.Equal(level, FirstClickerLevel(new ScriptedService(answer: null)));
        Assert.Equal(isError, game.Errors.Count > 0);
    }

    [Theory]
    [InlineData(OwnLevels, Own)]
    [InlineData("""{"levelData":[{"level":"high"}]}""", Packaged)]
    [InlineData("""{"levelData":null}""", Packaged)]
    [InlineData("""{"levelData":[null]}""", Packaged)]
    [InlineData("""{"levelData":[{"level":77,"income":null}]}""", Own)]
    [InlineData("[1,", Packaged)]
    [InlineData("null", Packaged)]
    public void A_remote_document_is_used_unless_it_cannot_be_played_with(string document, int level)
    {
        game.ExpectError("configuration");

        // Unreadable JSON, a wrong type, a null list and a null entry each lead back to the
        // packaged levels. A null income is tolerated, so that document still gives 77.
        Assert.Equal(level, FirstClickerLevel(new ScriptedService(Clicker(document))));
        // Falling back must be reported, and a document that is used must not be.
        Assert.Equal(level == Packaged, game.Errors.Count > 0);
    }

    [Fact]
    public void An_answer_that_lacks_a_key_or_is_empty_still_leaves_the_record_playable()
    {
        // Both answers are non-null and so count as remote, yet neither holds the clicker key: the
        // packaged record must stay in place.
        Assert.Equal(Packaged, FirstClickerLevel(new ScriptedService([])));
        Assert.Equal(Packaged, FirstClickerLevel(new ScriptedService(new() { ["other"] = "{}" })));
    }

    [Fact]
    public void A_late_answer_waits_for_the_next_start()
    {
        var service = new ScriptedService(answer: null);
        using var container = Boot(service);

        // The fetch in Boot has already ended, so this raises FetchCompleted a second time, now
        // with a document.
        service.Answer(Clicker(OwnLevels));

        // The running container keeps the levels it started with. The next boot gets no answer and
        // still finds 77, so the late document was stored.
        Assert.Equal(Packaged, container.Resolve<ClickerConfig>().ConfigData.levelData[0].Level);
        Assert.Equal(Own, FirstClickerLevel(new ScriptedService(answer: null)));
    }

    [Theory]
    [InlineData("Skin", "187", true)]
    [InlineData("Skin", "", false)]
    [InlineData("cash", "", false)]
    [InlineData("DoubleExperience", "", false)]
    public void A_remote_season_is_used_only_if_its_rewards_can_be_shown(string rewardType, string additionalId, bool isUsed)
    {
        var reward = new { rewardType, additionalId };
        // The same reward fills both the free and the premium place. Only the skin with an id
        // makes the season usable; a skin without one, "cash" and "DoubleExperience" are refused.
        var season = new { seasonId = "own", tiers = new[] { new { freeReward = reward, premiumReward = reward } } };
        game.ExpectError("configuration");

        using var container = Boot(new ScriptedService(new() { [ConfigKeys.BattlePass] = JsonConvert.SerializeObject(new { battlePasses = new[] { season } }) }));

        Assert.Equal(isUsed, container.Resolve<BattlePassConfig>().ConfigData.battlePasses[0].seasonId == "own");
    }

    private static Dictionary<string, string> Clicker(string document) => new() { [ConfigKeys.Clicker] = document };

    private int FirstClickerLevel(ScriptedService service)
    {
        using var container = Boot(service);
        return container.Resolve<ClickerConfig>().ConfigData.levelData[0].Level;
    }

    /// <summary>
    /// Each call makes a new handler and new config records, so nothing but stored preferences
    /// passes from one boot to the next. The caller owns the container and must dispose of it.
    /// </summary>
    private Container Boot(ScriptedService service)
    {
        var container = new Container(
            bindings =>
            {
                bindings.BindInstance<IRemoteConfigService>(service);
                bindings.Bind<RemoteConfigsHandler>().As<IRemoteConfigs>();
                bindings.Bind<ClickerConfig>();
                bindings.Bind<BattlePassConfig>();
            },
            game.App.Project);
        container.Start();
        // The records are read by the tests only after this, when the answer or the lack of one
        // has been dealt with.
        game.Await(container.Resolve<IRemoteConfigs>().FetchConfigsAsync());
        return container;
    }

    /// <summary>A server that answers what the real one never would, or not at all.</summary>
    private sealed class ScriptedService(Dictionary<string, string>? answer) : IRemoteConfigService
    {
        private Dictionary<string, string> documents = [];

        public event Action<ConfigOrigin>? FetchCompleted;

        public IReadOnlyCollection<string> Keys => documents.Keys;

        public void SetEnvironmentId(string environmentId)
        {
        }

        /// <summary>
        /// Answers before it returns, so a listener has to subscribe to FetchCompleted before it
        /// calls this.
        /// </summary>
        public void FetchConfigs() => Answer(answer);

        /// <summary>
        /// Throws for a key that was not fetched, so Keys has to be consulted first.
        /// </summary>
        public string GetJson(string key) => documents[key];

        public void Answer(Dictionary<string, string>? fetched)
        {
            documents = fetched ?? [];
            // Null means no answer and gives Default, while an empty dictionary is a remote answer
            // without documents. The documents are set first because listeners may read them
            // during the event.
            FetchCompleted?.Invoke(fetched is null ? ConfigOrigin.Default : ConfigOrigin.Remote);
        }
    }
}
