/*
 * Plays one case battle against messages from the server. Opening the window seats the lobby's
 * players and subscribes the controller to the server's events; joins and departures then reseat
 * the table until a start event is stored. The result event is checked by the referee, which
 * settles money and skins at once, and only then does a routine walk through the decided rounds on
 * the view. The fields for the start and the battle act as the state of the window, and most
 * handlers look at them before acting. Closing undoes the subscriptions and lets the referee
 * finish whatever was not played.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>One battle, from the first seat taken to the winner. The server decides it; this window plays it back round by round.</summary>
public sealed class BattleCaseWindow : Presenter
{
    public enum Buttons
    {
        /// <summary>
        /// Published by both the back button and the play-again button, so it covers leaving a
        /// lobby as well as leaving a finished battle.
        /// </summary>
        Close,
        CallBot,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        BattleCaseWindowView view,
        IWindowHandler windowHandler,
        IServerHandler server,
        BattleReferee referee,
        BattleRoute route,
        Fighters fighters,
        GetCasesUseCase cases,
        NavigationNotifierService navigation,
        InterruptionGate interruptions,
        AnalyticsEventsUseCase analytics,
        OpenPopUpUseCase popUps,
        MainMono mainMono,
        ISoundManager sounds) : Controller<BattleCaseWindowView>(view, windowHandler), BtnClick.ISubscribed
    {
        /// <summary>
        /// With three rounds the fixed waits add up to 1 + 3 × (1 + 1) + 0.5 = 7.5 seconds, and the
        /// time the strips roll comes on top.
        /// </summary>
        private const float BeatSeconds = 1;
        private const float VerdictDelay = 0.5f;

        private IDisposable[] subscriptions = [];
        /// <summary>
        /// Kept as it was on opening, for its id; later joins change the players list but not this
        /// message.
        /// </summary>
        private CaseBattleJoinEvent lobby = new();
        private CaseChoice choice = new();
        /// <summary>
        /// Ids in seat order: the index here is the seat number in the view, in the referee's lists
        /// and in the battle.
        /// </summary>
        private List<string> players = [];
        private string myPlayerId = "";
        /// <summary>
        /// Set by the start event. While it is set and the battle is still null, the table is
        /// closed to changes and only the result is awaited.
        /// </summary>
        private CaseBattleStartEvent? start;
        /// <summary>
        /// Null until a result has been accepted, and then kept until the next Open, so it also
        /// tells that the player has paid.
        /// </summary>
        private Battle? battle;

        /// <summary>
        /// The host is whoever sits first. An id that is not in the list gives -1, which is not the
        /// host.
        /// </summary>
        private bool IsHost => players.IndexOf(myPlayerId) == 0;

        private bool IsGathering => start is null && battle is null;

        // The server can start the battle at any moment, so the wait for it is not interrupted either.
        public override void Init() => interruptions.HoldWhile(() => battle is null && ConcreteView.IsShown);

        /// <summary>
        /// Needs a join event with at least one user. The old start and battle are cleared first,
        /// since the handlers judge by them whether to act.
        /// </summary>
        public override void Open(object? openData, bool animate)
        {
            (lobby, start, battle) = ((CaseBattleJoinEvent)openData!, null, null);
            // The newest user stands last in the list, and that is taken to be this player. Later
            // joins add others, so the id is read here once and not again.
            myPlayerId = lobby.users[^1].id;
            // Cases that cannot be resolved leave an empty choice. The referee refuses a choice of
            // no rounds, so such a battle is never charged.
            choice = CaseChoice.FromMessage(lobby.caseIds, cases) ?? new CaseChoice();
            ConcreteView.PrepareGameState(lobby.maxPlayers, choice);
            Seat(lobby.users);
            subscriptions =
            [
                server.Subscribe<CaseBattleJoinEvent>(HandlePlayerJoinEvent),
                server.Subscribe<UserDisconnectLobbyEvent>(HandleUserDisconnect),
                server.Subscribe<LobbyCloseEvent>(HandleLobbyClose),
                server.Subscribe<CaseBattleStartEvent>(HandleGameStartEvent),
                server.Subscribe<CaseBattleResultEvent>(HandleResultEvent),
            ];
            server.OnDisconnect += HandleConnectionLoss;
            // If the game quits during the playback, the experience of the unplayed rounds is
            // still paid. OnClose must remove the same handler.
            mainMono.OnQuit += referee.FinishBattle;
            // IsHost reads the players list, so this has to come after Seat.
            analytics.NotifyCaseBattleJoin(IsHost);
        }

        public override void OnClose()
        {
            Array.ForEach(subscriptions, subscription => subscription.Dispose());
            server.OnDisconnect -= HandleConnectionLoss;
            mainMono.OnQuit -= referee.FinishBattle;
            // Pays out what is left when the window closes mid-playback. After a full playback, or
            // with no battle paid for, the referee has nothing queued and returns at once.
            referee.FinishBattle();
            if (server.IsConnected)
            {
                server.Send(new UserDisconnectLobbyСommand { id = lobby.id });
            }

            // The playback may have been cut off before it lifted the block that HandleResultEvent
            // set, so it is lifted here too.
            navigation.RaiseUIBlockStateChanged(false);
            // Only a departure before the start event counts as leaving.
            if (IsGathering)
            {
                analytics.NotifyCaseBattleLeave(IsHost);
            }
        }

        public void OnEvent(Buttons value)
        {
            if (value == Buttons.CallBot)
            {
                // Nothing is seated here: the seat fills when a join event brings the new list of
                // users.
                server.Send(new AddBotCommand { id = lobby.id });
            }
            else
            {
                route.ToLobby();
            }
        }

        private void Seat(List<CaseBattleUserInfo> users)
        {
            // The whole list is replaced, so players can change seats when someone leaves. IsHost
            // is read after this, and a player who has moved up to the first seat gets the host's
            // buttons at once.
            players = users.ConvertAll(user => user.id);
            ConcreteView.InitJoinedPlayers(players.ConvertAll(id => id == myPlayerId ? fighters.You(id) : fighters.Rival(id)), IsHost);
        }

        private void HandlePlayerJoinEvent(CaseBattleJoinEvent joined)
        {
            // Joins to other lobbies are ignored, and so are joins after the start, because the
            // result must match the players in this exact order.
            if (IsGathering && joined.id == lobby.id)
            {
                Seat(joined.users);
                sounds.Play(Consts.AudioClipsNames.CaseBattleSeated);
            }
        }

        private void HandleUserDisconnect(UserDisconnectLobbyEvent left)
        {
            if (IsGathering)
            {
                Seat(left.users);
                popUps.Call(MessageType.Error, Consts.PopUpTitles.UserDisconnected, Consts.PopUpMessages.UserDisconnected);
            }
        }

        private void HandleLobbyClose(LobbyCloseEvent closed) => CallOff(Consts.PopUpTitles.HostLeft, Consts.PopUpMessages.HostLeft);

        private void HandleConnectionLoss() => CallOff(Consts.PopUpTitles.NoConnection, Consts.PopUpMessages.NoConnection);

        // A battle that has been paid for needs no server and no host to play to its end.
        private void CallOff(string title, string message)
        {
            // Once the battle is accepted, a lost connection or a closed lobby changes nothing on
            // the screen.
            if (battle is null)
            {
                route.ToLobby();
                popUps.Call(MessageType.Error, title, message);
            }
        }

        private void HandleGameStartEvent(CaseBattleStartEvent started)
        {
            if (IsGathering)
            {
                start = started;
                sounds.Play(Consts.AudioClipsNames.StartCaseBattle);
            }
        }

        private void HandleResultEvent(CaseBattleResultEvent result)
        {
            // A repeated result must not reach Settle, which would charge the player again.
            if (battle is not null)
            {
                return;
            }

            // Without a start event the left side is null and the comparison fails. The check for
            // the player's own id ensures that the seat handed to Settle below is a real one and
            // not -1.
            battle = start?.rounds == choice.Rounds && players.Contains(myPlayerId) ? referee.Read(result, choice, players) : null;
            if (battle is null)
            {
                Log.Error("The server's result does not fit the battle, and was refused.");
                // The battle is still null here, so CallOff does go back to the lobby.
                CallOff(Consts.PopUpTitles.BattleCancelled, Consts.PopUpMessages.BattleCancelled);
                return;
            }

            referee.Settle(battle, players.IndexOf(myPlayerId));
            // Held until the last round has been shown or the window closes.
            navigation.RaiseUIBlockStateChanged(true);
            // The view's own routine, so that it ends when the window closes.
            ConcreteView.StartRoutine(Play(battle));
        }

        private IEnumerable<Wait> Play(Battle decided)
        {
            ConcreteView.AnnounceFight();
            yield return Wait.Seconds(BeatSeconds);
            ConcreteView.StartGameState();
            if (IsHost)
            {
                // Every client at the table plays the same battle, and only the host's reports its
                // start.
                analytics.NotifyCaseBattleStart(isHost: true);
            }

            foreach (var round in decided.Rounds)
            {
                ConcreteView.HideSlots();
                yield return Wait.Seconds(BeatSeconds);
                // The view asks for one strip per seat, each drawn with the server's skin already
                // at the place where it should stop.
                ConcreteView.SetNewRound(round, seat => referee.DrawStrip(round, seat));
                yield return Wait.Seconds(BeatSeconds);
                ConcreteView.SpinPlayerSlots();
                yield return Wait.Until(() => !ConcreteView.IsSpinning);
                // Takes one round off the referee's queue and pays its experience, so it must run
                // once per round, and after the strips have stopped.
                referee.FinishRound();
                ConcreteView.AddRoundResults(round);
            }

            navigation.RaiseUIBlockStateChanged(false);
            // All rounds have been taken off the queue by now, so this only closes the opening and
            // reports the quest. The call in OnClose then does nothing.
            referee.FinishBattle();
            yield return Wait.Seconds(VerdictDelay);
            ConcreteView.EndGame(decided);
        }
    }
}
