using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Cases.Boosters;

/// <summary>One kind of booster in a bundle, and how many of it.</summary>
public sealed class BoostItemView : ViewPoolable
{
    private readonly RewardTile slot = new(textSize: 54);

    public void Show(Sprite picture, int count, Color light) => slot.Show(picture, FormattableString.Invariant($"x{count}"), light);

    protected override Node Build() => slot.Sized(280, 260);
}
