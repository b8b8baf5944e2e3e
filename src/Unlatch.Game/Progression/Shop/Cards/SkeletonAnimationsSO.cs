using Unlatch.Engine.Skeletons;
using Unlatch.Game.Common;
using Unlatch.Shared.Config;
using static Unlatch.Game.Progression.Shop.Cards.Showpiece;

namespace Unlatch.Game.Progression.Shop.Cards;

/// <summary>The loops that an offer's <c>animationKey</c> can name. Any other key leaves the picture still.</summary>
public sealed class SkeletonAnimationsSO()
    : SimpleContainerSO<string, Clip>([new(ShopAnimations.Sway, Sway), new(ShopAnimations.Hop, Hop), new(ShopAnimations.Pulse, Pulse)])
{
    public static Clip Sway { get; } = new(
        [new(Prize, Channel.Y, (0, 0), (0.9f, 16), (1.8f, 0)), new(Prize, Channel.Rotation, (0, 0), (0.5f, 2.5f), (1.2f, -2.5f), (1.8f, 0))],
        Rest: 1);

    /// <summary>Crouches, jumps and rattles, as if something inside wanted out.</summary>
    public static Clip Hop { get; } = new(
        [
            new(Prize, Channel.ScaleY, (0, 1), (0.18f, 0.92f), (0.34f, 1.04f), (0.66f, 1), (0.76f, 0.95f), (0.95f, 1)),
            new(Prize, Channel.Y, (0.18f, 0), (0.42f, 26), (0.7f, 0)),
            new(Prize, Channel.Rotation, (0.22f, 0), (0.36f, 4), (0.5f, -4), (0.68f, 0)),
        ],
        Rest: 1.8f);

    public static Clip Pulse { get; } = new([new(Prize, Channel.Scale, (0, 1), (0.2f, 1.07f), (0.4f, 1), (0.6f, 1.05f), (0.9f, 1))], Rest: 1.6f);
}
