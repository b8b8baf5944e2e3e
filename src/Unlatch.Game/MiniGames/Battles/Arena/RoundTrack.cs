/*
 * Shows how far a battle has come: the current round over the total, the price, and a horizontal
 * roll with one picture per round. Show fills the roll from a CaseChoice and has to run before
 * SetNewRound, which slides the roll to another round. Both lead to MoveRoll, which places the
 * roll and sets the scale and alpha of its pictures. The position is not stored apart: it is read
 * back from the roll's X, and the number of rounds from its children.
 */
using Unlatch.Game.Common;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>The round, the price, and between them every round's case on a roll that keeps the current one in the light.</summary>
public sealed class RoundTrack : Box
{
    private const float Pitch = 180;
    private const float SideWidth = 210;
    private const float OtherScale = 0.7f;

    private readonly ViewPool pool;
    private readonly Label roundsCurrTmp = Labels.Title();
    private readonly Label roundsMaxTmp = Labels.Title(color: Palette.Quiet);
    private readonly Label cashForGameTmp = Labels.Title(color: Palette.Gold);
    private readonly Node casesRollTopParent = [];

    public RoundTrack(ViewPool pool)
        : base(Look.Panel)
    {
        this.pool = pool;
        var window = new Box(Look.Well with { Glow = Palette.Gold.WithAlpha(0.25f), GlowReach = 0.7f }) { Clips = true, ClipRadius = Space.Corner }.With(
            new Box(Look.Lit(Palette.Gold)).Wide(Pitch),
            casesRollTopParent.Overlay(),
            new EdgeFade(Anchor.Left, 50, Palette.Bar),
            new EdgeFade(Anchor.Right, 50, Palette.Bar));
        Add(new Row(Space.Small, padding: new Padding(Space.Small, 12))
        {
            BattleLook.Figure("Battles/ROUND", new Row(align: Align.Center) { roundsCurrTmp, roundsMaxTmp }).Wide(SideWidth),
            window.Flex(),
            BattleLook.Figure("Battles/PRICE", cashForGameTmp).Wide(SideWidth),
        });
        NodeNames.FromFields(this);
    }

    public int Rounds => casesRollTopParent.Children.Count;

    public void Show(CaseChoice choice)
    {
        // Earlier pictures go back to the pool first, because Rounds counts the children and
        // leftovers would add to the total.
        pool.PushChildren(casesRollTopParent);
        foreach (var (index, data) in choice.Units.Index())
        {
            var picture = pool.Pop<CaseBattleCaseImageView>(Consts.ViewPool.CaseBattleCaseImage, casesRollTopParent);
            picture.Sized(Pitch - Space.Tiny).At(Anchor.Center, index * Pitch).SetImage(data.Image);
        }

        (roundsCurrTmp.Text, roundsMaxTmp.Text, cashForGameTmp.Text) = ("1", "/" + Rounds.ConvertToCustomStr(), BattleLook.Price(choice.Price));
        MoveRoll(0);
    }

    public void SetNewRound(int round)
    {
        roundsCurrTmp.Text = round.ConvertToCustomStr();
        KillTweens();
        // Rounds count from 1 and positions from 0, hence the minus one. The start is worked out
        // from X, so a roll that KillTweens cut short goes on from where it stands.
        this.Animate(-casesRollTopParent.X / Pitch, round - 1, 1, MoveRoll);
    }

    /// <summary>
    /// The position is a picture index and may be fractional. Pictures shrink with distance on both
    /// sides, but only those already passed fade. At 1.5, X is -270 and pictures 1 and 2 both have
    /// scale 0.85, while alpha is 0.65 for picture 1 and still 1 for picture 2.
    /// </summary>
    private void MoveRoll(float position)
    {
        casesRollTopParent.X = -position * Pitch;
        for (var index = 0; index < Rounds; index++)
        {
            var picture = casesRollTopParent.Children[index];
            picture.Scale = new Vector2(float.Lerp(1, OtherScale, Math.Min(Math.Abs(index - position), 1)));
            picture.Alpha = float.Lerp(1, 0.3f, Math.Clamp(position - index, 0, 1));
        }
    }
}
