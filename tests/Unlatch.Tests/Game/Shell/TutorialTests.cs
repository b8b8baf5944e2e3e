/*
 * Plays the tutorial from the terms to the welcome bundle, and disturbs it with stray taps,
 * resizing, quits and crashes. Steps and Presses are the expected script: the order of the steps
 * and the control that each one asks for. PlayTo follows the guide up to a chosen step,
 * AssertLaidOut checks the tooltip, character and hole at the current step, and AssertGraduated
 * checks what a finished tutorial leaves behind. Tests that interrupt it restart the game and then
 * prove that play can go on.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Services.Tutorial.TutorialStepType;

namespace Unlatch.Tests.Game.Shell;

public sealed class TutorialTests
{
    // The profile, which would register its step, cannot be opened before the tutorial ends.
    private static readonly TutorialStepType[] Steps = [.. Enum.GetValues<TutorialStepType>().Except([None, CompleteFirstQuest])];

    /// <summary>
    /// A control may serve several steps, but a step stands in one row at most because the lookup
    /// takes the first match. A step in no row is one that is passed by tapping the tooltip.
    /// </summary>
    private static readonly (string Control, TutorialStepType[] Steps)[] Presses =
    [
        ("SpinWindow/spinButton", [ItsSpinModeClick, ClickToSpin, ClickToSpinMore]),
        ("Navigation/collectButton", [OpenCollectionFromSpin]),
        ("CollectWindow/AddSkinView[0]", [SelectFirstCollection]),
        ("AddSkinsWindow/InventoryItemView[0]", [AddWeaponToCollection]),
        ("AddSkinsWindow/selectButton", [SelectWeapon]),
        ("CollectWindow/finishButton[0]", [FinishFirstCollection]),
        ("Navigation/spinButton", [ReturnToSpin, ReturnToSpinFromCases, ReturnToSpinFromQuests]),
        ("SpinWindow/upgradeButton", [OpenUpgradeMenu]),
        ("SpinWindow/UpgradeCaseLevelItemView[0]", [BuyFirstUpgrade]),
        ("SpinWindow/backButton", [ReturnToSpinFromUpgrades]),
        ("Navigation/casesButton", [OpenCases]),
        ("Cases/CaseView[0]", [OpenFavoriteCase]),
        ("OpenCase/openBtn", [OpenCase, OpenCaseOneMore]),
        ("OpenCase/keepBtn", [CollectFreeReward, CollectFreeRewardOneMore]),
        ("SpinWindow/TaskCenterButton", [OpenQuestCenter]),
        ("TaskCenterWindow/claimButton", [ClaimQuestReward]),
    ];

    /// <summary>
    /// Gives each step twice, once for an orderly quit and once for a crash.
    /// </summary>
    public static TheoryData<TutorialStepType, bool> Interruptions => [.. Steps.SelectMany(step => new[] { (step, false), (step, true) })];

    [Theory]
    [InlineData(540, 960, "English", 1)]
    [InlineData(1080, 2400, "Russian", 2)]
    [InlineData(1600, 900, "English", 3)]
    public void A_new_player_follows_the_guide_from_the_terms_to_the_welcome_bundle(int width, int height, string language, int seed)
    {
        using var game = TestGame.Start(new GameSetup { Player = null, Size = new(width, height), Language = language, Seed = seed });
        // The guide must not appear before the terms are accepted.
        Assert.False(game.IsVisible(TutorialPlay.Tooltip));
        game.Tap("Eula/okButton");

        // Enum values come in numeric order, so this loop also fixes the order of the steps: one
        // that is skipped, added or moved fails the comparison below.
        foreach (var step in Steps)
        {
            game.Until(TutorialPlay.Tooltip).Wait(1);
            Assert.Equal(step, game.TutorialStep());
            // With no matching row the default tuple has a null control, and the tap below falls
            // back to the tooltip.
            var control = Presses.FirstOrDefault(press => press.Steps.Contains(step)).Control;
            AssertLaidOut(game, control);
            game.Tap(control ?? TutorialPlay.Tooltip);
        }

        game.Wait(1);
        AssertGraduated(game);
        Assert.Empty(game.Problems);
        // The pattern takes the two words after "Tutorial:" from the analytics file. Comparing the
        // whole list fixes the order of the events and rules out doubles, such as a step completed
        // twice.
        Assert.Equal(
            [
                "Start:WelcomeMessage", "Complete:WonFirstWeapon", "Start:CollectionsWelcomeMessage", "Complete:FinishFirstCollectionGoodbye",
                "Start:OpenFreeCases", "Start:OpenQuestCenter", "Complete:ReturnToSpinFromQuests",
            ],
            Regex.Matches(File.ReadAllText(Path.Combine(game.DataDirectory, FileAnalyticsService.FileName)), @"(?<=Tutorial:)\w+:\w+").Select(match => match.Value));
        // The profile opens only now that the tutorial is over, and a restart must not bring the
        // tutorial back.
        game.Tap("WelcomeBundleWindow/closeButton").Wait(1).Tap("Navigation/profileButton");
        Assert.True(game.IsOpen(WindowType.ProfileFull));
        Assert.False(game.Restart().IsOpen(WindowType.TutorialWindow));
    }

    [Fact]
    public void A_player_who_hammers_at_the_hole_outruns_no_window()
    {
        using var game = TestGame.Start(tutorialDone: false);
        // The limit turns a tutorial that is stuck into a failed check instead of an endless loop.
        for (var presses = 0; presses < 3000 && game.IsOpen(WindowType.TutorialWindow); presses++)
        {
            var spot = game.Find(game.IsVisible(TutorialPlay.Hole) ? TutorialPlay.Hole : "TutorialWindow").Bounds;
            // Taps a point instead of a named control, so the press lands on whatever is there at
            // that moment, even while windows are changing.
            game.Tap($"{(int)spot.MidX},{(int)spot.MidY}");
        }

        AssertGraduated(game.Wait(1));
    }

    [Fact]
    public void An_action_waits_for_a_press_in_the_hole_and_its_spin_is_left_in_full_view()
    {
        using var game = TestGame.Start(tutorialDone: false);
        // Neither a press outside the hole nor one on the tooltip may advance a step that asks for
        // an action.
        PlayTo(game, ItsSpinModeClick).Tap("Navigation/casesButton").Tap(TutorialPlay.Tooltip).Wait(1);
        Assert.Equal(ItsSpinModeClick, game.TutorialStep());

        // The hole has to follow its control when the window changes shape in the middle of a
        // step.
        game.Runtime.Stage.Resize(1500, 700);
        AssertLaidOut(game.Wait(0.1), "SpinWindow/spinButton");

        // The second and third taps come while the spin runs and must do nothing; otherwise the
        // upgrades page would be open below.
        game.Tap("SpinWindow/spinButton").Wait(1).Tap("SpinWindow/upgradeButton").Tap("SpinWindow/spinButton");
        Assert.False(game.IsVisible("TutorialWindow/spotlight"));
        Assert.False(game.IsVisible("SpinWindow/upgradesPage"));
        // The tooltip returns with the reward step, which must still be there after 15 more
        // seconds without a press.
        Assert.Equal(SpinModeFirstReward, game.Until(TutorialPlay.Tooltip).Wait(15).TutorialStep());
    }

    [Fact]
    public void Quitting_before_any_play_keeps_the_tutorial_and_what_it_needs()
    {
        using var game = TestGame.Start(termsAccepted: false, tutorialDone: false);
        var energy = game.Get<IEnergyService>();
        // Empties the energy before the restart, so the tutorial has to be playable to its end
        // from that state too.
        energy.RemoveEnergy(energy.GetCurrentEnergy());

        game.Restart().Tap("Eula/okButton").Wait(1);

        // Exactly one starter skin: the restart must neither lose it nor give a second.
        Assert.Equal([StarterKit.SkinId], game.Inventory);
        // PlayTo stops on reaching RestoreEnergy with the window still open; the extra FollowGuide
        // carries out that last step.
        AssertGraduated(PlayTo(game, RestoreEnergy).FollowGuide());
    }

    [Theory]
    [InlineData(ItsSpinModeClick, false, 1)]
    [InlineData(ItsSpinModeClick, true, 1)]
    [InlineData(ItsSpinModeClick, true, 4)]
    [InlineData(ClickToSpin, true, 2)]
    [InlineData(ClickToSpinMore, false, 3)]
    [InlineData(WonFirstWeapon, false, 6)]
    public void A_quit_during_the_tutorials_spins_brings_the_tutorial_back_whatever_they_paid(TutorialStepType spin, bool crash, int seed)
    {
        using var game = TestGame.Start(tutorialDone: false, seed: seed);
        // Half a second after the press the spin is still under way, so the game goes down in the
        // middle of it.
        PlayTo(game, spin).Tap(game.IsVisible(TutorialPlay.Hole) ? TutorialPlay.Hole : TutorialPlay.Tooltip).Wait(0.5);
        // Read after the restart, so it holds what was really saved: experience, dollars, coins
        // and the number of skins.
        var paid = (game.Restart(crash: crash).Wait(1).Profile.progress.currentExp, game.Dollars, game.Coins, game.Inventory.Count);

        Assert.Equal(WelcomeMessage, game.TutorialStep());
        AssertGraduated(PlayTo(game, RestoreEnergy).FollowGuide());
        // Guards the test itself. If a seed paid nothing but the starter skin, the case would
        // prove nothing, so a change to the spin rewards may call for other seeds.
        Assert.True(paid != (0, 0, 0, 1), "The spins paid nothing that could be taken for earlier play.");
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_player_who_leaves_at_any_step_comes_back_to_a_game_that_can_be_played(TutorialStepType step, bool crash)
    {
        // Each step gets its own seed, the same for the quit and the crash, so a failure can be
        // repeated.
        using var game = TestGame.Start(tutorialDone: false, seed: (int)step);
        PlayTo(game, step);
        if (crash)
        {
            // In the middle of whatever the step sets off.
            game.Tap(game.IsVisible(TutorialPlay.Hole) ? TutorialPlay.Hole : TutorialPlay.Tooltip).Wait(0.5);
        }

        game.Restart(crash: crash).Wait(1);
        // The tutorial may or may not come back, depending on how far the player got. If it does,
        // it must start from the beginning and be possible to finish.
        if (game.IsOpen(WindowType.TutorialWindow))
        {
            Assert.Equal(WelcomeMessage, game.TutorialStep());
            AssertGraduated(PlayTo(game, RestoreEnergy).FollowGuide());
            game.Tap("WelcomeBundleWindow/closeButton").Wait(1);
        }

        // From here both outcomes are the same: the player opens a free case, keeps the skin and
        // spins, and must own more than before.
        var owned = game.Inventory.Count;
        game.Tap("Navigation/profileButton").Tap("Navigation/casesButton").Wheel("Cases/ScrollRect", 5).Tap("Cases/\"Free Sample\"");
        game.Tap("OpenCase/openBtn").Until("OpenCase/keepBtn").Tap("OpenCase/keepBtn").ToSpin().Tap("SpinWindow/spinButton").Until("SpinWindow/winTitle");
        Assert.True(game.Inventory.Count > owned);
    }

    /// <summary>
    /// Compares steps by their enum value, so that order must be the order of play. A game already
    /// at or past the step is returned unchanged.
    /// </summary>
    private static TestGame PlayTo(TestGame game, TutorialStepType step)
    {
        while (game.TutorialStep() < step)
        {
            game.FollowGuide();
        }

        return game;
    }

    private static void AssertLaidOut(TestGame game, string? control)
    {
        var screen = game.Shot().Runtime.Stage.Column;
        // The welcome step has no hole, and an empty rectangle takes its place in the overlap
        // check.
        var hole = game.TutorialStep() == WelcomeMessage ? SKRect.Empty : game.Find(TutorialPlay.Hole).Bounds;
        foreach (var part in (string[])[TutorialPlay.Tooltip, "TutorialWindow/characterImg"])
        {
            Assert.True(screen.Contains(game.Find(part).Bounds) && !hole.IntersectsWith(game.Find(part).Bounds), $"{part} at {game.TutorialStep()}");
        }

        // The pointer shows exactly when there is a control to press.
        Assert.Equal(control is not null, game.IsVisible("TutorialWindow/pointerImg"));
        if (control is not null)
        {
            var (bounds, slack) = (game.Find(control).Bounds, screen.Width / 60);
            // Each rectangle, grown by a sixtieth of the column's width (18 for 1080), must
            // contain the other. One direction alone would accept a hole that is far too large or
            // too small.
            Assert.True(SKRect.Inflate(hole, slack, slack).Contains(bounds) && SKRect.Inflate(bounds, slack, slack).Contains(hole), $"The hole misses {control}.");
        }
    }

    private static void AssertGraduated(TestGame game)
    {
        var energy = game.Get<IEnergyService>();
        Assert.False(game.IsOpen(WindowType.TutorialWindow));
        Assert.True(game.IsOpen(WindowType.WelcomeBundleWindow));
        // The pattern also fails on an empty list, so a first collection must exist and be
        // finished.
        Assert.True(game.Get<ICollectionsGateway>().GetCollectionsData().collections is [{ isFinished: true }, ..]);
        Assert.Single(game.Profile.upgradesProgress);
        // The guide has two steps that open a case, OpenCase and OpenCaseOneMore.
        Assert.Equal(2, game.Profile.stats.casesOpened);
        Assert.Equal(2, game.Get<IQuestHandler>().GetCurrentQuests()?.Level);
        Assert.Equal(energy.GetMaximumEnergy(), energy.GetCurrentEnergy());
    }
}
