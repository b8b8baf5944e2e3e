/*
 * Photographs what stands in for outside services: three rewarded adverts in turn, then the store,
 * reached by trying to buy the first special.
 */
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.Adverts;

namespace Unlatch.Harness.Gallery.Scenes;

internal sealed class OutsideServicesScene : Scene
{
    protected override void Play()
    {
        // The names only label the pictures; the same call is made each time.
        foreach (var name in (string[])["Advert", "Advert-second", "Advert-third"])
        {
            Game.Get<IAdsManager>().ShowRewardedVideo(null, null, null);
            Game.Wait(1.8);
            Shot(name);
            Game.Tap("Advert/closeBtn");
        }

        Game.Get<RewardsProvider>().TryBuyItem(Game.Get<ProductsBuilder>().RawBuild.Specials[0]);
        Game.Wait(0.5);
        Shot("Store");
    }
}
