/*
 * Draws the upgrade wheel and plays one round on it. SetSector eases the coloured part and the
 * hub's figure to a new chance, Spin runs the arrow along a WheelSpin and then calls back, and
 * ShowWin or ShowLoss plays the verdict. The spin and the verdict share one tween slot, which Rest
 * kills before it puts the wheel back to its idle look. The arrow's last angle is kept in the
 * chance circle, where Advance reads it to time the ticks.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Shell.Effects;

namespace Unlatch.Game.MiniGames.SkinUpgrade;

/// <summary>The wheel itself, as large a circle as its room allows: the sector, the arrow that runs round it, and the verdict.</summary>
public sealed class UpgradeWheel : Node
{
    private const float LargestSide = 960;
    private const float ChanceSeconds = 0.5f;
    private const float DegreesPerTick = 9;
    /// <summary>
    /// Caps the ticks at about 16 a second (1 / 0.06), however fast the arrow runs.
    /// </summary>
    private const float ShortestTickGap = 0.06f;
    private const float TrailSeconds = 0.07f;

    // Long enough to see where the arrow stopped, before the verdict covers the sector.
    private const float VerdictPause = 0.9f;

    private readonly ISoundManager sounds;
    private readonly Node dial = new();
    private readonly Rays rays = new Rays(Palette.Green.Lighter(0.3f), 1300).Hidden();
    private readonly ChanceCircle chanceCircle = new();
    private readonly WheelHub hub = new();
    private readonly Node arrowTransform = new();
    private readonly Image arrow = new("wheel/arrow");
    private readonly Shockwave shockwave = new();
    private readonly Particles confetti = new(new ParticleStyle { Shape = ParticleShape.Confetti, Size = 38, Speed = 2000, Life = 2.2f });
    /// <summary>
    /// The sector last asked for, which the circle may still be easing towards.
    /// </summary>
    private WinSector sector;
    private Tween? filling;
    private Tween? sliding;
    /// <summary>
    /// Holds the spin or the verdict that follows it, so that Rest can stop whichever is running.
    /// </summary>
    private Tween? playing;
    private float lastTickTime;

    public UpgradeWheel(ISoundManager sounds)
    {
        this.sounds = sounds;
        Add(dial.With(
            rays,
            new Image("wheel/rim"),
            chanceCircle,
            hub.Spanning(0.195f, 0.195f, 0.805f, 0.805f),
            arrowTransform.With(arrow.Spanning(0.435f, 0.845f, 0.565f, 1.005f)),
            shockwave,
            confetti));
        NodeNames.FromFields(this);
    }

    /// <summary>
    /// Also true before the first change of chance, when there is no tween yet.
    /// </summary>
    public bool IsChanceAnimationFinished => filling is not { IsActive: true };

    /// <summary>
    /// The hub only stores the prize; it is Rest, through the hub's ShowChance, that draws it. So
    /// the order of the two calls matters. A null target leaves the wheel without a prize.
    /// </summary>
    public void ShowPrize(SkinViewData? target)
    {
        hub.SetPrize(target is null ? null : (target.Image, target.Rarity.ConvertToColor()));
        Rest();
    }

    /// <summary>
    /// Compares with the last target and not with what is on screen, so repeating the same sector
    /// does not restart an easing. A new target starts from the fill shown at that moment, and a
    /// change halfway does not jump. The chance and the side have separate tweens, and either can
    /// change alone.
    /// </summary>
    public void SetSector(WinSector value)
    {
        if (value.Chance != sector.Chance)
        {
            filling?.Kill();
            filling = this.Animate(chanceCircle.FillAmount * 100, value.Chance, ChanceSeconds, ShowChance);
        }

        if (value.Clockwise != sector.Clockwise)
        {
            sliding?.Kill();
            sliding = this.Animate(chanceCircle.Reversal, value.Clockwise ? 0 : 1, ChanceSeconds, reversal => chanceCircle.Reversal = reversal);
        }

        sector = value;
    }

    public void Spin(WheelSpin spin, Action stopped)
    {
        // Stops an earlier spin or verdict, which would otherwise go on moving the same arrow.
        Rest();
        // A time left from the last spin would hold back the ticks of this one.
        lastTickTime = 0;
        sounds.Play(Consts.AudioClipsNames.OpenSpin);
        // The time runs evenly because AngleAt does the easing itself; a second ease would distort
        // the drag at the sector's edge.
        playing = this.Animate(0, 1, WheelSpin.Seconds, time => Advance(spin, time)).SetEase(Ease.Linear).OnComplete(stopped);
    }

    public void ShowWin(string gain)
    {
        hub.PlayMainFlipAnimation(isWin: true, gain);
        sounds.Play(Consts.AudioClipsNames.UpgradeWin);
        shockwave.Play(2, Palette.Green.Lighter(0.3f), Vector2.Zero);
        confetti.Burst(36, Palette.Gold);
        confetti.Burst(36, Palette.Green);
        (rays.Active, rays.Alpha, rays.Rotation) = (true, 0, 0);
        rays.FadeTo(1, 0.4f);
        rays.RotateTo(-45, 3);
        PlayVerdict(Palette.Green, blinks: 14);
    }

    public void ShowLoss()
    {
        hub.PlayMainFlipAnimation(isWin: false, Loc.Get(Consts.LocalizeString.LOST_DESC));
        sounds.Play(Consts.AudioClipsNames.UpgradeLose);
        // The shake joins the verdict's sequence, so Rest stops it too before it puts the dial
        // back in place.
        PlayVerdict(Palette.Red.Darker(0.15f), blinks: 2).Insert(0, dial.Shake());
    }

    // Hiding ends the tweens where they are, and the wheel must not come back half filled.
    protected override void OnDisable()
    {
        ShowChance(sector.Chance);
        chanceCircle.Reversal = sector.Clockwise ? 0 : 1;
    }

    protected override void ArrangeChildren(Vector2 size)
    {
        // The dial is a centred square. Room of 1200 by 1000 gives a side of 960, placed at (120,
        // 20).
        var side = new Vector2(Math.Min(Math.Min(size.X, size.Y), LargestSide));
        dial.Arrange((size - side) / 2, side);
    }

    /// <summary>
    /// Takes percent from 0 to 100, while the circle wants a share: 25 becomes 0.25. The hub is
    /// told in the same step, so its figure counts along with the fill.
    /// </summary>
    private void ShowChance(float percent)
    {
        chanceCircle.FillAmount = percent / 100;
        hub.SetChance(percent);
    }

    private void Rest()
    {
        // Has to come first, or the running tween could write over the values reset below.
        playing?.Kill();
        (rays.Active, arrow.Alpha, dial.Position) = (false, 1, Vector2.Zero);
        (chanceCircle.Flood, chanceCircle.Blink) = (0, 0);
        Point(0, trail: 0);
        hub.ShowChance();
    }

    private void Advance(WheelSpin spin, float time)
    {
        var (angle, seconds) = (spin.AngleAt(time), time * WheelSpin.Seconds);
        // Ticks when the arrow enters another 9-degree step: from 17 to 19 degrees the step goes
        // from 1 to 2. The circle still holds the previous angle here, so this must come before
        // Point.
        if ((int)(angle / DegreesPerTick) != (int)(chanceCircle.Arrow.Angle / DegreesPerTick) && seconds - lastTickTime >= ShortestTickGap)
        {
            lastTickTime = seconds;
            sounds.Play(Consts.AudioClipsNames.TickSpin);
        }

        // The trail is the angle covered in the last 0.07 seconds, so it shrinks as the arrow
        // slows. The earlier time is held at zero for the first moments of the spin.
        Point(angle, trail: angle - spin.AngleAt(Math.Max(seconds - TrailSeconds, 0) / WheelSpin.Seconds));

        // Only once it is slow, or the figure would flicker.
        hub.IsHot = time > 0.5f && spin.Sector.Contains(angle % 360);
    }

    private void Point(float angle, float trail) => (arrowTransform.Rotation, chanceCircle.Arrow) = (-angle, (angle, trail));

    /// <summary>
    /// Blinks at 0.16 seconds a step, so 14 blinks last 2.24 seconds and the flood starts at 0.9,
    /// while they are still running. The sequence is returned so that a caller can add to it.
    /// </summary>
    private Sequence PlayVerdict(Color color, int blinks)
    {
        chanceCircle.Color = color;
        var verdict = this.Sequence()
            .Insert(0, this.Animate(1, blinks, blinks * 0.16f, blink => chanceCircle.Blink = (int)blink).SetEase(Ease.Linear))
            .Insert(VerdictPause, this.Animate(0, 1, 0.45f, flood => chanceCircle.Flood = flood))
            .Insert(VerdictPause, arrow.FadeTo(0, 0.3f));
        playing = verdict;
        return verdict;
    }
}
