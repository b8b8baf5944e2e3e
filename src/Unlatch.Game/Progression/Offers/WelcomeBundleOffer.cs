using Unlatch.Game.Progression.Shop;

namespace Unlatch.Game.Progression.Offers;

/// <summary>Whether the welcome bundle is still to be had: on sale in the shop, and within the two days of its window.</summary>
public sealed class WelcomeBundleOffer(ProductsBuilder products, Clock clock)
{
    public bool IsOnOffer => products.WelcomeBundle is not null && !WelcomeBundleDeadline.IsOver(clock.UtcNow);
}
