/*
 * Draws a quest's count and its bar from the same two numbers, turning green once the amount
 * reaches the target.
 */
namespace Unlatch.Game.Progression.LevelQuests;

/// <summary>How far a quest has come: a bar, with the count beside it.</summary>
public sealed class QuestProgressLine : Row
{
    private readonly ProgressBar progressFill = new(Palette.Sky, 20) { Track = new BoxStyle(Palette.Line, 10) };
    private readonly Label progressCountText = new("", 28, FontWeight.Bold);

    public QuestProgressLine()
        : base(12)
    {
        this.With(progressFill.Flex(), progressCountText);
        NodeNames.FromFields(this);
    }

    public void Show(double amount, double target, bool animate = true)
    {
        var color = amount >= target ? Palette.Green : Palette.Sky;
        // The count is capped and floored: 12 of 10 reads 10/10, and 7.9 of 8 reads 7/8. The bar
        // gets the uncapped ratio.
        progressCountText.Text = $"{QuestNumbers.Whole(Math.Min(amount, target))}/{QuestNumbers.Whole(target)}";
        progressCountText.Color = amount > 0 ? color.Lighter(0.2f) : Palette.Quiet;
        progressFill.SetColor(color);
        progressFill.Show((float)(amount / target), animate);
    }
}
