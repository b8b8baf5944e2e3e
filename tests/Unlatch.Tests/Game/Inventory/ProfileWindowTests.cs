/*
 * Checks the profile window by driving a running game through taps, waits and text reads, then
 * comparing what is shown with the saved profile. Open brings a started or restarted game to the
 * profile window and returns it, so that a test can chain further taps. Tests of saved state
 * restart the game and open the window again before they assert. Avatar and Frame build the paths
 * of cells in the edit window, and TourTheAmounts walks through many screens to collect the text
 * shown there.
 */
using System.Text;
using Unlatch.Engine.Widgets;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Inventory.Profile;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.Theme;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.Inventory;

public sealed class ProfileWindowTests
{
    private const string Edit = "ProfileFull/editProfileButton";
    private const string Save = "EditProfileWindow/saveButton";
    private const string Frames = "EditProfileWindow/frameTab";

    [Fact]
    public void The_experience_bar_runs_from_this_levels_threshold_and_follows_the_profile()
    {
        // Level 3 begins at 220 XP and the next begins at 900, so a player who has just reached
        // level 3 has an empty bar even though the text already reads 220.
        using var game = Open(TestGame.Start(level: 3));
        var bar = (Bar)game.Find("ProfileFull/expBar");
        Assert.Equal(("220 / 900 XP", 0), (game.Text("ProfileFull/expText"), bar.Value));

        game.Get<UserProfileUseCase>().AddExp(340);

        // The bar is measured within the level: (560 - 220) / (900 - 220) = 340 / 680 = 0.5.
        // Dividing 560 by 900 would give about 0.62.
        Assert.Equal(("560 / 900 XP", 0.5f), (game.Text("ProfileFull/expText"), bar.Value));
    }

    [Fact]
    public void Switches_take_effect_at_once_and_are_kept()
    {
        using var game = Open(TestGame.Start()).Tap("ProfileFull/settingsButton").Wait(1);

        game.Tap("ProfileFull/soundsToggle").Tap("ProfileFull/shortUnitsToggle").Tap("ProfileFull/vibrationToggle");
        // ConvertToCustomStr is given only the number, so the switch must reach the setting it
        // reads by itself. With short units off, 2500 is written out as 2500.00.
        Assert.Equal((true, "2500.00"), (game.Runtime.Audio.Muted, 2500.0.ConvertToCustomStr()));

        // The restart means the toggles are read from what was saved, not from the window in which
        // they were tapped.
        Open(game.Restart().Wait(1)).Tap("ProfileFull/settingsButton").Wait(1);
        Assert.All(["sounds", "shortUnits", "vibration"], name => Assert.False(((AnimatedToggle)game.Find($"ProfileFull/{name}Toggle")).IsOn));
        Assert.True(game.Runtime.Audio.Muted);
        // One more tap turns the sound on again, which shows that the restored toggle still drives
        // the audio and does not merely display its state.
        Assert.False(game.Tap("ProfileFull/soundsToggle").Runtime.Audio.Muted);
    }

    [Fact]
    public void Short_numbers_turned_off_and_on_change_every_amount_at_once()
    {
        // Gives the player 2480 dollars of past spending, so that the statistics line also has an
        // amount that reads differently in each style: 2480.00 or 2.48K.
        var spender = PlayerSetup.Tycoon with { Arrange = project => project.Resolve<IUserGateway>().SetStats(new() { dollarsSpent = 2480 }) };
        using var game = TestGame.Start(spender);
        // The result is dropped on purpose. The visit makes the screens show their amounts in
        // short form first, so the later tours also cover screens that were visited before the
        // switch changed.
        TourTheAmounts(game);

        Open(game).Tap("ProfileFull/settingsButton").Wait(1).Tap("ProfileFull/shortUnitsToggle");
        Assert.Equal(("$987654321.98", "987654"), (game.Text("TopProfile/dollarsText"), game.Text("TopProfile/coinsText")));
        Assert.Equal("- 2480.00$", game.Wheel("ProfileFull/scrollView", -20).Wait(1).Text("ProfileFull/casesStats/spentText"));
        // The pattern finds a digit directly followed by K, M or B at the end of a word, as in
        // 987K. One such amount on any toured screen fails the test.
        Assert.DoesNotMatch(@"\d[KMB]\b", TourTheAmounts(game));

        Open(game).Tap("ProfileFull/settingsButton").Wait(1).Tap("ProfileFull/shortUnitsToggle");
        // Coins are cut off, not rounded: 987654 becomes 987K, where rounding would give 988K.
        Assert.Equal(("$987.65M", "987K"), (game.Text("TopProfile/dollarsText"), game.Text("TopProfile/coinsText")));
        Assert.Equal("- 2.48K$", game.Wheel("ProfileFull/scrollView", -20).Wait(1).Text("ProfileFull/casesStats/spentText"));
        // The pattern finds four or more digits between the dollar sign and the decimal point.
        // $2500.00 would match, while $987.65M does not.
        Assert.DoesNotMatch(@"\$\d{4,}\.\d\d", TourTheAmounts(game));
    }

