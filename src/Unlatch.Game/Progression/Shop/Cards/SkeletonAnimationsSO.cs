using Unlatch.Game.Common;

namespace Unlatch.Game.Progression.Shop.Cards;

/// <summary>The loops that an offer's <c>animationKey</c> can name. Each ends in the pose that it starts from.</summary>
public sealed class SkeletonAnimationsSO() : SimpleContainerSO<string, Action<Showpiece, Sequence>>(
[
    new("float", Float),
    new("hop", Hop),
    new("pulse", Pulse),
])
{
    public static void Float(Showpiece piece, Sequence clip) => clip
        .AppendCallback(() => Sparkle(piece))
        .Append(piece.Picture.MoveToY(14, 1.2f).SetEase(Ease.InOutSine))
        .AppendCallback(() => Sparkle(piece))
        .Append(piece.Picture.MoveToY(0, 1.2f).SetEase(Ease.InOutSine));

    /// <summary>Crouches, jumps and rattles, as if something inside wanted out.</summary>
    public static void Hop(Showpiece piece, Sequence clip) => clip
        .AppendInterval(0.8f)
        .Append(piece.Picture.ScaleTo(new Vector2(1.05f, 0.93f), 0.16f))
        .AppendCallback(() => Sparkle(piece))
        .Append(piece.Picture.MoveToY(24, 0.18f)).Join(piece.Picture.ScaleTo(1, 0.18f)).Join(piece.Picture.RotateTo(4, 0.18f))
        .Append(piece.Picture.RotateTo(-4, 0.12f))
        .Append(piece.Picture.MoveToY(0, 0.4f).SetEase(Ease.OutBounce)).Join(piece.Picture.RotateTo(0, 0.2f))
        .AppendInterval(1);

    public static void Pulse(Showpiece piece, Sequence clip) => clip
        .AppendInterval(0.7f)
        .AppendCallback(() => Sparkle(piece))
        .Append(piece.Picture.Punch(0.06f, 0.7f))
        .AppendInterval(0.6f);

    private static void Sparkle(Showpiece piece) => piece.Sparkles.Burst(5, Palette.Text);
}
