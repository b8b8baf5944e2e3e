/*
 * Fills the shared single-gift dialog with Gift.Welcome, claimed by a plain button with no advert.
 * Build has to run before Initialize, because Publish wires up the dialog that Present creates.
 */
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Progression.Gifts.WelcomeBonusWindow;

namespace Unlatch.Game.Progression.Gifts;

[WindowTemplate(WindowType.WelcomeBonusPopUp, Layer = SortingOrder.Dialogs)]
public sealed class WelcomeBonusView(RewardTypeSpritesSO sprites)
    : SingleGiftView<WelcomeBonusWindow, BtnClick, Buttons>(sprites, new ActionButton(Loc.Get("Gifts/CLAIM")))
{
    public override void Initialize() => Publish(Buttons.Claim, Buttons.Close);

    protected override Node Build() => Present(Gift.Welcome, "Gifts/WELCOME", "Gifts/WELCOME_TEXT", "gifts/welcome", Palette.Red, Palette.Gold);
}
