/*
 * Runs the screen on which a battle is set up. The view publishes clicks through two event hubs,
 * one for plain buttons and one that carries a number, and the controller answers both. It holds
 * the number of players and the CaseChoice, and either moves on through BattleRoute or sends the
 * finished setup through SeatRequest. Closing the window cancels that request.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.MiniGames.Battles.Creation;

/// <summary>Sets up a new battle: how many play, and over which cases.</summary>
public sealed class CreateBattleWindow : Presenter
{
    public enum Buttons
    {
        Close,
        AddCases,
        CreateBattle,
        /// <summary>
        /// Reaches the controller through the hub with a value, so the switch over plain clicks has
        /// no case for it.
        /// </summary>
        PlayersCount,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>().BindEvent<BtnClickWithValue>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class BtnClickWithValue : EventHub<BtnClickWithValue, Buttons, int>;

    public sealed class Controller(CreateBattleWindowView view, IWindowHandler windowHandler, SeatRequest seat, BattleRoute route, OpenPopUpUseCase popUps)
        : Controller<CreateBattleWindowView>(view, windowHandler), BtnClick.ISubscribed, BtnClickWithValue.ISubscribed
    {
        /// <summary>
        /// Open leaves this field alone and only shows it again, whereas the choice is replaced on
        /// each opening.
        /// </summary>
        private int playersCount = BattleLimits.MinPlayers;
        private CaseChoice choice = new();

        public override void Open(object? openData, bool animate)
        {
            // Without a CaseChoice as open data the screen starts with an empty one, so the field
            // is never null.
            choice = openData as CaseChoice ?? new CaseChoice();
            ConcreteView.UpdatePlayersCount(playersCount);
            ConcreteView.UpdateLobbyData(choice);
        }

        public override void OnClose() => seat.Cancel();

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Close:
                    route.ToLobby();
                    break;
                case Buttons.AddCases:
                    // The picker receives this very object, not a copy, so cases added there
                    // change the same choice.
                    route.ToPicker(choice);
                    break;
                // Catches an empty choice with a message, so the case below sends only setups of
                // at least one round.
                case Buttons.CreateBattle when choice.Rounds == 0:
                    popUps.Call(MessageType.Error, Consts.PopUpTitles.NotEnoughCasesCaseBattle, Consts.PopUpMessages.NotEnoughCasesCaseBattle);
                    break;
                case Buttons.CreateBattle:
                    // The price passed along is what one player pays, not the sum over all seats.
                    seat.Send(new CreateCaseBattleCommand { maxPlayers = playersCount, caseIds = choice.ToMessage() }, choice.Price, HandleRefusal);
                    Log.Debug($"_roundsCont: {choice.Rounds}");
                    break;
            }
        }

        /// <summary>
        /// The button value is not looked at, because the view publishes only the table sizes
        /// through this hub.
        /// </summary>
        public void OnEvent(Buttons value1, int value2) => ConcreteView.UpdatePlayersCount(playersCount = value2);

        private void HandleRefusal() => popUps.Call(MessageType.Error, Consts.PopUpTitles.BattleCancelled, Consts.PopUpMessages.BattleCancelled);
    }
}
