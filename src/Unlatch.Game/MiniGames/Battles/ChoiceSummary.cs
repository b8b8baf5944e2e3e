/*
 * Shows the round count and the price of a CaseChoice side by side. Show reads both from the
 * choice on each call and keeps no reference to it, so it has to be called again after the choice
 * changes.
 */
using Unlatch.Game.Common;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.MiniGames.Battles;

/// <summary>The rounds and the price of the battle being put together.</summary>
public sealed class ChoiceSummary : Box
{
    private readonly Label roundsCount = Labels.Title();
    private readonly Label moneyCount = Labels.Title(color: Palette.Gold);
    private readonly Counter money;

    public ChoiceSummary()
        : base(Look.Raised)
    {
        money = new Counter(moneyCount, price => "$" + price.ConvertToCustomStr());
        this.Tall(148).With(new Row(Space.Small, padding: new Padding(Space.Small, 0))
        {
            BattleLook.Figure("Battles/ROUNDS", roundsCount).Flex(),
            new Box(Palette.Line).Sized(Space.Line, 96),
            BattleLook.Figure("Battles/PRICE", moneyCount).Flex(),
        });
        NodeNames.FromFields(this);
    }

    public void Show(CaseChoice choice, bool animate = false)
    {
        (roundsCount.Text, roundsCount.Scale) = (choice.Rounds.ConvertToCustomStr(), Vector2.One);
        // Red means that the limit is reached, which is also when CaseChoice.CanAdd starts to
        // refuse further units.
        roundsCount.Color = choice.Rounds < BattleLimits.MaxRounds ? Palette.Text : Palette.Red;
        money.Show(choice.Price, animate);
        if (animate)
        {
            // The scale was reset to one above, so quick repeated changes do not build up from a
            // half-finished punch.
            roundsCount.Punch(0.25f);
        }
    }
}
