/*
 * Draws the daily rewards screen: a picture, a title and a countdown or hint on top, and a grid of
 * day cards below. Show rebuilds the cards when the sequence of day numbers changes and otherwise
 * refreshes those already there, so it has to run before ShowCountdown or CardOf can reach a card.
 * The cards' claims are passed on through OnRewardClaimed, while the close button is published as
 * a Buttons value.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Progression.Shop.Cards;
using Unlatch.Game.UiFramework;
using static System.FormattableString;
using static Unlatch.Game.Progression.DailyRewards.DailyRewardsWindow;

namespace Unlatch.Game.Progression.DailyRewards;

[WindowTemplate(WindowType.DailyRewardsWindow)]
public sealed class DailyRewardsWindowView : Presenter.View<DailyRewardsWindow, BtnClick>
{
    private const int DaysInRow = 3;
    private const float GrandPrizeWeight = 1.15f;

    private readonly IconButton closeButton = IconButton.Back();
    private readonly Label titleText = Labels.Heading().Left().Wrapped();
    private readonly Label countdownText = Labels.Display(color: Palette.Gold).Left();
    private readonly Label hintText = Labels.Body(Loc.Get("DailyRewards/HINT"), Palette.Soft).Left().Wrapped();
    private readonly Column content = new(Space.Small);
    private readonly OrderedDictionary<int, DailyRewardItemView> cards = [];

    /// <summary>Carries the day's id, and whether it takes an advert.</summary>
    public event Action<string, bool>? OnRewardClaimed;

    public override void Initialize() => closeButton.Publishes(Event1, Buttons.Close);

    public void Show(IReadOnlyList<DailyReward> days, bool isWaiting)
    {
        // The order counts as well as the numbers, so the same days in another order are laid out
        // afresh. The first call finds no cards and builds them.
        if (!cards.Keys.SequenceEqual(days.Select(day => day.Day)))
        {
            LayOut(days);
        }

        foreach (var day in days)
        {
            cards[day.Day].Show(day);
        }

        // The hint shows while waiting and the clock otherwise, never both.
        titleText.Text = Loc.Get(isWaiting ? "DailyRewards/NEXT_REWARD_WAITING" : "DailyRewards/NEXT_REWARD");
        (countdownText.Active, hintText.Active) = (!isWaiting, isWaiting);
    }

    public void ShowCountdown(float seconds)
    {
        // Rounding up keeps the clock from reaching zero early: 0.4 seconds left still shows
        // 00:00:01.
        var left = TimeSpan.FromSeconds(Math.Ceiling(seconds));
        countdownText.Text = Invariant($"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
        foreach (var card in cards.Values)
        {
            card.ShowCountdown(countdownText.Text);
        }
    }

    /// <summary>
    /// Null for a day that has no card, which is the case for any day before the first Show.
    /// </summary>
    public DailyRewardItemView? CardOf(int day) => cards.GetValueOrDefault(day);

    protected override Node Build() => new Screen("DailyRewards/TITLE", closeButton, Palette.Violet)
    {
        new Row(Space.Medium, padding: new Padding(Space.Large, 0))
        {
            new Showpiece().Show(new Sprite("gifts/calendar"), Palette.Violet).Flex(2),
            new Column(align: Align.Center) { titleText, countdownText, hintText }.Flex(3),
        }.Flex(),
        content.Flex(5.4f),
    };

    /// <summary>Rows of three, and the last day across the bottom.</summary>
    private void LayOut(IReadOnlyList<DailyReward> days)
    {
        foreach (var card in cards.Values)
        {
            card.Push();
        }

        cards.Clear();
        content.Clear();
        // Seven days give the bands 1-3, 4-6 and 7. Six give 1-3, 4-5 and 6, so the last day has a
        // band to itself however the others divide.
        foreach (var band in days.SkipLast(1).Chunk(DaysInRow).Append([.. days.TakeLast(1)]))
        {
            var row = new Row(Space.Small).Flex(band.Contains(days[^1]) ? GrandPrizeWeight : 1);
            content.Add(row);
            foreach (var day in band)
            {
                var card = cards[day.Day] = Infrastructure.ViewPool.Pop<DailyRewardItemView>(Consts.ViewPool.RewardItemView, row).Flex();
                card.IsSpecial = day == days[^1];
                card.OnRewardClaimed += (id, needAds) => OnRewardClaimed?.Invoke(id, needAds);
            }
        }
    }
}
