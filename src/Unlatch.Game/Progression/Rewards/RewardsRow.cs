/*
 * Shows three fixed entries, each an icon beside its amount. The constructor builds them once, and
 * Show can be called again with new amounts, which rewrites the texts and hides the entries that
 * pay nothing.
 */
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Rewards;

/// <summary>What a quest level or a collection pays, side by side: dollars, QCoin and experience, each only when there is some.</summary>
public sealed class RewardsRow : Row
{
    private readonly Label dollarsRewardText = Labels.Strong(color: Palette.Gold);
    private readonly Label coinsRewardText = Labels.Strong(color: Palette.Green.Lighter(0.2f));
    private readonly Label xpRewardText = Labels.Strong(color: Palette.Sky);

    public RewardsRow(Align align = Align.Start, float iconSize = 52)
        : base(Space.Medium, align)
    {
        this.With(Entry("items/cash", dollarsRewardText), Entry("items/qcoin", coinsRewardText), Entry("items/xp", xpRewardText));
        NodeNames.FromFields(this);

        Row Entry(string icon, Label amount) => new(Space.Tiny) { new Image(icon).Sized(iconSize), amount };
    }

    /// <summary>The term that words the experience.</summary>
    public string XpTerm { get; init; } = "Quests/REWARD_XP";

    public void Show(Func<RewardType, int> amountOf)
    {
        Show(dollarsRewardText, amountOf(RewardType.Cash), amount => "$" + amount);
        Show(coinsRewardText, amountOf(RewardType.QCoins), amount => amount);
        Show(xpRewardText, amountOf(RewardType.Experience), amount => Loc.Format(XpTerm, amount));
    }

    /// <summary>
    /// The label's parent is the small row made by Entry, so switching that off hides the icon
    /// along with the text. This needs the label to be in its row already. An amount of 0 hides the
    /// entry.
    /// </summary>
    private static void Show(Label label, int amount, Func<string, string> format) =>
        (label.Text, label.Parent!.Active) = (format(QuestNumbers.Whole(amount)), amount != 0);
}
