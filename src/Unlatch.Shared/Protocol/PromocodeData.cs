using Unlatch.Shared.Files;

namespace Unlatch.Shared.Protocol;

/// <summary>The bodies of a promo-code redemption.</summary>
public static class PromocodeData
{
    public sealed class RedeemRequest
    {
        public string? code;
        public string? userId;
    }

    public sealed class RedeemResponse
    {
        /// <summary>Also the save of rewards redeemed and not yet granted.</summary>
        [AlwaysSaved]
        public List<RewardDto> rewards = [];
    }

    public sealed class RewardDto
    {
        /// <summary>A value of the game's RewardType.</summary>
        [AlwaysSaved]
        public int type;

        [AlwaysSaved]
        public int amount;

        /// <summary>The skin's id, when the reward is a skin.</summary>
        public int itemId;
    }

    public sealed class ErrorResponse
    {
        public string? message;
    }
}
