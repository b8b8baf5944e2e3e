/*
 * Checks how the game's saves and the server's copies of them are reconciled at boot, and when the
 * game pushes its own state. A test scripts the answer to SocialConnectCommand, boots or restarts
 * the game, then compares the game's state and the updates that reached the server. Copies builds
 * the three frames of a full answer, and OnePush is what a single push looks like. Since the
 * answer is read at boot, it has to be in place before the game starts or restarts.
 */
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Saves;
using Unlatch.Shared.Protocol;
using static Unlatch.Tests.Game.Data.Server.ScriptedServer;

namespace Unlatch.Tests.Game.Data.Server;

public sealed class SyncTests
{
    /// <summary>
    /// In the order of sending, as the tests compare whole sequences.
    /// </summary>
    private static readonly string[] OnePush = ["UpdateProfileCommand", "UpdateCollectionsCommand", "UpdateInventoryCommand"];

    [Theory]
    [InlineData("*.dat*")]
    [InlineData("*.dat*", "prefs.json")]
    public void Deleted_saves_come_back_from_the_server(params string[] deleted)
    {
        using var game = TestGame.Start(dollars: 12.5, level: 3, skins: [187, 187, 4602]);
        game.Get<IUserGateway>().SetNewNickname("Ёжик \"1\"");
        game.Get<ICollectionsGateway>().SaveCollection(new() { collections = [new() { level = 1, skinSlots = [new() { index = 2, skinId = 187 }] }] });
        // Long enough for the timed push, so the server holds the new nickname and collection
        // before the files go.
        game.Wait(181);

        game.Restart(whileAway: () =>
        {
            foreach (var pattern in deleted)
            {
                // The trailing star also takes in the copies kept aside, such as
                // USER_PROF.dat.replaced, so nothing can be restored from the disk.
                var files = Directory.GetFiles(game.DataDirectory, pattern, SearchOption.AllDirectories);
                // Without this, a pattern that matched no file would let the test pass with the
                // saves intact.
                Assert.NotEmpty(files);
                Array.ForEach(files, File.Delete);
            }
        });

        Assert.Equal(("Ёжик \"1\"", 12.5, 3), (game.Profile.nickname, game.Dollars, game.Profile.progress.level));
        Assert.Equal([187, 187, 4602], game.Inventory.Order());
        Assert.Equal(187, game.Get<ICollectionsGateway>().GetCollectionsData().collections[0].skinSlots.Single().skinId);
    }

    /// <summary>
    /// The player here is a beginner at level 1 with 0 experience, so a single point puts the
    /// server further on and 0 does not. The other rows probe the limits: level 23 with 380000 wins
    /// but 380001 loses, a nickname may have 20 characters but not 21, and dollars may not be
    /// negative. One stack with a count of 0 is enough to lose, though the profile and the other
    /// stack are good.
    /// </summary>
    [Theory]
    [InlineData("""{"progress":{"level":1,"currentExp":1}}""", true)]
    [InlineData("""{"progress":{"level":1,"currentExp":0}}""", false)]
    [InlineData("""{"progress":{"level":0,"currentExp":5000}}""", false)]
    [InlineData("""{"progress":"unreadable"}""", false)]
    [InlineData("null", false)]
    [InlineData("""{"progress":{"level":1,"currentExp":1}}""", false, "another-players-token")]
    [InlineData("""{"progress":{"level":1,"currentExp":1}}""", false, null)]
    [InlineData("""{"progress":{"level":24,"currentExp":400000}}""", false)]
    [InlineData("""{"progress":{"level":2,"currentExp":5000}}""", false)]
    [InlineData("""{"progress":{"level":23,"currentExp":380000}}""", true)]
    [InlineData("""{"progress":{"level":23,"currentExp":380001}}""", false)]
    [InlineData("""{"progress":{"level":1,"currentExp":1},"currency":{"dollars":-0.01}}""", false)]
    [InlineData("""{"progress":{"level":1,"currentExp":1},"nickname":"Twenty characters ok"}""", true)]
    [InlineData("""{"progress":{"level":1,"currentExp":1},"nickname":"Twenty-one characters"}""", false)]
    [InlineData("""{"progress":{"level":1,"currentExp":1}}""", false, OwnToken, """{"187":{"Id":187,"Count":2},"4602":{"Id":4602,"Count":0}}""")]
    public void The_servers_copies_win_only_when_they_are_the_players_own_possible_and_further_on(
        string profile, bool serverWins, string? token = OwnToken, string inventory = """{"187":{"Id":187,"Count":2}}""")
    {
        using var server = new ScriptedServer(Copies(profile, token, inventory), expectedErrors: ["cannot be read"]);

        Assert.Equal(serverWins ? [187, 187] : [], server.Game.Inventory);
        // A winning copy leaves nothing to send, while a refused one is answered by a push of the
        // game's own state, with no need to wait for the timer.
        Assert.Equal(serverWins ? [] : OnePush, server.Updates());
    }

