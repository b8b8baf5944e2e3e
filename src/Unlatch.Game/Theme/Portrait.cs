namespace Unlatch.Game.Theme;

/// <summary>An avatar in its frame.</summary>
public sealed class Portrait : Node
{
    // A frame is 288 wide, with an opening of 240 whose corners have a radius of 44. The face reaches a little under it.
    private const float FaceShare = 246f / 288;
    private const float CornerShare = 46f / 288;

    private readonly Image avatar = new();
    private readonly Image frame = new();

    public Portrait(float size) =>
        this.Sized(size).With(new Node { Clips = true, ClipRadius = size * CornerShare }.Sized(size * FaceShare).With(avatar), frame);

    public Sprite Avatar => avatar.Sprite;

    public Sprite Frame => frame.Sprite;

    /// <summary>Dims the face alone.</summary>
    public float AvatarAlpha { get => avatar.Alpha; set => avatar.Alpha = value; }

    /// <summary>A picture that is missing leaves the former one in place.</summary>
    public void Show(Sprite newAvatar, Sprite newFrame) =>
        (avatar.Sprite, frame.Sprite) = (newAvatar.IsEmpty ? Avatar : newAvatar, newFrame.IsEmpty ? Frame : newFrame);
}
