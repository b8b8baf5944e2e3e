/*
 * Fills one card with a tile's content, over and over: SetRewardData first clears what the last
 * tile or win left behind, then takes either the skin's card or a plain picture with a name.
 * AnimateWon plays on the tile that was set last.
 */
using Unlatch.Game.Shell.Skins;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Spin;

/// <summary>One tile of the strip: a skin's card, or a reward's picture and name in the same frame.</summary>
public sealed class SpinRewardItemView : SkinCard
{
    public static readonly Vector2 TileSize = new(256, 280);

    private const float PictureSide = 170;

    private readonly PictureFrame frame;

    public SpinRewardItemView() => Insert(0, frame = new PictureFrame(Picture) { Y = Space.Medium });

    public SpinTile? Tile { get; private set; }

    public void SetRewardData(SpinTile tile)
    {
        // The punch of a win may still be running here, so it is stopped before Scale goes back to
        // one.
        KillTweens();
        Picture.ResetShine();
        (Tile, Scale, Selected) = (tile, Vector2.One, false);
        if (tile.Skin is { } skin)
        {
            this.Show(skin);
            Title.Align = Align.Start;
        }
        else
        {
            (Picture.Sprite, Title.Text, Title.Align) = (tile.Sprite, tile.Name, Align.Center);
            (Price.Text, Kind.Text, Wear.Text, StatTrack.Active) = ("", "", "", false);
        }

        frame.Fit(tile, PictureSide);
        Rarity = tile.Color;
    }

    public void AnimateWon()
    {
        Selected = true;
        this.Punch(0.1f, 0.5f);
        // A miss gets only the selection and the punch. Otherwise the picture shakes until its
        // shine has run.
        if (Tile?.Type != SpinRewardType.TryAgain)
        {
            Picture.PlayShine().OnComplete(() => Picture.ShakeSpeed = 0);
            Picture.ShakeSpeed = 2;
        }
    }
}