    [Theory]
    [InlineData("foreign", "they are not this player's own")]
    [InlineData("impossible", "level 1000000 is not in the level table")]
    [InlineData("late", "did not come while the game started")]
    public void A_veteran_stays_whole_against_a_foreign_an_impossible_or_a_late_copy(string copy, string why)
    {
        using var server = new ScriptedServer(device: Veteran, expectedErrors: ["Connection timed out"]);
        var game = server.Game;
        // Taken as JSON text, so that later changes to the live profile cannot alter what it is
        // compared with.
        var (profile, skins) = (Wire.ToJson(game.Profile), game.Inventory);
        var answer = copy switch
        {
            "foreign" => Copies(FurtherOn, token: "another-players-token"),
            "impossible" => Copies("""{"currency":{"dollars":1e15},"progress":{"level":1000000,"currentExp":2000000000}}"""),
            _ => [],
        };
        // The first boot was told that there are no copies; this answer meets the restart below.
        // For "late" it is empty, so the request runs into the timeout.
        server.Answers["SocialConnectCommand"] = () => answer;

        game.Restart().Tap("Navigation/inventoryButton").Wait(1);
        var shown = game.Text("Inventory/countLabel");
        if (copy == "late")
        {
            game.Wait(4);
            // By now the start has given up waiting, and even a copy that is the player's own and
            // further on must change nothing.
            server.Say(Copies(FurtherOn));
        }

        Assert.Equal((profile, shown), (Wire.ToJson(game.Profile), game.Text("Inventory/countLabel")));
        Assert.Equal(skins, game.Inventory);
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "*.replaced*"));
        Assert.Contains(game.Log, line => line.Contains("The saves stand") && line.Contains(why));

        game.Wait(181);
        // The veteran's level 12 goes out, not the 13 of FurtherOn or the 1000000 of the
        // impossible copy.
        Assert.Equal(12, PushedProfile(server)?.progress.level);
    }

    [Fact]
    public void A_further_copy_of_the_players_own_replaces_the_saves_and_they_are_kept_aside()
    {
        using var server = new ScriptedServer(device: Veteran);
        var game = server.Game;
        var (progress, skins) = (game.Profile.progress, game.Inventory);
        server.Answers["SocialConnectCommand"] = () => Copies(FurtherOn);

        game.Restart();

        Assert.Equal((13, 50_000, "Server"), (game.Profile.progress.level, game.Profile.progress.currentExp, game.Profile.nickname));
        Assert.Equal([187, 187], game.Inventory);
        Assert.Contains(game.Log, line => line.Contains("The server's copies replace the saves, which are kept aside: they are further on"));
        var saves = game.Get<SaveFolder>();
        Assert.Equal(progress, new FileDataHandler<UserProfile>("kept", saves).Load(Kept(game, "USER_PROF")).progress);
        var keptSkins = new FileDataHandler<Dictionary<int, ItemData>>("kept", saves).Load(Kept(game, "USER_INV"));
        // Unfolds the stacks to compare them with the flat list: an Id of 187 with a Count of 2
        // becomes 187, 187. Both sides are sorted because the order is not part of the check.
        Assert.Equal(skins.Order(), keptSkins.Values.SelectMany(stack => Enumerable.Repeat(stack.Id, stack.Count)).Order());

        static byte[] Kept(TestGame game, string save) => File.ReadAllBytes(Path.Combine(game.DataDirectory, save + ".dat.replaced"));
    }

    [Fact]
    public void A_request_for_the_copies_that_a_redial_lost_is_sent_again()
    {
        var asked = 0;
        // Set through beforeBoot because the constructor starts the game before it returns, and
        // the first request would otherwise get the default answer.
        using var server = new ScriptedServer(expectedErrors: ["Stream closed"], beforeBoot: server => server.Answers["SocialConnectCommand"] = () =>
        {
            if (Interlocked.Increment(ref asked) > 1)
            {
                return Copies("""{"progress":{"level":1,"currentExp":1}}""");
            }

            // Drops the socket in the middle of the first request. The game has to dial again and
            // repeat it, which makes two requests over two sockets.
            server.BreakLine();
            return [];
        });

        Assert.Equal((2, 2), (asked, server.Sockets));
        Assert.Equal([187, 187], server.Game.Inventory);
    }

    [Fact]
    public void A_server_that_greets_but_never_answers_in_full_still_gets_the_timed_push_and_a_late_answer_changes_nothing()
    {
        // ProfileEvent is left out, so the answer stays incomplete and the game times out waiting
        // for it.
        using var server = new ScriptedServer([Frame("InventoryEvent"), Frame("CollectionsEvent")], expectedErrors: ["Connection timed out"]);

        server.Game.Wait(171);
        Assert.Equal(OnePush, server.Updates());

        // Element 0 is the missing ProfileEvent. Its 1 point would have won at boot, but the
        // experience stays at 0 and no further push follows.
        server.Say(Copies("""{"progress":{"level":1,"currentExp":1}}""")[0]);
        Assert.Equal(0, server.Game.Profile.progress.currentExp);
        Assert.Equal(OnePush, server.Updates());
    }

    [Fact]
    public void Only_focused_play_counts_towards_the_next_push()
    {
        using var server = new ScriptedServer();
        var game = server.Game.Wait(170);

        // At 170 seconds only the first push has gone out. The 30 unfocused seconds add none,
        // though 200 have passed; 14 more in focus, 184 in all, bring the second.
        game.Host.HasFocus = false;
        game.Wait(30);
        Assert.Equal(OnePush, server.Updates());

        game.Host.HasFocus = true;
        game.Wait(14);
        Assert.Equal([.. OnePush, .. OnePush], server.Updates());
    }

    /// <summary>
    /// One level above the veteran's 12, so it loses only for a reason other than progress.
    /// </summary>
    private const string FurtherOn = """{"nickname":"Server","currency":{"dollars":5.0},"progress":{"level":13,"currentExp":50000}}""";

    private static readonly GameSetup Veteran = new() { Player = PlayerSetup.Veteran };

    /// <summary>The answers to a request for the copies, as the server sends them: each with the token that it was asked for.</summary>
    private static string[] Copies(string profile, string? token = OwnToken, string inventory = """{"187":{"Id":187,"Count":2}}""")
    {
        // A null token leaves the field out altogether. OwnToken is swapped for the token the game
        // last sent when ScriptedServer sends the frame.
        var owner = token is null ? "" : $"\"socialToken\":\"{token}\",";
        return
        [
            Frame("ProfileEvent", "{" + owner + "\"profile\":" + profile + "}"),
            Frame("InventoryEvent", "{" + owner + "\"inventory\":" + inventory + "}"),
            Frame("CollectionsEvent", "{" + owner + "\"collections\":{\"collections\":[]}}"),
        ];
    }

    private static UserProfile? PushedProfile(ScriptedServer server)
    {
        // Called for its wait: it returns once everything sent so far has arrived, so the last
        // profile command below is the latest one. With no such command, Last throws.
        server.Updates();
        var last = server.Frames.Last(frame => frame.Contains("UpdateProfileCommand"));
        var command = Wire.Open<UpdateProfileCommand>(Wire.FromJson<ServerMessage>(last)!);
        return command?.profile?.ToObject<UserProfile>();
    }
}
