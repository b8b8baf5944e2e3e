/*
 * Photographs the shop tab by tab, then a purchase, the announced special and the pop-ups that
 * sell or give things. A second game with far more play time shows the shop once the offers are
 * over. Photograph() serves the pop-ups that can be opened directly and closed by their own
 * button.
 */
using Unlatch.Engine.Storage;
using Unlatch.Game.Common;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

internal sealed class ShopScene : Scene
{
    // Two specials are on sale, and a third is about to be announced.
    protected override PlayerSetup Player => PlayerSetup.Veteran with { Arrange = _ => PlayerPrefs.SetInt(Consts.PlayerPrefs.TotalPlayTime, 5380) };

    protected override void Play()
    {
        Game.Tap("Navigation/shopButton").Wait(1.2);
        Shot(WindowType.Shop);
        Game.Drag("Shop/specialScroll", -120, 0).Wheel("Shop/shelf", 9).Wait(1);
        Shot(WindowType.Shop, "layouts");
        // Each word is both part of the tab's path and the name of its picture.
        foreach (var tab in (string[])["currency", "energy", "boosters", "avatars"])
        {
            Game.Tap($"Shop/{tab}Tab").Wait(0.7);
            Shot(WindowType.Shop, tab);
        }

        Game.Tap("Shop/ShopItemSmall[0]/buyButton").Wait(0.3);
        Shot(WindowType.Shop, "bought");

        // No tap opens this window: it is awaited, as the play time set in Player brings it up.
        Game.Until("CheckSpecialPromo/buyButton").Wait(0.6);
        Shot(WindowType.CheckSpecialPromo);
        Game.Tap("CheckSpecialPromo/closeButton").Wait(0.5);

        Photograph(WindowType.WelcomeBundleWindow);
        Photograph(WindowType.FreeEnergyWindow);
        Photograph(WindowType.WelcomeBonusPopUp);
        Photograph(WindowType.FreeGiftsPopUp, "energy", MissingResourceType.Energy);
        // The same pop-up as the one before, but reached through the refusal that lacking money
        // causes, with its own title and message.
        Game.Get<MissingResourceUseCase>().Refuse(MissingResourceType.Soft, Consts.PopUpTitles.NotEnoughMoneyCases, Consts.PopUpMessages.NotEnoughMoneyCases);
        Game.Wait(0.6);
        Shot(WindowType.FreeGiftsPopUp);

        Start(PlayerSetup.Veteran with { Arrange = _ => PlayerPrefs.SetInt(Consts.PlayerPrefs.TotalPlayTime, 200_000) });
        Photograph(WindowType.WelcomeBundleWindow, "ended");
        Game.Tap("Navigation/shopButton").Tap("Shop/currencyTab").Wait(1);
        Shot(WindowType.Shop, "no-specials");
    }

    /// <summary>
    /// The window must have a closeButton. The 2 seconds after closing keep one pop-up out of the
    /// next one's picture.
    /// </summary>
    private void Photograph(WindowType popUp, string? state = null, object? openData = null)
    {
        Game.Open(popUp, openData).Wait(0.6);
        Shot(popUp, state);
        Game.Tap($"{popUp}/closeButton").Wait(2);
    }
}
