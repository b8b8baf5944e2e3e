using static Unlatch.Shared.Protocol.PromocodeData;

namespace Unlatch.Game.Progression.PromoCodes;

/// <summary>The HTTP exchange of a redemption.</summary>
public interface IPromoCodeApi
{
    Task<NetResult<RedeemResponse>> RedeemAsync(RedeemRequest req, int timeoutMs, CancellationToken ct);
}
