using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Shared.Config;
using static Unlatch.Shared.Protocol.PromocodeData;

namespace Unlatch.Game.Progression.PromoCodes;

/// <summary>One reward of a redeemed code, with its look.</summary>
public sealed record PromoReward(RewardLook Look, int Amount, string ItemId);

/// <summary>Redeems a code, and holds its rewards until they are granted: the server gives them only once.</summary>
public sealed partial class PromoRedemption(
    IPromoCodeService service,
    ISocialConnect social,
    RewardsProvider rewardsProvider,
    GetSkinUseCase skins,
    RewardLooks looks)
{
    public bool IsInFlight { get; private set; }

    /// <summary>Redeemed, and not yet granted.</summary>
    public IReadOnlyList<PromoReward> Rewards { get; private set; } = [];

    /// <summary>What was typed, without anything that a code cannot hold.</summary>
    public static string Normalize(string typed) => NotOfACode().Replace(typed, "");

    /// <summary>Null when the code is accepted; otherwise why not, as a term or as the server's own words.</summary>
    public async Task<string?> Redeem(string code)
    {
        IsInFlight = true;
        try
        {
            var result = await service.Redeem(code, social.SocialToken);
            if (!result.Ok)
            {
                Log.Warning($"Promo FAIL [{result.StatusCode}]: {result.Error}");
                return Refusal(result.StatusCode, result.Error);
            }

            Rewards = [.. Rewards, .. result.Payload.rewards.OfType<RewardDto>().Select(Resolve).OfType<PromoReward>()];
            return null;
        }
        catch (JsonException)
        {
            Log.Warning("Promo FAIL Network error");
            return Consts.LocalizeString.PROMO_SOMETHING_WRONG;
        }
        finally
        {
            IsInFlight = false;
        }
    }

    /// <summary>Grants what is held and forgets it. False when there was nothing.</summary>
    public bool GrantRewards()
    {
        (var granted, Rewards) = (Rewards, []);
        foreach (var reward in granted)
        {
            rewardsProvider.GiveRewards(reward.ItemId, new Dictionary<RewardType, int> { [reward.Look.Type] = reward.Amount });
        }

        return granted.Count > 0;
    }

    private static string Refusal(int status, string serversWords) => status switch
    {
        0 => "PromoCode/NO_CONNECTION",
        404 => Consts.LocalizeString.PROMO_NO_SUCH_PROMO,
        409 => Consts.LocalizeString.PROMO_ALREADY_ACTIVATED,
        429 => Consts.LocalizeString.PROMO_LIMIT_REACHED,
        400 or >= 500 => Consts.LocalizeString.PROMO_SOMETHING_WRONG,
        _ => serversWords,
    };

    [GeneratedRegex("[^A-Za-z0-9-]")]
    private static partial Regex NotOfACode();

    /// <summary>Null for a reward that this version of the game does not know.</summary>
    private PromoReward? Resolve(RewardDto dto)
    {
        var (type, id) = ((RewardType)dto.type, dto.itemId.ToString(CultureInfo.InvariantCulture));
        var isKnown = type == RewardType.Skin ? skins.GetSkinsById([dto.itemId]).Length > 0 : Enum.IsDefined(type);
        return isKnown ? new PromoReward(looks.Of(type, dto.amount, id), dto.amount, id) : null;
    }
}
