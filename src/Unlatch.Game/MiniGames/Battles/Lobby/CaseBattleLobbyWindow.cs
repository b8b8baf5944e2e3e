/*
 * Fetches the open battles from the server, lists those whose cases are known, and leads the
 * player to a seat, to a new battle or back to the hub. LoadLobbies empties the list and sends the
 * command, and HandleCaseBattlesEvent fills it again from the answer. A click on a row goes to the
 * SeatRequest, which calls HandleJoinFailure if the seat is refused. The listing field marks a
 * fetch that is under way, and closing the window drops both the fetch and the seat request.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.MiniGames.Battles.Lobby;

/// <summary>The battles that still have a free seat, and the way to a new one.</summary>
public sealed class CaseBattleLobbyWindow : Presenter
{
    public enum Buttons
    {
        Close,
        CreateBattle,
        ReloadLobby,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        CaseBattleLobbyWindowView view,
        IWindowHandler windowHandler,
        ViewPool pool,
        IServerHandler server,
        SeatRequest seat,
        BattleRoute route,
        GetCasesUseCase cases,
        OpenPopUpUseCase popUps) : Controller<CaseBattleLobbyWindowView>(view, windowHandler), BtnClick.ISubscribed
    {
        private IDisposable? listing;

        public override void Open(object? openData, bool animate) => LoadLobbies();

        public override void OnClose()
        {
            EndListing();
            // SeatRequest remembers that a cancelled request is unanswered, and gives the seat
            // back if the server still grants it.
            seat.Cancel();
        }

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Close:
                    route.ToHub();
                    break;
                case Buttons.CreateBattle:
                    route.ToCreation(new CaseChoice());
                    break;
                case Buttons.ReloadLobby:
                    LoadLobbies();
                    break;
            }
        }

        private void LoadLobbies()
        {
            // A reload is ignored while a fetch or a seat request is under way, so two answers
            // cannot both add their rows, and a row does not vanish while its seat is being asked
            // for.
            if (listing is not null || seat.IsPending)
            {
                return;
            }

            pool.PushChildren(ConcreteView.LobbiesParent);
            ConcreteView.ShowFetching();
            listing = server.Send<CaseBattlesEvent>(new GetCaseBattlesCommand(), HandleCaseBattlesEvent, EndListing);
        }

        private void EndListing()
        {
            listing?.Dispose();
            listing = null;
        }

        private void HandleCaseBattlesEvent(CaseBattlesEvent list)
        {
            // Clears the field first, since LoadLobbies would otherwise refuse every later reload.
            EndListing();
            foreach (var lobby in list.battles ?? [])
            {
                // A battle over cases that this game does not know can be neither priced nor played.
                if (CaseChoice.FromMessage(lobby.caseIds, cases) is { } choice)
                {
                    var row = pool.Pop<BattleLobbyView>(Consts.ViewPool.CaseBattleLobbyView, ConcreteView.LobbiesParent);
                    row.InitializeData(lobby, choice);
                    row.OnLobbyJoinClick += () => seat.Send(new JoinCaseBattleCommand { id = lobby.id }, choice.Price, HandleJoinFailure);
                }
            }

            ConcreteView.ShowListed();
        }

        private void HandleJoinFailure()
        {
            // This gets past the guard in LoadLobbies because SeatRequest clears its pending
            // request before it calls back.
            LoadLobbies();
            popUps.Call(MessageType.Error, Consts.PopUpTitles.NotMoreSlots, Consts.PopUpMessages.NotMoreSlots);
        }
    }
}
