using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Server;
using static Unlatch.Tests.Game.Data.Server.ScriptedServer;

namespace Unlatch.Tests.Game.Data.Server;

public sealed class SyncTests
{
    private static readonly string[] OnePush = ["UpdateProfileCommand", "UpdateCollectionsCommand", "UpdateInventoryCommand"];

    [Theory]
    [InlineData("*.dat*")]
    [InlineData("*.dat*", "prefs.json")]
    public void Deleted_saves_come_back_from_the_server(params string[] deleted)
    {
        using var game = TestGame.Start(dollars: 12.5, level: 3, skins: [187, 187, 4602]);
        game.Get<IUserGateway>().SetNewNickname("Ёжик \"1\"");
        game.Get<ICollectionsGateway>().SaveCollection(new() { collections = [new() { level = 1, skinSlots = [new() { index = 2, skinId = 187 }] }] });
        game.Wait(181);

        game.Restart(whileAway: () =>
        {
            foreach (var pattern in deleted)
            {
                var files = Directory.GetFiles(game.DataDirectory, pattern, SearchOption.AllDirectories);
                Assert.NotEmpty(files);
                Array.ForEach(files, File.Delete);
            }
        });

        Assert.Equal(("Ёжик \"1\"", 12.5, 3), (game.Profile.nickname, game.Dollars, game.Profile.progress.level));
        Assert.Equal([187, 187, 4602], game.Inventory.Order());
        Assert.Equal(187, game.Get<ICollectionsGateway>().GetCollectionsData().collections[0].skinSlots.Single().skinId);
    }

    [Theory]
    [InlineData("""{"progress":{"level":1,"currentExp":1}}""", true)]
    [InlineData("""{"progress":{"level":1,"currentExp":0}}""", false)]
    [InlineData("""{"progress":{"level":0,"currentExp":5000}}""", false)]
    [InlineData("""{"progress":"unreadable"}""", false)]
    [InlineData("null", false)]
    public void The_servers_copies_win_only_with_more_experience_at_no_lower_a_level(string profile, bool serverWins)
    {
        using var server = new ScriptedServer(
            [
                Frame("InventoryEvent", """{"inventory":{"187":{"Id":187,"Count":2}}}"""),
                Frame("ProfileEvent", $$"""{"profile":{{profile}}}"""),
                Frame("CollectionsEvent", """{"collections":null}"""),
            ],
            expectedErrors: ["cannot be read"]);

        Assert.Equal(serverWins ? [187, 187] : [], server.Game.Inventory);
        Assert.Equal(serverWins ? [] : OnePush, server.Updates());
    }

    [Fact]
    public void Nothing_is_pushed_until_the_servers_copies_have_been_seen()
    {
        using var server = new ScriptedServer([Frame("InventoryEvent"), Frame("CollectionsEvent")], expectedErrors: ["Connection timed out"]);

        server.Game.Wait(185).Get<IPlayerSync>().SaveData();
        Assert.Empty(server.Updates());

        server.Say(Frame("ProfileEvent"));
        Assert.Equal(OnePush, server.Updates());
    }

    [Fact]
    public void Only_focused_play_counts_towards_the_next_push()
    {
        using var server = new ScriptedServer();
        var game = server.Game.Wait(170);

        game.Host.HasFocus = false;
        game.Wait(30);
        Assert.Equal(OnePush, server.Updates());

        game.Host.HasFocus = true;
        game.Wait(14);
        Assert.Equal([.. OnePush, .. OnePush], server.Updates());
    }
}
