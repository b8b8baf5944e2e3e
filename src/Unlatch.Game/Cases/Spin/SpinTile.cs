using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Spin;

/// <summary>What one tile of the strip shows. Only a skin's tile has skin data.</summary>
public sealed record SpinTile(RewardItem Reward, Sprite Sprite, SkinViewData? Skin = null)
{
    public SpinRewardType Type => Reward.Type;

    public Color Color => RarityExtensions.ConvertToColor(Reward.Color);

    public string Name => Loc.Find($"Spin/NAME_{Type}") ?? $"{Type}";
}

/// <summary>A strip laid out for a spin: the winner stands at <paramref name="StopIndex"/>, and the marker stops that far into it.</summary>
public sealed record SpinStrip(IReadOnlyList<SpinTile> Tiles, int StopIndex, float Landing)
{
    public SpinTile Winner => Tiles[StopIndex];
}
