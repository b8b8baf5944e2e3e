/*
 * Photographs the opening of one to four cases, then one opening for each rarity from Common up,
 * and last the boosters window. Show() puts a case on the screen, a tap starts the opening, and
 * Win() waits for the result, photographs it and keeps the prize. That leaves the window open for
 * the next Show(), which begins by closing it.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Harness.Gallery.Scenes;

internal sealed class OpenCaseScene : Scene
{
    private const int CaseId = 11;
    private const double MomentSeconds = 0.5;

    protected override void Play()
    {
        Game.Tap("Navigation/casesButton").Tap("Cases/CaseView[0]").Wait(1);
        Shot(WindowType.OpenCase, "advert");

        var data = Game.Get<GetCasesUseCase>().GetCases([CaseId])[0];
        Show(data);
        Shot(WindowType.OpenCase);
        Game.Tap("OpenCase/openBtn").Wait(4.4);
        Shot(WindowType.OpenCase, "rolling");
        Game.Until("OpenCase/keepBtn").Wait(0.4);
        Shot(WindowType.OpenCase, "stopped");
        Win("won");

        Game.Tap("OpenCase/twoCaseBtn").Wait(1);
        Shot(WindowType.OpenCase, "two");
        // This opening is preceded by the advert timer and a wait of 6 seconds; the one of three
        // cases goes through coinOpenBtn and the one of four through premBtn.
        Game.Tap("OpenCase/runAdTimerBtn").Wait(6).Tap("OpenCase/openBtn");
        Win("two-won");
        Game.Tap("OpenCase/threeCaseBtn").Wait(1);
        Shot(WindowType.OpenCase, "three");
        Game.Tap("OpenCase/coinOpenBtn");
        Win("three-won");
        Game.Tap("OpenCase/fourCaseBtn").Wait(1);
        Shot(WindowType.OpenCase, "four");
        Game.Tap("OpenCase/premBtn").Wait(4.4);
        Shot(WindowType.OpenCase, "four-rolling");
        Win("four-won");

        // Every rarity's moment, caught as its rings spread, to be looked at in a row. The seventh opening brings the
        // offer of one more try, which is given a picture of its own rather than covering a rarity's.
        foreach (var rarity in Enum.GetValues<Rarity>().Where(rarity => rarity >= Rarity.Common))
        {
            // Four openings come before the loop, so with two rarities ahead of Rare this extra
            // one is the seventh.
            if (rarity == Rarity.Rare)
            {
                OpenOf(Rarity.Legendary);
                Win("one-more-try");
            }

            OpenOf(rarity);
            Win($"won-{rarity}", MomentSeconds);
        }

        // Shows a copy of the case that holds only skins of one rarity, so whichever is drawn has
        // that rarity. The range needs at least 60 ids and throws on fewer. The original data is
        // unchanged and is shown again after the loop.
        void OpenOf(Rarity rarity)
        {
            Show(data with { Skins = Game.Get<GetSkinUseCase>().GetSkinsIds(rarity, Category.None)[..60] });
            Game.Tap("OpenCase/openBtn");
        }

        Show(data);
        Game.Get<UserProfileUseCase>().AddBoosters(BonusType.SpeedBoost, 12);
        Game.Get<UserProfileUseCase>().AddBoosters(BonusType.LuckyBoost, 3);
        Game.Tap("BoostersWindow/useBoostersBtn").Wait(1).Tap("BoostersWindow/luckyBoosterBtn").Wait(2);
        Shot(WindowType.BoostersWindow);
        Game.Tap("BoostersWindow/bundleBtn").Wait(1);
        Shot(WindowType.BoostersWindow, "bundle");
        Game.Tap("BoostersWindow/NoThanksButton").Wait(1).Tap("BoostersWindow/closeBtn").Wait(1);
        Shot(WindowType.BoostersWindow, "running");
    }

    /// <summary>
    /// Needs the OpenCase window to be open, as it taps its close button first. The same case goes
    /// to both OpenCase and Autospin, so the two windows agree.
    /// </summary>
    private void Show(CaseViewData data)
    {
        Game.Tap("OpenCase/closeBtn").App.Windows.OpenWindowContext(WindowContext.OpenCase, new() { [WindowType.OpenCase] = data, [WindowType.Autospin] = data });
        Game.Wait(1);
    }

    /// <summary>
    /// The seconds count from the moment the headline appears, not from the tap, so the length of
    /// the roll does not matter. The rarities pass 0.5 to be caught earlier than the usual 1.
    /// </summary>
    private void Win(string state, double seconds = 1)
    {
        Game.Until("OpenCase/headline").Wait(seconds);
        Shot(WindowType.OpenCase, state);
        Game.Tap("OpenCase/keepBtn").Wait(1);
    }
}
