/*
 * Builds a tile for each entry of a gift's Contents, scaled from one side length.
 */
using Unlatch.Game.Progression.Rewards;
using Unlatch.Shared.Config;
using static System.FormattableString;

namespace Unlatch.Game.Progression.Gifts;

/// <summary>What a gift holds, side by side.</summary>
public sealed class GiftRow : Row
{
    public GiftRow(Gift gift, RewardTypeSpritesSO sprites, float side)
        : base(Space.Small, Align.Center)
    {
        foreach (var (type, amount) in gift.Contents)
        {
            // Cash alone takes a dollar sign, so Gift.Money reads +$150 and +1.
            var text = type == RewardType.Cash ? Invariant($"+${amount}") : Invariant($"+{amount}");
            Add(new RewardTile(textSize: side * 0.22f).Show(sprites.GetValue(type), text, type.Accent()).Sized(side, side * 1.1f));
        }
    }
}
