using Unlatch.Shared.Protocol;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>The bursts that stand between neighbouring seats.</summary>
public sealed class VersusMarks : Node
{
    private const float HeadDepth = 112;

    // Between the two faces of a duel, or in the middle of the zigzag of more.
    private static readonly (float Size, float Rise) Duel = (230, 108);
    private static readonly (float Size, float Rise) Melee = (116, -32);

    public void Show(int seats)
    {
        var (size, rise) = seats == BattleLimits.MinPlayers ? Duel : Melee;
        Clear();
        for (var gap = 1; gap < seats; gap++)
        {
            var mark = new Image("battles/versus").Sized(size);
            mark.AnchorMin = mark.AnchorMax = new Vector2((float)gap / seats, 0.5f);
            mark.Y = rise;
            Add(mark);
        }
    }

    public void MoveBetweenHeads()
    {
        foreach (var mark in Children)
        {
            var height = mark.Y - (Height / 2);
            mark.AnchorMin = mark.AnchorMax = mark.AnchorMin with { Y = 1 };
            mark.Y = height;
            mark.MoveToY(-HeadDepth, 0.4f).SetEase(Ease.OutCubic);
            mark.ScaleTo(0.8f, 0.4f);
        }
    }
}
