/*
 * Plays battles between complete games that share one server, from the lobby to the prizes. Each
 * test has its own host, already in the lobby, and Guest starts a second game beside it when one
 * is needed. Typically the host opens a battle, a guest or bots fill the seats, and the battle
 * then runs by itself. Skins are drawn by the server, so the assertions compare the two screens or
 * allow for either winner instead of naming a skin.
 */
using System.Text.RegularExpressions;
using Unlatch.Engine.Widgets;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.MiniGames.Battles.Arena;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Shell.Effects;
using Unlatch.Game.Theme;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Tests.Game.MiniGames.Battles;

/// <summary>Whole battles on the real server. The picker's cell 2 is a case of $1, and cell 5 one of $5.</summary>
public sealed class BattlePlayTests : IDisposable
{
    private const int Level = 12;

    private readonly TestGame host = TestGame.Start(dollars: 100, level: Level).OpenLobby();

    /// <summary>
    /// Reads the progress afresh on each use, and Single demands that the day has exactly one quest
    /// for taking part in battles.
    /// </summary>
    private int BattlesOfTheDay => host.Get<IDailyQuestsService>().GetQuests().Single(quest => quest.Config.QuestType == QuestType.BattleParticipation).CurrentProgress;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Two_players_see_the_same_battle_and_only_the_winner_gains_its_skins()
    {
        // Eleven dollars are exactly the entry for 5 + 1 + 5, so the guest ends with nothing.
        using var guest = Guest(dollars: 11);
        host.HostBattle(players: 2, 5, 2, 5);
        // The lobby is opened only after the battle exists, so that it appears in the guest's
        // list.
        guest.OpenLobby();
        Assert.Equal("PLAYERS 1 /2 ROUNDS 3 ENTRY $11.00 x2 x1 JOIN", guest.Text("CaseBattleLobbyView"));

        guest.JoinBattle().Wait(1);
        // Joining alone costs nothing, as both balances are still whole a second later.
        Assert.Equal((100, 11), (host.Dollars, guest.Dollars));
        host.UntilBattleEnds().Wait(3);

        Assert.Equal((89, 0), (host.Dollars, guest.Dollars));
        Assert.Equal(Columns(host), Columns(guest));
        Assert.Equal(host.Texts("BattleCaseWindow/playerViews[0]").Contains("WINNER"), guest.Texts("BattleCaseWindow/playerViews[0]").Contains("WINNER"));
        var (winner, loser) = host.Shows("YOU WIN!") ? (host, guest) : (guest, host);
        Assert.Matches("^Player.{4} wins", loser.Text("BattleCaseWindow/verdict"));
        Assert.Empty(loser.Inventory);
        var prize = winner.Get<GetSkinUseCase>().GetSkinsById([.. winner.Inventory]);
        // The winner takes the skins of both seats: 2 players times 3 rounds.
        Assert.Equal(6, prize.Length);
        // Both sides are sorted because the inventory need not follow the order of the columns.
        Assert.Equal(Columns(winner).SelectMany(column => column).Order(), prize.Select(skin => skin.Image.ToString()).Order());
        Assert.Equal("$" + prize.Sum(skin => skin.Price).ConvertToCustomStr(), winner.Text("BattleCaseWindow/totalCashTmp"));
        Assert.Equal(["Create:Join", "Create:Start"], BattleEvents(host));
        Assert.Equal(["Join:Join"], BattleEvents(guest));
    }

