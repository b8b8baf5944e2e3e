using Unlatch.Game.Common;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Services.PopUps;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.MiniGames.Battles;

/// <summary>Asks the server for a seat, in a new battle or a listed one, and leads to the battle. One request at a time.</summary>
public sealed class SeatRequest(
    IServerHandler server,
    BattleRoute route,
    UserProfileUseCase profile,
    MissingResourceUseCase shortage) : IInitializable, IDisposable
{
    private IDisposable[] subscriptions = [];
    private (IDisposable Reply, Action OnRefused)? pending;
    private bool isUnanswered;

    public bool IsPending => pending is not null;

    public void Initialize() => subscriptions =
        [server.Subscribe<CaseBattleJoinFailureEvent>(HandleJoinFailure), server.Subscribe<CaseBattleJoinEvent>(GiveUpUnwantedSeat)];

    /// <summary>Sends the command if the player can pay the price, which is not charged until the battle is decided.</summary>
    public void Send(ServerCommand command, float price, Action onRefused)
    {
        if (IsPending)
        {
            return;
        }

        if (profile.HasEnoughCash(price))
        {
            pending = (server.Send<CaseBattleJoinEvent>(command, HandleCaseBattleJoinEvent, Cancel), onRefused);
            isUnanswered = true;
        }
        else
        {
            shortage.Refuse(MissingResourceType.Soft, Consts.PopUpTitles.NotEnoughMoneyCaseBattle, Consts.PopUpMessages.NotEnoughMoneyCaseBattle);
        }
    }

    public void Cancel()
    {
        pending?.Reply.Dispose();
        pending = null;
    }

    public void Dispose()
    {
        Cancel();
        Array.ForEach(subscriptions, subscription => subscription.Dispose());
    }

    private void HandleCaseBattleJoinEvent(CaseBattleJoinEvent lobby)
    {
        isUnanswered = false;
        Cancel();
        route.ToBattle(lobby);
    }

    private void HandleJoinFailure(CaseBattleJoinFailureEvent refusal)
    {
        var onRefused = pending?.OnRefused;
        isUnanswered = false;
        Cancel();
        onRefused?.Invoke();
    }

    // A seat granted after its request was given up would hold up the others, and bar this player from every other battle.
    private void GiveUpUnwantedSeat(CaseBattleJoinEvent lobby)
    {
        if (isUnanswered && !IsPending)
        {
            isUnanswered = false;
            server.Send(new UserDisconnectLobbyСommand { id = lobby.id });
        }
    }
}
