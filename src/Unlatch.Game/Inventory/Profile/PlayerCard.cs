/*
 * Lays out the player's portrait and name over a banner, with the rank beside them and the
 * experience below. The card computes no progress and keeps no copy of the profile: SetLooks and
 * SetRank write what they are given into the nodes. They touch different nodes, so either can be
 * called alone and in any order.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Inventory.TopBar;
using static System.FormattableString;

namespace Unlatch.Game.Inventory.Profile;

/// <summary>The head of the profile: who the player is, their rank, and the way to the next.</summary>
public sealed class PlayerCard : Box
{
    /// <summary>
    /// Serves the card's style and also the padding and the gap beside the portrait, so a change
    /// moves the contents too.
    /// </summary>
    private const float Corner = 34;

    private readonly Portrait portrait = new(290);
    private readonly Label nicknameText = Labels.Title().Left().Shadowed().Verbatim();
    private readonly Image levelImage = new();
    private readonly Label levelText = Labels.Title().Shadowed();
    private readonly Label rankText = Labels.Strong(color: Palette.Gold).Left().Wrapped().Shadowed();
    private readonly Label rankCaption = Labels.Small(color: Palette.Soft).Left();
    private readonly Label expText = Labels.Strong().Right();
    private readonly ProgressBar expBar = new(Palette.Sky, 34, Palette.Violet);

    public PlayerCard()
        : base(new BoxStyle(Palette.Panel, Corner) { Stroke = Palette.Line, StrokeWidth = Space.Line })
    {
        // The banner is an overlay 360 high, and the first row is as tall and has no padding above
        // it, so the portrait and names lie on the banner. Change both heights together.
        this.With(
            new Image("profile/banner") { PreserveAspect = false }.DockTop(360).Overlay(),
            new Column(Space.Tiny, padding: new Padding(Corner, 0, Corner, Corner))
            {
                new Row(Corner)
                {
                    portrait,
                    new Column(Space.Tiny, Align.Center)
                    {
                        nicknameText,
                        new Row(Space.Small) { levelImage.Sized(150).With(levelText), new Column(0, Align.Center) { rankCaption, rankText }.Flex() },
                    }.Flex(),
                }.Tall(360),
                new Row(Space.Small) { new Image("items/xp").Sized(56), Labels.Quiet(Loc.Get("Profile/EXPERIENCE")), expText.Flex() }.Tall(72),
                expBar,
            });
        NodeNames.FromFields(this);
    }

    /// <summary>
    /// Reads the label back, so it is the name as last shown by SetLooks, which need not be the
    /// form in which it is stored.
    /// </summary>
    public string Nickname => nicknameText.Text;

    public void SetLooks(string nickname, Sprite avatar, Sprite frame)
    {
        nicknameText.Text = nickname;
        portrait.Show(avatar, frame);
    }

    /// <summary>
    /// The level appears twice: as a number on the badge and in the caption over the rank's name.
    /// The badge is passed in, so the caller must pick the one for the same level.
    /// </summary>
    public void SetRank(int level, Sprite badge, LevelProgress progress)
    {
        (levelImage.Sprite, levelText.Text) = (badge, Invariant($"{level}"));
        (rankCaption.Text, rankText.Text) = (Loc.Format("Profile/RANK", level), RankUtils.ConvertToRankName(level));
        // With Current 120 and Upper 500 this reads "120 / 500 XP", with only the 120 coloured.
        // Invariant keeps the numbers' format the same in every culture.
        expText.Text = Invariant($"<color=#64CE82>{progress.Current}</color> / {progress.Upper} XP");
        // The bar takes its new share at once, without running up from the old one.
        expBar.Show(progress.Share, animate: false);
    }
}
