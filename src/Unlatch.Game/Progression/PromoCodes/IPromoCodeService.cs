using static Unlatch.Shared.Protocol.PromocodeData;

namespace Unlatch.Game.Progression.PromoCodes;

/// <summary>Redeems promo codes. Granting the rewards is the caller's part.</summary>
public interface IPromoCodeService
{
    /// <summary>The task itself fails only when it is cancelled, or when the server accepts the code unreadably.</summary>
    Task<NetResult<RedeemResponse>> Redeem(string code, string userId, CancellationToken ct = default);
}
