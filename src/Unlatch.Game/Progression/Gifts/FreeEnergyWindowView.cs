/*
 * Fills the shared single-gift dialog with Gift.Energy and gives it the advert button to claim
 * with. Build has to run before Initialize, because Publish wires up the dialog that Present
 * creates.
 */
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Progression.Gifts.FreeEnergyWindow;

namespace Unlatch.Game.Progression.Gifts;

[WindowTemplate(WindowType.FreeEnergyWindow, Layer = SortingOrder.Dialogs)]
public sealed class FreeEnergyWindowView(RewardTypeSpritesSO sprites) : SingleGiftView<FreeEnergyWindow, BtnClick, Buttons>(sprites, GiftDialog.AdvertButton())
{
    public override void Initialize() => Publish(Buttons.Claim, Buttons.Close);

    protected override Node Build() =>
        Present(Gift.Energy, "Gifts/FREE_ENERGY", "Gifts/FREE_ENERGY_TEXT", "gifts/energy", Color.Lerp(Palette.Sky, Palette.BackdropGlow, 0.45f), Palette.Sky);
}
