using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Shell.Effects;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Spin;

/// <summary>What one tile of the strip shows. Only a skin's tile has skin data.</summary>
public sealed record SpinTile(RewardItem Reward, Sprite Sprite, SkinViewData? Skin = null)
{
    public SpinRewardType Type => Reward.Type;

    public Color Color => RarityExtensions.ConvertToColor(Reward.Color);

    public string Name => Loc.Find($"Spin/NAME_{Type}") ?? $"{Type}";

    /// <summary>
    /// How much is made of winning this tile: a skin as much as in a case, an amount by its size among the tile's
    /// amounts, an avatar as its colour says, and a miss not at all.
    /// </summary>
    public WinMoment? MomentOf(int amount) => Type switch
    {
        SpinRewardType.TryAgain => null,
        _ when Skin is { } skin => WinMoment.Of(skin.Rarity),
        SpinRewardType.Avatar => WinMoment.Of(RarityExtensions.ConvertToRarity(Reward.Color), isGain: false),
        _ => WinMoment.OfAmount(amount, Reward.Amounts.Select(option => option.Amount), Color),
    };
}

/// <summary>A strip laid out for a spin: the winner stands at <paramref name="StopIndex"/>, and the marker stops that far into it.</summary>
public sealed record SpinStrip(IReadOnlyList<SpinTile> Tiles, int StopIndex, float Landing)
{
    public SpinTile Winner => Tiles[StopIndex];
}