    [Fact]
    public void One_player_battles_three_bots_and_then_plays_again()
    {
        var experience = host.Profile.progress.currentExp;
        host.HostBattle(players: 4, 5, 5).CallBot().CallBot().CallBot().Wait(4);
        Assert.Equal(3, host.Count("BattleCaseWindow/\"Bot\""));
        Assert.False(host.CanPress("Navigation/casesButton") || host.IsVisible("BattleCaseWindow/closeBtn"));

        host.Until("BattleCaseWindow/WonSkinView");
        // When the first won skins appear, each seat has exactly one, and it must be the picture
        // on which that seat's roulette stopped.
        Assert.Equal(Columns(host).Select(column => column.Single()), Enumerable.Range(0, 4).Select(UnderMarker));
        host.UntilBattleEnds().Wait(1);

        Assert.Equal((1, 3), (host.Count("\"WINNER\""), host.Count("\"DEFEAT\"")));
        // The price of 10 dollars is paid whatever the outcome. A winner holds 4 seats times 2
        // rounds, or 8 skins, and a loser none.
        Assert.Equal((90, host.Shows("YOU WIN!") ? 8 : 0), (host.Dollars, host.Inventory.Count));
        // The 6 is the id of the five-dollar case, which sits in cell 5 of the picker. Experience
        // is earned for both rounds, won or lost.
        Assert.Equal(experience + (2 * host.Get<GetCasesUseCase>().GetCases([6])[0].Exp), host.Profile.progress.currentExp);
        Assert.Equal(1, BattlesOfTheDay);
        Assert.Contains("case_battle_start", host.Sounds);

        host.Tap("BattleCaseWindow/playAgainButton").HostBattle(players: 2, 2).CallBot().UntilBattleEnds();
        Assert.Equal(89, host.Dollars);
        // Only two columns of one skin each remain, so nothing of the earlier battle with four
        // seats and two rounds is left in the window.
        Assert.Equal([1, 1], Columns(host).Select(column => column.Length));
    }

    [Fact]
    public void Each_rounds_dearest_skin_and_then_the_win_are_celebrated_as_their_rarity_deserves_behind_the_button_to_play_again()
    {
        host.HostBattle(players: 2, 5, 5, 5).CallBot().UntilBattleEnds().Wait(1);

        // OfType drops the nulls that RarityHeard returns for other clips, which leaves the
        // celebrations in the order they were played.
        List<Rarity> heard = [.. host.Sounds.Select(RarityHeard).OfType<Rarity>()];
        // Relies on the host winning: the inventory then holds the skins of both seats, and its
        // rarest is the rarest of the whole battle.
        var rarest = host.Get<GetSkinUseCase>().GetSkinsById([.. host.Inventory]).Max(skin => skin.Rarity);
        Assert.True(host.Shows("YOU WIN!"));
        // Three rounds and the final win make four celebrations, the last of them for the win.
        Assert.Equal(4, heard.Count);
        Assert.Equal(rarest, heard[^1]);
        Assert.Equal(rarest, heard.Max());
        var celebration = host.Find("BattleCaseWindow").Descendants().OfType<Celebration>().Single();
        Assert.Equal(rarest, celebration.Moment?.Rarity);
        Assert.True(host.AreDrawnOver(celebration, "BattleCaseWindow/playAgainButton"));

        // Looks a clip up backwards by asking each rarity for its sound. The cast to a nullable
        // type makes an unknown clip yield null instead of the enum's zero value.
        static Rarity? RarityHeard(string clip) =>
            Enum.GetValues<Rarity>().Where(rarity => rarity >= Rarity.Common).Select(rarity => (Rarity?)rarity).FirstOrDefault(rarity => WinMoment.Of(rarity!.Value).Sound == clip);
    }

    [Fact]
    public void A_guest_who_leaves_frees_the_seat_and_those_behind_move_up()
    {
        using var guest = Guest();
        host.HostBattle(players: 4, 2);
        guest.OpenLobby().JoinBattle();
        // The guest has the second seat and the bot the third, which leaves one of the four open.
        host.CallBot();
        // A seat is still free at this point, so the button is missing because the guest is not
        // the host.
        Assert.False(guest.IsVisible("BattleCaseWindow/CallBotButton"));

        guest.Tap("BattleCaseWindow/closeBtn").Wait(1);

        Assert.True(host.Shows("A player left") && host.CanPress("BattleCaseWindow/closeBtn"));
        // The bot has moved from the third seat to the second, and the two empty seats each offer
        // a bot to the host again.
        Assert.Equal(("Bot READY", 2), (host.Text("BattleCaseWindow/playerViews[1]"), host.Count("BattleCaseWindow/CallBotButton")));
        Assert.Equal("2", guest.Text("CaseBattleLobby/playersCurrCountTMP"));
        Assert.Equal(["Join:Join", "Join:Leave"], BattleEvents(guest));
    }

