/*
 * Turns the result of a draw into a strip of pictured tiles, and builds the still strip seen
 * before a spin. Deal first settles which item a tile shows through ItemShownBy, then has Dress
 * find its picture, and only then swaps the winner into the stopping place. Overview skips the
 * draw, ranks the drawable rewards itself and shares Dress. The outcome is already fixed in the
 * RewardDetails, so the random numbers here affect only appearance.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Shared.Config;
using static Unlatch.Game.Cases.Spin.SpinRewardGenerator;

namespace Unlatch.Game.Cases.Spin;

/// <summary>Gives the tiles of a drawn strip their pictures, and moves the winner to where the strip will stop.</summary>
public sealed class StripDealer(GetSkinUseCase skins, IImageGateway images, EditProfileHandler looks, RandomSource random)
{
    // Enough tiles stay beyond the winner to fill the screen.
    private const int FirstStopFromEnd = 6;
    /// <summary>
    /// Range leaves out its upper bound, so a strip of 45 stops at index 39, 40 or 41, with five to
    /// three tiles after it.
    /// </summary>
    private const int TilesAfterLastStop = 3;

    public SpinStrip Deal(RewardDetails details)
    {
        // Tiles are dressed before the swap, so a picture travels with its reward.
        var tiles = details.Rewards.Select(reward => Dress(reward, ItemShownBy(reward, details))).ToArray();
        // The winning reward must be among the drawn rewards, because the swap below uses this
        // index unchecked.
        var winner = Array.FindIndex(tiles, tile => tile.Reward == details.WinningReward);
        var stop = random.Range(tiles.Length - FirstStopFromEnd, tiles.Length - TilesAfterLastStop);
        (tiles[winner], tiles[stop]) = (tiles[stop], tiles[winner]);
        return new SpinStrip(tiles, stop, random.Range(0.05f, 0.99f));
    }

    /// <summary>What the strip shows before a spin: the rarest weapon in the middle, and other rewards on offer around it.</summary>
    public IReadOnlyList<SpinTile> Overview(IEnumerable<RewardItem> table, int count)
    {
        // OrderBy is stable, so rewards of equal rank keep their order in the table.
        var offered = table.Where(reward => reward.IsDrawable()).OrderBy(reward => reward.Type switch
        {
            SpinRewardType.WeaponSkin => 0,
            SpinRewardType.Soft or SpinRewardType.Hard => 1,
            SpinRewardType.KnifeSkin or SpinRewardType.Energy => 2,
            SpinRewardType.TryAgain => 4,
            _ => 3,
        }).ToList();

        var tiles = new List<SpinTile>();
        for (var rank = 0; rank < count; rank++)
        {
            var reward = offered[rank % offered.Count];
            // Even ranks go to the right end and odd ones to the left, so five tiles read 3, 1, 0,
            // 2, 4 and rank 0 stays in the middle.
            tiles.Insert(rank % 2 == 0 ? tiles.Count : 0, Dress(reward, reward.Type.IsItem() ? reward.Items.MinBy(item => item.Value).Key : RewardDetails.None));
        }

        return tiles;
    }

    private int ItemShownBy(RewardItem reward, RewardDetails details)
    {
        if (!reward.Type.IsItem())
        {
            return RewardDetails.None;
        }

        // A losing skin tile whose items include the prize shows the prize too, instead of a
        // random item.
        var showsPrize = reward == details.WinningReward || (reward.Type.IsSkin() && reward.Items.ContainsKey(details.ItemID));
        return showsPrize ? details.ItemID : reward.Items.Keys.ElementAt(random.Range(0, reward.Items.Count));
    }

    /// <summary>
    /// A skin without view data falls through to the general picture of its reward type.
    /// </summary>
    private SpinTile Dress(RewardItem reward, int itemId) => reward.Type switch
    {
        SpinRewardType.Avatar => new SpinTile(reward, looks.GetAvatarSpriteById(itemId)),
        var type when type.IsSkin() && skins.GetSkinViewData(itemId) is { } skin => new SpinTile(reward, skin.Image, skin),
        var type => new SpinTile(reward, images.GetSpinRewardImage($"{type}")),
    };
}
