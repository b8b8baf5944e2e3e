using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Saves;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Shared.Config;
using static Unlatch.Shared.Protocol.PromocodeData;

namespace Unlatch.Game.Progression.PromoCodes;

/// <summary>One reward of a redeemed code, with its look.</summary>
public sealed record PromoReward(RewardLook Look, int Amount, string ItemId);

/// <summary>
/// Redeems a code, and holds its rewards until they are granted: the server gives them only once, so they are saved as
/// soon as they come, and a game that was killed before granting them grants them when it starts again.
/// </summary>
public sealed partial class PromoRedemption(
    IPromoCodeService service,
    ISocialConnect social,
    RewardsProvider rewardsProvider,
    GetSkinUseCase skins,
    RewardLooks looks,
    SaveFolder saves) : IInitializable
{
    public const string FileName = "PromoRewardsSave";

    private readonly FileDataHandler<RedeemResponse> held = new(FileName, saves);
    private List<RewardDto> heldRewards = [];

    public bool IsInFlight { get; private set; }

    /// <summary>Redeemed, and not yet granted.</summary>
    public IReadOnlyList<PromoReward> Rewards { get; private set; } = [];

    /// <summary>What was typed, without anything that a code cannot hold.</summary>
    public static string Normalize(string typed) => NotOfACode().Replace(typed, "");

    public void Initialize()
    {
        if (held.Load()?.rewards is { Count: > 0 } left)
        {
            Log.Info($"Promo rewards left from the last game: {left.Count}");
            heldRewards = left;
            Grant(left);
        }
    }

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

            var known = result.Payload.rewards.OfType<RewardDto>().Where(IsKnown).ToList();
            Hold([.. heldRewards, .. known]);
            Rewards = [.. Rewards, .. known.Select(Resolve)];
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
        (var granted, Rewards) = (heldRewards, []);
        Grant(granted);
        return granted.Count > 0;
    }

    // The statuses that the redemption names are told in the player's language.
    private static string Refusal(int status, string serversWords) => status switch
    {
        0 => "PromoCode/NO_CONNECTION",
        400 => "PromoCode/BAD_REQUEST",
        404 => Consts.LocalizeString.PROMO_NO_SUCH_PROMO,
        409 => Consts.LocalizeString.PROMO_ALREADY_ACTIVATED,
        429 => Consts.LocalizeString.PROMO_LIMIT_REACHED,
        500 => "PromoCode/SERVER_ERROR",
        503 => "PromoCode/SERVICE_UNAVAILABLE",
        > 500 => Consts.LocalizeString.PROMO_SOMETHING_WRONG,
        _ => serversWords,
    };

    [GeneratedRegex("[^A-Za-z0-9-]")]
    private static partial Regex NotOfACode();

    private static string ItemIdOf(RewardDto dto) => dto.itemId.ToString(CultureInfo.InvariantCulture);

    /// <summary>False for a reward that this version of the game does not know.</summary>
    private bool IsKnown(RewardDto dto) => (RewardType)dto.type is var type && (type == RewardType.Skin ? skins.GetSkinsById([dto.itemId]).Length > 0 : Enum.IsDefined(type));

    private PromoReward Resolve(RewardDto dto) => new(looks.Of((RewardType)dto.type, dto.amount, ItemIdOf(dto)), dto.amount, ItemIdOf(dto));

    private void Hold(List<RewardDto> rewards)
    {
        heldRewards = rewards;
        held.Save(new RedeemResponse { rewards = rewards });
    }

    // The save forgets them first: a kill in between loses them, where the other order could grant them twice.
    private void Grant(List<RewardDto> rewards)
    {
        if (rewards.Count > 0)
        {
            Hold([]);
        }

        foreach (var reward in rewards)
        {
            rewardsProvider.GiveRewards(ItemIdOf(reward), new Dictionary<RewardType, int> { [(RewardType)reward.type] = reward.amount });
        }
    }
}
