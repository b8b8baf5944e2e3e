/*
 * Keeps a fixed set of hidden crown images and lends the free ones to each flight, with Active
 * marking a crown as taken. A crown that lands is hidden, and so free again, and gives the target
 * a small punch.
 */
namespace Unlatch.Game.Progression.DailyQuests;

/// <summary>Flies the crowns of a claimed quest to the day's total, one after another. The more there are, the faster.</summary>
public sealed class CrownFlight : Node
{
    private const int CrownCount = 20;
    private const float Interval = 0.1f;
    private const float ShrinkSeconds = 0.3f;

    private readonly Image[] crowns = [.. Enumerable.Range(0, CrownCount).Select(_ => new Image("quests/crown").Sized(72).Hidden().Named("flyingCrown"))];

    public CrownFlight() => Add(crowns);

    public void Fly(int points, Node from, Node to)
    {
        // Each point takes 0.1 seconds off: 1 point flies for 1.4 seconds, 10 for 0.5, and from 13
        // on it stays at 0.2.
        var seconds = Math.Max(1.5f - (0.1f * points), 0.2f);
        // Crowns still in the air are passed over, so a large or overlapping claim may show fewer
        // crowns than points.
        foreach (var (order, crown) in crowns.Where(crown => !crown.Active).Take(points).Index())
        {
            (crown.Active, crown.Position, crown.Scale) = (true, PositionOf(from), Vector2.One);
            var start = order * Interval;
            crown.Sequence()
                .Insert(start, crown.MoveTo(PositionOf(to), seconds).SetEase(Ease.OutQuad))
                .Insert(start + Math.Max(seconds - ShrinkSeconds, 0), crown.ScaleTo(0, ShrinkSeconds).SetEase(Ease.InBack))
                .OnComplete(() =>
                {
                    crown.Active = false;
                    to.Punch(0.12f, 0.2f);
                });
        }
    }

    protected override void OnDisable() => Array.ForEach(crowns, crown => crown.Active = false);
}
