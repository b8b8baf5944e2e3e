/*
 * Passes a typed code and the user's id to the promo API in one request, and returns its answer
 * unchanged.
 */
using static Unlatch.Shared.Protocol.PromocodeData;

namespace Unlatch.Game.Progression.PromoCodes;

/// <inheritdoc/>
public sealed class PromoCodeService(IPromoCodeApi api) : IPromoCodeService
{
    private const int TimeoutMs = 8000;

    public Task<NetResult<RedeemResponse>> Redeem(string code, string userId, CancellationToken ct = default) =>
        api.RedeemAsync(new RedeemRequest { code = code, userId = userId }, TimeoutMs, ct);
}
