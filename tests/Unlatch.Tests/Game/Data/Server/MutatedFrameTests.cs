/*
 * Sends the game thousands of damaged frames and damaged copies of its saves, and checks that it
 * neither breaks nor stores nonsense. A Mutator spoils the JSON of valid messages, and a
 * ScriptedServer delivers them as pushed frames or as answers to commands. The first test compares
 * the saves before and after each burst, and the second replaces them on purpose and then opens
 * the screen that shows them. The random generators have fixed seeds, so the same choices are
 * drawn again on a rerun.
 */
using Newtonsoft.Json.Linq;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Saves;
using Unlatch.Game.Data.Server;
using Unlatch.Game.MiniGames.Battles;
using Unlatch.Game.UiFramework;
using Unlatch.Harness.Monkey;
using Unlatch.Shared.Protocol;

namespace Unlatch.Tests.Game.Data.Server;

/// <summary>The game against a server whose every frame is spoilt.</summary>
public sealed class MutatedFrameTests
{
    private const int FiveDollarCase = 6;

    private readonly Random random = new(1);

    [Fact]
    public void Ten_thousand_frames_break_nothing_and_only_a_battle_that_was_played_changes_the_saves()
    {
        const int burst = 10;
        using var server = new ScriptedServer(expectedErrors: ["was dropped", "does not fit the battle", "Command fail to send"]);
        // Answers are spoilt whenever a command happens to arrive. A generator of their own keeps
        // that from shifting the numbers drawn for the frames.
        var (game, mutator, answerMutator) = (server.Game, new Mutator(random), new Mutator(new Random(2)));
        // There are 10,000 / 10 = 1,000 rounds at 5 dollars at most, so the balance cannot run out
        // and stop battles from being joined.
        game.Get<UserProfileUseCase>().AddDollars(100_000);
        var skin = game.Get<GetCasesUseCase>().GetCases([FiveDollarCase])[0].Skins[0];
        List<CaseBattleUserInfo> users = [new() { id = "rival-player-id" }, new() { id = "my-player-id" }];
        List<CasesBox> cases = [new() { id = FiveDollarCase, count = 1 }];
        var lobby = new CaseBattleJoinEvent { id = "L1", maxPlayers = 2, caseIds = cases, users = users };
        // Three places for two users leave a seat free in this listed battle, unlike the full
        // lobby above.
        var list = new CaseBattlesEvent { battles = [new() { id = "L1", maxPlayers = 3, caseIds = cases, users = users }] };
        var start = new CaseBattleStartEvent { id = "L1", maxPlayers = 2, caseIds = cases, users = users, rounds = 1 };
        // Both players get the same skin, so the outcome is a tie, and the winner takes both
        // copies.
        var result = new CaseBattleResultEvent { results = [new() { playersPrize = users.ConvertAll(user => new CaseBattleResultEvent.PlayerPrize { playerId = user.id, skinId = skin }) }] };
        ServerEvent[] anything = [lobby, list, new UserDisconnectLobbyEvent { users = users }, new ShopEvent { packName = "pack" }, new UserConnectedEvent(), .. Copies()];
        server.Answers[nameof(GetCaseBattlesCommand)] = () => [SpoilPayload(list, answerMutator)];
        server.Answers[nameof(JoinCaseBattleCommand)] = () => [SpoilPayload(lobby, answerMutator)];

        for (var sent = 0; sent < 10_000; sent += burst)
        {
            game.App.Windows.CloseAllExceptPersistent();
            // A window or seat request left from the last round could react to this round's frames
            // and blur the comparison with the values noted below.
            game.Get<SeatRequest>().Cancel();
            var (saves, dollars, skins) = (Saves(game), game.Dollars, game.Inventory.Count);
            string[] frames = [.. random.GetItems(anything, burst).Select(message => mutator.Frame(message.GetType().Name, Wire.ToJson(message)))];
            switch (random.Next(3))
            {
                case 0:
                    game.Open(WindowType.CaseBattleLobby);
                    break;
                case 1:
                    game.Get<SeatRequest>().Send(new JoinCaseBattleCommand { id = "L1" }, 5, () => { });
                    break;
                default:
                    game.Open(WindowType.BattleCaseWindow, lobby);
                    // The start comes before the result, as in a real battle, and each is sent
                    // whole or spoilt at even odds. When both can be used, the battle is played
                    // and paid out even after a burst of junk.
                    frames = [.. frames, random.Pick(Wire.Encode(start), SpoilPayload(start, mutator)), random.Pick(Wire.Encode(result), SpoilPayload(result, mutator))];
                    break;
            }

            game.Wait(0);
            server.Say(frames);
            game.Wait(0.05);

            // Most of the burst must leave the three records as they were; the one change allowed
            // is 5 dollars paid and two skins won.
            if (Saves(game) != saves)
            {
                // The prizes are equal, and a tie goes to the later seat, which is this player's.
                Assert.Equal((dollars - 5, skins + 2), (game.Dollars, game.Inventory.Count));
            }
        }

        game.CheckSaves();
        // The inventory was filled by won battles, so this shows that some were really played and
        // the check in the loop was not idle.
        Assert.NotEmpty(game.Inventory);
        Assert.True(game.Get<IServerHandler>().IsConnected);
    }

