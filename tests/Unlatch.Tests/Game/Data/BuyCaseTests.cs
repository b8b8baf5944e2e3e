/*
 * Exercises buying cases through BuyCaseUseCase, from the price check to the callback that opens
 * the case. One theory covers purchases that go through and compares money, coins, experience and
 * spending; the other covers refusals and compares the message shown. Both start with 10 dollars
 * and build their case with the same helper, so a row needs only what varies.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.PopUps;
using static Unlatch.Game.Data.Catalogue.CaseViewData;

namespace Unlatch.Tests.Game.Data;

public sealed class BuyCaseTests
{
    // The player has 10 dollars. A premium price type of null is an ordinary case.
    [Theory]
    [InlineData(null, 2.5f, 4, 0, 0, 0)]
    [InlineData(null, 2.5f, 3, 2, 2.5, 1)]
    [InlineData(CasePriceType.Cash, 9.5f, 1, 0, 1, 0)]
    [InlineData(CasePriceType.QCoin, 2f, 3, 7, 10, 1)]
    [InlineData(CasePriceType.Free, 0f, 3, 0, 10, 0)]
    [InlineData(CasePriceType.Ad, 0f, 1, 0, 10, 0)]
    public void A_purchase_is_charged_rewarded_and_counted(CasePriceType? premium, float price, int count, int coins, double dollarsLeft, int coinsLeft)
    {
        // An ad case needs a connection, so this game is online and gets 5 seconds to settle;
        // offline the same case is refused with NoConnection.
        using var game = TestGame.Start(dollars: 10, coins: coins).Wait(5);

        var bought = false;
        game.Get<BuyCaseUseCase>().TryToBuyCase(Case(premium, price), count, () => bought = true);
        game.Until(() => bought);

        // Three ordinary cases at 2.5 cost 7.5 dollars and one coin, while four cost 10 dollars
        // and no coin.
        Assert.Equal((dollarsLeft, coinsLeft), (game.Dollars, game.Coins));
        // The spending statistic grows by price times count even when coins pay: 6 for the QCoin
        // row.
        Assert.Equal((count * 5, price * count), (game.Profile.progress.currentExp, game.Profile.stats.dollarsSpent));
    }

    [Theory]
    [InlineData(null, 2.51f, 4, 1, Consts.PopUpMessages.NotEnoughMoneyCases)]
    [InlineData(null, 1f, 3, 0, Consts.PopUpMessages.NotEnoughCoinsCases)]
    [InlineData(null, 4f, 3, 1, Consts.PopUpMessages.NotEnoughMoneyCases)]
    [InlineData(CasePriceType.Cash, 10.5f, 1, 0, Consts.PopUpMessages.NotEnoughMoneyCases)]
    [InlineData(CasePriceType.QCoin, 2f, 2, 3, Consts.PopUpMessages.NotEnoughCoinsCases)]
    [InlineData(CasePriceType.Ad, 0f, 1, 0, Consts.PopUpMessages.NoConnection)]
    public void A_refusal_says_why_and_changes_nothing(CasePriceType? premium, float price, int count, int coins, string reason)
    {
        using var game = TestGame.Start(dollars: 10, coins: coins, offline: true);
        var told = new List<string>();
        game.Get<OpenPopUpUseCase>().OnPopUpCall += message => told.Add(message.MessageText);

        game.Get<BuyCaseUseCase>().TryToBuyCase(Case(premium, price), count, () => Assert.Fail("A refused case was opened."));

        Assert.Equal([reason], told);
        Assert.Equal((10, coins, 0, 0), (game.Dollars, game.Coins, game.Profile.progress.currentExp, game.Profile.stats.dollarsSpent));
    }

    private static CaseViewData Case(CasePriceType? premium, float price) =>
        new() { Id = 2, Price = price, Exp = 5, IsPremiumCase = premium is not null, PriceType = premium ?? CasePriceType.Cash };
}
