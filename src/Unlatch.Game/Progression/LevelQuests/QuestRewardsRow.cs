/*
 * Builds three entries of icon and amount once, then fills them for each level given to Show.
 * Amounts come from the level's AmountOf, which adds up rewards of one type, so cash rewards of
 * 500 and 250 read $750.
 */
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.LevelQuests;

/// <summary>What a quest level pays, side by side: dollars, QCoin and experience, each only when there is some.</summary>
public sealed class QuestRewardsRow : Row
{
    private readonly Label dollarsRewardText = Labels.Strong(color: Palette.Gold);
    private readonly Label coinsRewardText = Labels.Strong(color: Palette.Green.Lighter(0.2f));
    private readonly Label xpRewardText = Labels.Strong(color: Palette.Sky);

    public QuestRewardsRow(Align align = Align.Start, float iconSize = 52)
        : base(Space.Medium, align)
    {
        this.With(Entry("items/cash", dollarsRewardText), Entry("items/qcoin", coinsRewardText), Entry("items/xp", xpRewardText));
        NodeNames.FromFields(this);

        Row Entry(string icon, Label amount) => new(Space.Tiny) { new Image(icon).Sized(iconSize), amount };
    }

    public void Show(LevelQuestsSO.QuestData level)
    {
        Show(dollarsRewardText, level.AmountOf(RewardType.Cash), amount => "$" + amount);
        Show(coinsRewardText, level.AmountOf(RewardType.QCoins), amount => amount);
        Show(xpRewardText, level.AmountOf(RewardType.Experience), amount => Loc.Format("Quests/REWARD_XP", amount));
    }

    /// <summary>
    /// Switches the label's parent, the entry made in the constructor, so that the icon goes with
    /// the number. An amount of 0 hides it, and 12500 is grouped as 12 500 before format adds its
    /// sign or text.
    /// </summary>
    private static void Show(Label label, int amount, Func<string, string> format) =>
        (label.Text, label.Parent!.Active) = (format(QuestNumbers.Whole(amount)), amount != 0);
}