    [Fact]
    public void A_spoilt_copy_of_the_saves_is_refused_or_can_be_played_on()
    {
        using var server = new ScriptedServer(expectedErrors: ["was dropped", "cannot be read", "No such skins", "cannot be found"]);
        var (game, mutator) = (server.Game, new Mutator(random));
        var copies = Copies(game.Get<ISocialConnect>().SocialToken);
        // In the order of the copies: profile, inventory, collections. The index of the spoilt
        // copy thus picks the screen that has to cope with it.
        WindowType[] screens = [WindowType.ProfileFull, WindowType.Inventory, WindowType.CollectWindow];

        for (var round = 0; round < 600; round++)
        {
            game.App.Windows.CloseAllExceptPersistent();
            // An earlier round may have stored a profile as advanced as the copy, so it is set
            // back to let the copy count as further on again.
            game.Get<IUserGateway>().OverrideProfile(new UserProfile());
            // The profile is listed twice and is spoilt in about half of the rounds, the other two
            // records in a quarter each.
            var spoilt = random.Pick(0, 0, 1, 2);
            // One copy is spoilt per round and the other two go out whole, so a failure points to
            // a single record.
            string[] answers = [.. copies.Select((copy, index) => index == spoilt ? SpoilPayload(copy, mutator) : Wire.Encode(copy))];
            server.Answers[nameof(SocialConnectCommand)] = () => answers;

            // A new handler runs the whole exchange again without restarting the game.
            new PlayerDataSyncHandler(
                game.Get<ISocialConnect>(), game.Get<IServerHandler>(), game.Get<IUserGateway>(), game.Get<IInventoryGateway>(), game.Get<ICollectionsGateway>(),
                game.Get<IDataBaseGateway>(), game.Get<SaveFolder>(), game.Get<MainMono>())
                .ServerSyncConnection();

            // Whether the spoilt copy was refused or taken, the screen must open on what is stored
            // now, and the saves must pass their check.
            game.Wait(0).Open(screens[spoilt]).CheckSaves();
        }
    }

    // The harness holds its clock for an answer that is owed, so an answer keeps its type.
    private static string SpoilPayload(ServerEvent message, Mutator mutator) => ScriptedServer.Frame(message.GetType().Name, mutator.Json(Wire.ToJson(message)));

    /// <summary>The copies of a player who is further on, and so would replace the saves at a start.</summary>
    private static ServerEvent[] Copies(string? token = null) =>
    [
        new ProfileEvent { socialToken = token, profile = JObject.FromObject(new UserProfile { progress = { level = 2, currentExp = 200 }, upgradesProgress = [new() { upgradeName = "x", level = 1 }] }) },
        new InventoryEvent { socialToken = token, inventory = JObject.Parse("""{"187":{"Id":187,"Count":2}}""") },
        new CollectionsEvent { socialToken = token, collections = JObject.Parse("""{"collections":[{"level":1,"isFinished":false,"unlockedIndexes":[3],"skinSlots":[{"index":0,"skinId":187}]}]}""") },
    ];

    /// <summary>
    /// Puts profile, inventory and collections into one text, so a change in any of them shows up
    /// as unequal strings.
    /// </summary>
    private static string Saves(TestGame game) =>
        Wire.ToJson(new object[] { game.Profile, game.Get<IInventoryGateway>().GetItems(), game.Get<ICollectionsGateway>().GetCollectionsData() });
}