    [Fact]
    public void The_players_id_is_shown_short_copied_whole_and_never_logged()
    {
        using var game = Open(TestGame.Start()).Tap("ProfileFull/settingsButton").Wait(1);
        var id = game.Get<ISocialConnect>().SocialToken;

        game.Tap("ProfileFull/copyButton").Wait(1);

        // The window shows the first three and the last four characters around an ellipsis, while
        // the clipboard must receive the whole id.
        Assert.Equal(($"{id[..3]}…{id[^4..]}", id), (game.Text("ProfileFull/accountText"), game.Host.Clipboard));
        Assert.DoesNotContain(game.Log, line => line.Contains(id));
        // Five characters are fewer than the seven that the short form shows, so such an id is
        // kept whole and only gets dots after it.
        Assert.Equal("abcde...", SettingsPanel.Shorten("abcde"));
    }

    [Fact]
    public void A_refused_claim_reports_nothing_and_the_invitation_returns_until_it_is_followed()
    {
        using var game = Open(TestGame.Start(level: int.MaxValue));
        var view = game.Find(Edit).FindInParents<ProfileFullWindowView>()!;
        var analytics = Path.Combine(game.DataDirectory, FileAnalyticsService.FileName);

        // Calls the handler directly instead of tapping the button, so the refusal has to come
        // from the handler itself.
        view.ClickOnClaim();
        // The analytics file may not exist yet, and its absence counts as nothing reported.
        Assert.DoesNotContain("Quests:Complete", File.Exists(analytics) ? File.ReadAllText(analytics) : "");

        // Each call makes one more claim, and the elements are evaluated from left to right, so
        // the invitation opens on the third claim. The calls further down are the fourth and fifth
        // claims.
        Assert.Equal([false, false, true], [IsInvitedAfterClaim(), IsInvitedAfterClaim(), IsInvitedAfterClaim()]);
        Assert.Contains("Quests:Complete:3", File.ReadAllText(analytics));
        game.Tap("JoinSocialMedia/closeButton").Wait(1);
        // Closing the invitation does not settle it, so the fourth claim brings it back. Only the
        // messenger button, which opens the link, stops it for the fifth.
        Assert.True(IsInvitedAfterClaim());
        game.Tap("JoinSocialMedia/messengerButton").Wait(1);
        Assert.EndsWith("social.html", Assert.Single(game.Host.OpenedUrls));
        Assert.False(IsInvitedAfterClaim());

        // This is not a plain query: it skips the quests, scrolls the view, claims, and then tells
        // whether the invitation is open. An extra call would shift the count that the assertions
        // depend on.
        bool IsInvitedAfterClaim()
        {
            game.Get<IQuestHandler>().SkipQuests();
            return game.Wait(7).Wheel("ProfileFull/scrollView", -20).Wait(1).Wheel("ProfileFull/scrollView", 3).Tap("ProfileFull/claimButton").Wait(1).IsOpen(WindowType.JoinSocialMedia);
        }
    }

    [Fact]
    public void Saving_only_a_nickname_keeps_the_avatar_and_the_frame()
    {
        using var game = Open(TestGame.Start(level: 5));
        game.Tap(Edit).Tap(Avatar(2)).Tap(Frames).Tap(Frame(1)).Tap(Save);

        // Picks another avatar and cancels. If that choice leaked into the next save, the avatar
        // id would be 0 instead of 2.
        Open(game.Restart().Wait(1)).Tap(Edit).Tap(Avatar(0)).Tap("EditProfileWindow/cancelButton");
        game.Tap(Edit).Tap("EditProfileWindow/nicknameInput").Type("<size=90>Fox").Tap(Save).Wait(1);

        Assert.Equal((2, 1), (game.Profile.avatarsAndFrames.avatarId, game.Profile.avatarsAndFrames.frameId));
        // The markup typed into the nickname is shown as plain characters and kept as it was
        // entered.
        Assert.Equal("<size=90>Fox", game.Text("ProfileFull/nicknameText"));

        game.Tap(Edit).Tap("EditProfileWindow/nicknameInput").Type("  ").Tap(Save);
        // A nickname of spaces alone falls back to "You", and the history count of 1 shows that
        // saving left no extra window context behind.
        Assert.Equal(("You", 1), (game.Profile.nickname, game.App.Windows.ContextHistoryCount()));
    }

