/*
 * Turns a reward into what a screen needs to draw it: picture, title, caption and colour. Battle
 * pass rewards are first parsed into a type, amount and id, and then take the same path as the
 * others. Skins, avatars and frames are looked up by id, while the rest use the icon of their
 * type.
 */
using System.Globalization;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Config;
using static Unlatch.Shared.Config.BattlePassConfigData;

namespace Unlatch.Game.Progression.Rewards;

/// <summary>How a reward is shown. A currency's title is its amount; an item's is its name.</summary>
public readonly record struct RewardLook(RewardType Type, Sprite Picture, string Title, string Caption, Color Color)
{
    public bool IsItem => Type is RewardType.Skin or RewardType.Avatar or RewardType.Frame;
}

/// <summary>Finds the picture, the words and the colour of a reward.</summary>
public sealed class RewardLooks(RewardTypeSpritesSO icons, GetSkinUseCase skins, AvatarsAndFrames avatarsAndFrames)
{
    /// <summary>
    /// Throws when the reward type's text names no member of the enum.
    /// </summary>
    public RewardLook Of(BattlePassReward reward) => Of(Enum.Parse<RewardType>(reward.rewardType), reward.rewardAmount, reward.additionalId);

    /// <summary>The id says which skin, avatar or frame is meant.</summary>
    public RewardLook Of(RewardType type, int amount, string id)
    {
        // Id() runs only in the skin, avatar and frame arms, so a currency may carry any id, but
        // these three throw on one that is not a number. An unknown skin gets the plain icon with
        // no words.
        return type switch
        {
            RewardType.Skin => skins.GetSkinViewData(Id()) is { } skin
                ? new(type, skin.Image, skin.ItemName, skin.Category.ConvertToName(), skin.Rarity.ConvertToColor())
                : new(type, icons.GetValue(type), "", "", Palette.Quiet),
            RewardType.Avatar => Exclusive(avatarsAndFrames.GetAvatarSprite(Id())),
            RewardType.Frame => Exclusive(avatarsAndFrames.GetFrameSprite(Id())),
            _ => new(type, icons.GetValue(type), amount.ConvertToCustomStr(), Name(), ColorOf(type)),
        };

        int Id() => int.Parse(id, CultureInfo.InvariantCulture);
        string Name() => Loc.Get($"BattlePass/REWARD_{type}");
        RewardLook Exclusive(Sprite picture) => new(type, picture, Name(), Loc.Get("BattlePass/EXCLUSIVE"), Palette.Violet);
    }

    /// <summary>
    /// Differs from Accent, which gives experience another colour. Boosters and keys get the blend,
    /// 45% of the way from gold to red.
    /// </summary>
    private static Color ColorOf(RewardType currency) => currency switch
    {
        RewardType.Cash => Palette.Gold,
        RewardType.QCoins => Palette.Green,
        RewardType.Experience or RewardType.Energy => Palette.Sky,
        _ => Color.Lerp(Palette.Gold, Palette.Red, 0.45f),
    };
}
