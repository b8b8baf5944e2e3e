using Unlatch.Game.Common;
using Unlatch.Game.Services.PopUps;

namespace Unlatch.Game.Services.Adverts;

/// <summary>Shows a rewarded advert, and tells the player when it ends without its reward.</summary>
public sealed class WatchAdUseCase(IAdsManager ads, OpenPopUpUseCase popUps)
{
    public void Watch(string? placement, Action? onReward, Action? onFail = null) =>
        ads.ShowRewardedVideo(placement, onReward, () =>
        {
            popUps.Call(MessageType.Error, Consts.PopUpTitles.AdUnavailable, Consts.PopUpMessages.AdUnavailable);
            onFail?.Invoke();
        });
}
