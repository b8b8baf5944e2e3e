using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Spin;

/// <summary>Holds a reward's picture. An avatar, which fills its square to the corners, is cut round and outlined.</summary>
public sealed class PictureFrame : Node
{
    private const float Corner = 32;

    private static readonly Vector2 AvatarShape = new(0.88f);
    private static readonly Vector2 SkinShape = new(1.44f, 1.08f);

    private readonly Box outline = new(new BoxStyle(Color.Clear, Corner) { Stroke = Palette.Text, StrokeWidth = 6 });

    public PictureFrame(Image picture) => this.With(picture.Inset(0), outline).ClipRadius = Corner;

    public void Fit(SpinTile tile, float side)
    {
        Clips = outline.Active = tile.Type == SpinRewardType.Avatar;
        var size = side * (Clips ? AvatarShape : tile.Skin is null ? Vector2.One : SkinShape);
        this.Sized(size.X, size.Y);
    }
}