    [Theory]
    [InlineData("BattleCaseWindow/closeBtn")]
    [InlineData("Navigation/gamesButton")]
    [InlineData("Navigation/casesButton")]
    public void A_host_who_leaves_by_any_road_closes_the_battle(string road)
    {
        using var guest = Guest();
        host.HostBattle(players: 3, 2);
        guest.OpenLobby().JoinBattle();

        host.Tap(road).Wait(1);

        Assert.True(guest.Shows("The host left") && guest.Shows("No open battles"));
        Assert.False(host.IsOpen(WindowType.BattleCaseWindow) || guest.IsOpen(WindowType.BattleCaseWindow));
        // Leaving before the battle starts costs neither player anything, and the server keeps no
        // lobby behind.
        Assert.Equal((100, 100, 0), (host.Dollars, guest.Dollars, host.World.Server!.LobbyCount));
    }

    [Fact]
    public void Crashing_mid_battle_neither_loses_the_prize_nor_dodges_the_price()
    {
        using var guest = Guest();
        host.HostBattle(players: 2, 5, 5);
        // After three seconds the battle is paid for but still being played, so both crashes fall
        // in the middle of it.
        guest.OpenLobby().JoinBattle().Wait(3);

        guest.Restart(crash: true);
        host.Restart(crash: true);

        Assert.Equal((90, 90), (host.Dollars, guest.Dollars));
        // Either player may win, so the counts are sorted: the loser has 0 skins and the winner 2
        // players times 2 rounds, or 4.
        Assert.Equal([0, 4], new[] { host.Inventory.Count, guest.Inventory.Count }.Order());
    }

