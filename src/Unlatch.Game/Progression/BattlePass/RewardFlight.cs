/*
 * Plays the flight of a collected reward, using one icon, one label and one particle source for
 * every claim. Play copies the card's picture, size and place, so the card itself never moves. A
 * new flight replaces one still in the air.
 */
namespace Unlatch.Game.Progression.BattlePass;

/// <summary>Lifts a copy of a collected reward off its card, in a burst of its colour.</summary>
public sealed class RewardFlight : Node
{
    private const float Rise = 150;
    private const float Seconds = 0.7f;

    private readonly Particles sparks = new(new ParticleStyle { Size = 36, Speed = 800 });
    private readonly Image flyIcon = new();
    private readonly Label flyText = Labels.Title().Left().Shadowed();

    public RewardFlight() => this.With(sparks, flyIcon.With(flyText.Sized(200, 70).At(Anchor.Left, 168).Overlay()).Hidden());

    public void Play(BattlePassRewardCard card)
    {
        var reward = card.Reward;
        // The old flight must end first, or it would go on moving and fading the icon, and hide it
        // midway through the new flight.
        flyIcon.KillTweens();
        flyIcon.Sized(card.Picture.Width, card.Picture.Height);
        (flyIcon.Active, flyIcon.Sprite, flyIcon.Position, flyIcon.Alpha) = (true, reward.Picture, PositionOf(card.Picture), 1);
        (flyText.Text, flyText.Color) = (reward.IsItem ? "" : reward.Title, reward.Color.Lighter(0.2f));
        sparks.Burst(24, reward.Color, flyIcon.Position);
        flyIcon.Sequence()
            .Append(flyIcon.MoveToY(flyIcon.Y + Rise, Seconds).SetEase(Ease.OutCubic))
            .Join(flyIcon.FadeTo(0, Seconds).SetEase(Ease.InQuad))
            .OnComplete(() => flyIcon.Active = false);
    }

    /// <summary>
    /// Leaves no half-faded icon behind when the panel is switched off during a flight.
    /// </summary>
    protected override void OnDisable() => flyIcon.Active = false;
}
