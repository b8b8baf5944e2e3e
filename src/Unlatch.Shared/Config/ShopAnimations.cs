namespace Unlatch.Shared.Config;

/// <summary>What an offer's <c>animationKey</c> can say.</summary>
public static class ShopAnimations
{
    public const string Sway = "sway";
    public const string Hop = "hop";
    public const string Pulse = "pulse";
}
