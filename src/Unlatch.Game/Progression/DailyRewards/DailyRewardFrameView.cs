using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;
using static System.FormattableString;

namespace Unlatch.Game.Progression.DailyRewards;

/// <summary>One reward of a day: its picture over its amount, or a skin on its rarity over its name.</summary>
[PooledAs(Consts.ViewPool.RewardFrameView)]
public sealed class DailyRewardFrameView(RewardTypeSpritesSO sprites, GetSkinUseCase skins) : ViewPoolable
{
    private const float SkinWeight = 1.7f;

    private readonly Box tile = new(Color.Clear);
    private readonly Image image = new();
    private readonly Label amountText = new Label("", 44, FontWeight.ExtraBold, Palette.Text).Shadowed();

    public void Show(Reward reward)
    {
        var skin = reward.Type == RewardType.Skin ? skins.GetSkinViewData(reward.SkinId) : null;
        image.Sprite = skin?.Image ?? sprites.GetValue(reward.Type);
        tile.Style = skin is null ? default : Look.Tile(skin.Rarity.ConvertToColor());
        Weight = skin is null ? 1 : SkinWeight;

        // A skin's picture has empty room above and below it, which may reach out of the slot.
        image.Inset(skin is null ? Space.Tiny : Space.Small, skin is null ? 0 : -Space.Medium);
        amountText.Text = reward.Type switch
        {
            RewardType.Cash => Invariant($"${reward.Value}"),
            RewardType.Experience => Invariant($"{reward.Value} XP"),
            RewardType.BoosterDoubleXP => Invariant($"x{reward.Value}"),
            RewardType.Skin => $"<size=32>{skin?.ItemName}</size>",
            _ => Invariant($"{reward.Value}"),
        };
    }

    protected override Node Build() => tile.With(new Column { image.Flex(), amountText.Tall(60) });
}