    [Fact]
    public void Quitting_mid_battle_keeps_the_experience_of_every_round_and_counts_for_the_daily_quest()
    {
        // The expected total is worked out before the battle and covers all three rounds,
        // including those not yet shown at the quit.
        var experience = host.Profile.progress.currentExp + (3 * host.Get<GetCasesUseCase>().GetCases([6])[0].Exp);

        host.HostBattle(players: 2, 5, 5, 5).CallBot().Wait(12);
        host.Restart();

        Assert.Equal((experience, 1), (host.Profile.progress.currentExp, BattlesOfTheDay));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Losing_the_server_calls_off_only_a_battle_that_is_not_yet_paid_for(bool paid)
    {
        // Stopping the server at once catches the battle before payment. Two seconds later the 5
        // dollars are already taken, and the battle plays to its end without the server.
        host.HostBattle(players: 2, 5).CallBot().Wait(paid ? 2 : 0).StopServer().Wait(12);

        Assert.Equal((paid, !paid, paid ? 95 : 100), (host.Shows("Battle ended"), host.Shows("No connection"), host.Dollars));
    }

    [Fact]
    public void Whether_the_player_can_pay_is_checked_at_the_press()
    {
        using var guest = Guest(dollars: 5);
        host.HostBattle(players: 2, 5);
        // One cent is taken after the list was drawn, when the guest could still afford the entry.
        // With 4.99 left the press itself has to notice.
        guest.OpenLobby().Get<UserProfileUseCase>().RemoveCash(0.01);

        guest.JoinBattle().Wait(1);

        Assert.True(guest.Shows("Not enough money"));
        Assert.False(guest.IsOpen(WindowType.BattleCaseWindow));
    }

    [Fact]
    public void Joining_a_battle_that_has_filled_up_reloads_the_list()
    {
        using var guest = Guest();
        host.HostBattle(players: 2, 5);
        guest.OpenLobby();
        // The bot takes the last seat while the guest's list still offers it, so the refusal can
        // only come from the server.
        host.CallBot();

        guest.JoinBattle().Wait(1);

        Assert.True(guest.Shows("Battle is full") && guest.Shows("No open battles"));
    }

    [Fact]
    public void A_double_press_lists_once_and_seats_once()
    {
        using var guest = Guest();
        // Three seats leave two free, so a join that was sent twice would have room to take both.
        host.HostBattle(players: 3, 5);
        guest.OpenLobby().Open(WindowType.CaseBattleLobby);

        PressInOneFrame(guest, "reloadLobbyBtn", "reloadLobbyBtn");
        Assert.Equal(1, guest.Count("CaseBattleLobbyView"));
        PressInOneFrame(guest, "joinGameButton", "joinGameButton");

        Assert.Single(guest.Windows, WindowType.BattleCaseWindow);
        Assert.False(guest.IsOpen(WindowType.CaseBattleLobby) || guest.Shows("Battle is full"));
        // Only the host and the guest are ready, so the second press did not take the third seat.
        Assert.Equal(2, host.Count("BattleCaseWindow/\"READY\""));
    }

    [Fact]
    public void A_seat_granted_after_the_lobby_was_closed_is_given_back()
    {
        using var guest = Guest();
        host.HostBattle(players: 2, 5);

        // The lobby closes in the same frame as the request to join, so the seat is granted to a
        // player who is no longer there.
        PressInOneFrame(guest.OpenLobby(), "joinGameButton", "closeBtn").Wait(5);

        Assert.False(guest.IsOpen(WindowType.BattleCaseWindow));
        // The button to call a bot is back for the host, which shows that the seat is free again.
        Assert.Equal((100, true), (host.Dollars, host.IsVisible("BattleCaseWindow/CallBotButton")));
    }

    // Quicker than any finger, so that the server cannot answer in between.
    private static TestGame PressInOneFrame(TestGame game, params string[] buttons)
    {
        // ToList finds every button before the first is clicked. A lazy search would look for the
        // second only after the first click had taken effect.
        buttons.Select(name => (Button)game.Find("CaseBattleLobby/" + name)).ToList().ForEach(button => button.Click());
        return game.Wait(0.5);
    }

    /// <summary>The pictures of each seat's skins, also of those scrolled out of sight.</summary>
    private static string[][] Columns(TestGame game) =>
    [
        .. game.Find("BattleCaseWindow").Descendants().OfType<CaseBattlePlayerView>().Where(seat => seat.Active)
            .Select(seat => seat.Descendants().OfType<WonSkinView>().Select(cell => cell.Picture.Sprite.ToString()).ToArray()),
    ];

    /// <summary>
    /// Returns what follows the CaseBattle prefix in the order of the file, so
    /// CaseBattle:Join:Leave is given as Join:Leave. The file must exist by then.
    /// </summary>
    private static IEnumerable<string> BattleEvents(TestGame game) =>
        Regex.Matches(File.ReadAllText(Path.Combine(game.DataDirectory, FileAnalyticsService.FileName)), @"CaseBattle:(\w+:\w+)").Select(match => match.Groups[1].Value);

    /// <summary>
    /// Reads the host's roulette only, and Single fails if the marked tile does not hold exactly
    /// one image.
    /// </summary>
    private string UnderMarker(int seat) =>
        ((Roulette<CaseBattleSlotItem>)host.Find($"BattleCaseWindow/verticalSpinPanel[{seat}]")).MarkedTile.OfType<Image>().Single().Sprite.ToString();

    /// <summary>
    /// The beside argument places the new game in the host's world, and thus on the same server.
    /// The caller owns the guest and has to dispose of it.
    /// </summary>
    private TestGame Guest(double dollars = 100) => TestGame.Start(dollars: dollars, level: Level, beside: host);
}
