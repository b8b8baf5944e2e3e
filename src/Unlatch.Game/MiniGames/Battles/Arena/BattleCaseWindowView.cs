/*
 * Lays out the battle's table and turns the controller's calls into changes of its seats, lead
 * bar, round track and effects. Seat views are built once for the largest table, and each battle
 * uses the first few of them. Calls follow the battle's course: PrepareGameState,
 * InitJoinedPlayers for each change at the table, AnnounceFight and StartGameState, then
 * HideSlots, SetNewRound, SpinPlayerSlots and AddRoundResults for each round, and finally EndGame.
 * Buttons only publish events, which the controller answers.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Protocol;
using static Unlatch.Game.MiniGames.Battles.Arena.BattleCaseWindow;

namespace Unlatch.Game.MiniGames.Battles.Arena;

[WindowTemplate(WindowType.BattleCaseWindow)]
public sealed class BattleCaseWindowView : Presenter.View<BattleCaseWindow, BtnClick>
{
    private const float SeatGap = 12;
    private const float InfoHeight = 180;

    private readonly ISoundManager sounds;
    private readonly IVibrationManager vibration;
    private readonly IconButton closeBtn = IconButton.Back();
    private readonly ActionButton playAgainButton = new(Loc.Get("Battles/PLAY_AGAIN"));
    private readonly Label waitingForPlayersTmp = Labels.Title();
    private readonly Label hint = Labels.Body(color: Palette.Soft);
    private readonly RoundTrack gameInfoPanel;
    private readonly Verdict verdict = [];
    private readonly LeadBar leadBar = [];
    /// <summary>
    /// One view for each possible seat, reused from battle to battle.
    /// </summary>
    private readonly CaseBattlePlayerView[] playerViews;
    private readonly VersusMarks versus = [];
    private readonly ArenaEffects effects;
    /// <summary>
    /// The views in play, in seat order; empty until PrepareGameState. The index matches the lists
    /// of a round.
    /// </summary>
    private CaseBattlePlayerView[] seats = [];

    public BattleCaseWindowView(ViewPool pool, ISoundManager sounds, IVibrationManager vibration)
    {
        (this.sounds, this.vibration, gameInfoPanel, effects) = (sounds, vibration, new RoundTrack(pool), new ArenaEffects(sounds, vibration));
        playerViews = [.. Enumerable.Range(0, BattleLimits.MaxPlayers).Select(seat => new CaseBattlePlayerView(BattleLook.SeatColor(seat), pool))];
    }

    /// <summary>
    /// True until the last strip has stopped; false when no seat is in play.
    /// </summary>
    public bool IsSpinning => Array.Exists(seats, static seat => seat.Reel.IsSpinning);

    public override void Initialize()
    {
        closeBtn.Publishes(Event1, Buttons.Close);
        playAgainButton.Publishes(Event1, Buttons.Close);
        foreach (var seat in playerViews)
        {
            seat.CallBotButton.Publishes(Event1, Buttons.CallBot);
            // Each handler keeps its own seat, by which Tick decides whether to make a sound.
            seat.Reel.Ticked += () => Tick(seat);
        }
    }

    /// <summary>
    /// Hands the skins of the last battle back to the pool. PrepareGameState does not touch them.
    /// </summary>
    public override void OnPush() => Array.ForEach(playerViews, seat => seat.ClearRoundResults());

    public void PrepareGameState(int playersCount, CaseChoice choice)
    {
        seats = [.. playerViews.Take(playersCount)];
        // Goes over all the views and not just those in play, so that seats left from a larger
        // table are hidden.
        foreach (var (index, seat) in playerViews.Index())
        {
            seat.Active = index < seats.Length;
            seat.SwitchToDefaultState(index, seats.Length);
        }

        waitingForPlayersTmp.Text = Loc.Get("Battles/WAITING");
        closeBtn.Active = gameInfoPanel.Active = hint.Active = true;
        // Takes back what EndGame and StartGameState have shown in an earlier battle.
        playAgainButton.Active = verdict.Active = leadBar.Active = false;
        gameInfoPanel.Show(choice);
        versus.Show(seats.Length);
    }

    public void InitJoinedPlayers(IReadOnlyList<Fighter> fighters, bool isYourLobby)
    {
        foreach (var (index, seat) in seats.Index())
        {
            // Seats beyond the list get null, which frees them.
            seat.JoinPlayer(fighters.ElementAtOrDefault(index));
            // Set on taken seats too, but the button lies on the page of a free seat and is seen
            // only there.
            seat.CallBotButton.Active = isYourLobby;
        }

        // A full table comes first, for host and guest alike; only while seats are free does the
        // hint depend on who is looking.
        hint.Text = Loc.Get(fighters.Count >= seats.Length ? "Battles/FULL_HINT" : isYourLobby ? "Battles/HOST_HINT" : "Battles/GUEST_HINT");
    }

    /// <summary>The battle is paid for: there is no way back from here.</summary>
    public void AnnounceFight()
    {
        closeBtn.Active = false;
        effects.Announce(Loc.Get("Battles/FIGHT"));
        vibration.MediumFeedback();
    }

    public void StartGameState()
    {
        (waitingForPlayersTmp.Text, hint.Active, leadBar.Active) = (Loc.Get("Battles/BATTLING"), false, true);
        leadBar.Level(seats.Length);
        versus.MoveBetweenHeads();
        Array.ForEach(seats, seat => seat.PrepareForGame());
    }

    public void HideSlots() => Array.ForEach(seats, seat => seat.Reel.HideSlots());

    public void SetNewRound(CaseBattleRound round, Func<int, IReadOnlyList<SkinViewData>> stripOf)
    {
        gameInfoPanel.SetNewRound(round.Round);
        foreach (var (index, seat) in seats.Index())
        {
            // The strip is asked for by seat index, once for each seat in play.
            seat.Reel.ShowSlots(round.Contents.Case.Image, stripOf(index));
        }

        sounds.Play(Consts.AudioClipsNames.OpenCase);
        // A battle of one round is on its last from the start and gets no announcement; with three
        // rounds it comes at the third.
        if (round.Round > 1 && round.Round == gameInfoPanel.Rounds)
        {
            effects.Announce(Loc.Get("Battles/FINAL_ROUND"));
        }
    }

    public void SpinPlayerSlots() => Array.ForEach(seats, seat => seat.Reel.SpinSlots());

    public void AddRoundResults(CaseBattleRound round)
    {
        // Both lists are read by seat index, so they must be as long as the seats in play. The
        // best pull and the lead are separate: after totals of 5 and 1, pulls of 2 and 4 give 7
        // and 5, so the second seat has the best skin while the first still leads.
        foreach (var (index, seat) in seats.Index())
        {
            seat.AddRoundResult(round.PlayerRoundWonSkin[index], isBest: index == round.RoundWinner);
            seat.UpdateRoundInfo(round.PlayersEarnings[index], isLeader: index == round.Leader);
        }

        leadBar.Show(round.PlayersEarnings);
        sounds.Play(Consts.AudioClipsNames.CaseOpenEnd);
        effects.CelebratePull(round.BestPull, seats[round.RoundWinner].Reel);
    }

    public void EndGame(Battle battle)
    {
        // The winner is a seat from the accepted result, where each seat has a player, so its
        // Fighter is not null.
        var winner = seats[battle.Winner];
        var losers = seats.Where(seat => seat != winner).ToList();
        (waitingForPlayersTmp.Text, gameInfoPanel.Active, playAgainButton.Active) = (Loc.Get("Battles/ENDED"), false, true);
        var moment = battle.Moment;
        // The count covers everyone's skins, the winner's own included: three rounds at four seats
        // make 12.
        verdict.Show(winner.Fighter!, battle.Prize.Count(), moment);
        // Comes before the effects, as it shows the page with the trophy whose position they read.
        winner.Win(battle.PrizeValue);
        losers.ForEach(seat => seat.Lose());
        // With three losers of four skins each, the last of 12 copies sets off after 0.3 + 11 ×
        // 0.1 = 1.4 seconds and lands at 2.
        effects.Plunder(losers.SelectMany(seat => seat.NewestWins), winner.Trophy);
        effects.CelebrateWin(moment, winner.Trophy, winner, winner.Fighter!.IsYou);
        // A rival's win is celebrated without sound, which leaves room for this one.
        if (!winner.Fighter.IsYou)
        {
            sounds.Play(Consts.AudioClipsNames.CaseBattleLost);
        }
    }

    protected override Node Build() => new Node
    {
        new Screen(waitingForPlayersTmp, closeBtn)
        {
            // The two share one space: EndGame hides the track as the verdict comes in.
            new Node { gameInfoPanel, verdict }.Tall(InfoHeight),
            leadBar,
            new Row(SeatGap) { playerViews.Select(seat => seat.Flex()), versus.Inset(-SeatGap / 2, 0).Overlay() }.Flex(),
            hint.Tall(64),

            // Over the seats, and behind the button and the header.
            effects.Overlay(),
            playAgainButton,
        },
    };

    // Four strips ticking together would be a din, so only the player's own is heard.
    private void Tick(CaseBattlePlayerView seat)
    {
        // A free seat has a null Fighter, which fails this test as well.
        if (seat.Fighter is { IsYou: true })
        {
            sounds.Play(Consts.AudioClipsNames.TickCase);
        }
    }
}