    /// <summary>
    /// The pairs sit on either side of a price: avatar 5 opens at 150 dollars but not at 149, and
    /// avatar 7 at 40 coins but not at 39. Avatar 9 opens with an empty purse, while 2 and 11 stay
    /// locked even with 999 of both.
    /// </summary>
    [Theory]
    [InlineData(5, 150, 0, true)]
    [InlineData(5, 149, 0, false)]
    [InlineData(7, 0, 40, true)]
    [InlineData(7, 0, 39, false)]
    [InlineData(9, 0, 0, true)]
    [InlineData(2, 999, 999, false)]
    [InlineData(11, 999, 999, false)]
    public void A_locked_avatar_is_unlocked_only_on_its_own_terms_and_is_not_chosen_by_that(int id, int dollars, int coins, bool unlocks)
    {
        using var game = Open(TestGame.Start(dollars, coins)).Tap(Edit);

        game.Tap(Avatar(id)).Wait(7);

        Assert.Equal(unlocks, game.Profile.avatarsAndFrames.avatarUnlocks.Contains(id));
        Assert.Equal(unlocks, game.Text(Avatar(id)) == "Use");
        // A successful unlock takes exactly the price, which here is the whole balance. A refused
        // one must leave both balances as they were.
        Assert.Equal(unlocks ? (0, 0) : (dollars, coins), ((int)game.Dollars, game.Coins));
        Assert.Equal("In use", game.Text(Avatar(0)));
    }

    [Fact]
    public void A_battle_pass_frame_is_listed_only_once_it_is_won()
    {
        using var game = Open(TestGame.Start()).Tap(Edit).Tap(Frames).Wait(1);
        Assert.Equal("$50000", game.Text(Frame(8)));

        // Saving closes the edit window, so the next tap on Edit lists the frames anew with frame
        // 9 among them.
        game.Tap(Save).Get<UserProfileUseCase>().UnlockFrame(9);
        game.Tap(Edit).Tap(Frame(8)).Tap(Save);

        // A cell's place is not the frame's id: place 8 first held a frame for $50000 and holds
        // frame 9 once that is won.
        Assert.Equal(9, game.Profile.avatarsAndFrames.frameId);
    }

    private static TestGame Open(TestGame game) => game.Tap("Navigation/profileButton").Wait(0.5);

    /// <summary>
    /// Every screen that shows the largest amounts, and what they read there: all but the switch's own example, and the
    /// value of a coin in Mines, which is always short.
    /// </summary>
    private static string TourTheAmounts(TestGame game)
    {
        // Each row is a route of presses that ends on the screen to be read. The order matters at
        // the end, where the battle pass is opened by one row and closed by the next, so that
        // callers can use the navigation again.
        string[][] tour =
        [
            ["Navigation/casesButton"], ["Navigation/casesButton", "Cases/CaseView[7]"], ["Navigation/inventoryButton"],
            ["Navigation/gamesButton", "MiniGames/minesBtn", "MinesGame/betMaxButton"],
            ["Navigation/gamesButton", "MiniGames/crashBtn", "CrashGame/betMaxButton"],
            ["Navigation/gamesButton", "MiniGames/clickerBtn"], ["Navigation/gamesButton", "MiniGames/upgradeBtn"],
            ["Navigation/collectButton"], ["Navigation/spinButton"], ["Navigation/shopButton"], ["BattlePass/openButton"], ["BattlePass/closeButton"],
        ];
        var seen = new StringBuilder();
        foreach (var presses in tour)
        {
            Array.ForEach(presses, press => game.Tap(press).Wait(1));
            // The tree is read once per route, after its last press, and filtered line by line, so
            // an exception drops only its own line and not the screen around it.
            seen.AppendLine(string.Join('\n', game.Tree().Split('\n').Where(line => !line.Contains("shortUnitsToggle", StringComparison.Ordinal) && !line.Contains("coinValueTmp", StringComparison.Ordinal))));
        }

        return seen.ToString();
    }

    private static string Avatar(int place) => $"EditProfileWindow/AvatarView[{place}]";

    private static string Frame(int place) => $"EditProfileWindow/FrameView[{place}]";
}
