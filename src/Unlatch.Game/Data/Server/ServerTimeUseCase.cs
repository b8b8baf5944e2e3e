using Unlatch.Game.Common;
using Unlatch.Game.Services.PopUps;

namespace Unlatch.Game.Data.Server;

/// <summary>The gate of the daily features, which go by the server's date.</summary>
public sealed class ServerTimeUseCase(ITimeProvider serverTime, OpenPopUpUseCase popUps)
{
    public bool IsKnown => serverTime.GetLastFetchedTime() is not null;

    /// <summary>Only for use past the gate. Once known, the time is never lost.</summary>
    public DateTime Now => serverTime.GetLastFetchedTime() ?? throw new InvalidOperationException("The server's time is not known.");

    /// <summary>Whether the time is known. If not, the player is warned, and it is asked for again.</summary>
    public bool Require()
    {
        if (IsKnown)
        {
            return true;
        }

        popUps.Call(MessageType.Warning, Consts.PopUpTitles.NoConnection, Consts.PopUpMessages.NoConnection);
        serverTime.ForceFetchCurrentTime().Forget();
        return false;
    }
}
