/*
 * Draws one level of the upgrade tree as a panel with a portrait of the case, a progress bar, a
 * hint and a column for its upgrade rows. Init sets the level and its portrait, and ShowProgress
 * then colours the panel from the counts it is given, so it can be repeated after a purchase. The
 * colours derive from Level, which is why Init has to come first. The view counts nothing itself,
 * and its rows are put into Items from outside.
 */
using Unlatch.Engine.Skeletons;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Cases.Upgrades;

/// <summary>One level of the tree: the case as it looks there, how much of it is bought, and its upgrades.</summary>
public sealed class UpgradeCaseLevelView : ViewPoolable
{
    private const float PortraitZoom = 0.33f;

    private readonly Box plate = new(Look.Panel);
    private readonly Box link = new(Palette.Line);
    private readonly Glow halo = new(Color.Clear);
    private readonly Skeleton portrait = new();
    private readonly Image padlock = new("icons/lock", Palette.Text);
    private readonly Label title = Labels.Title().Left();
    private readonly Label count = Labels.Strong();
    private readonly Label hint = Labels.Quiet().Left();
    private readonly ProgressBar progress = new(Palette.Sky, 20) { Track = Look.Well with { Radius = 10 } };
    private readonly Particles confetti = new(new ParticleStyle { Shape = ParticleShape.Confetti, Speed = 1300, Spread = 150, Direction = 60 });
    private bool isLast;

    public int Level { get; private set; }

    /// <summary>Whether anything of this level is still on sale.</summary>
    public bool IsUnderWay { get; private set; }

    public Column Items { get; } = new(Space.Small);

    private Color LevelColor => CaseSkeletonConfigsSO.GetLevelColor(Level);

    /// <summary>
    /// The link to the level above is hidden on level 1, which has nothing before it.
    /// </summary>
    public void Init(int level, bool isLast)
    {
        (Level, this.isLast, link.Active) = (level, isLast, level > 1);
        title.Text = CaseSkeletonConfigsSO.GetLevelTitle(level);
        progress.SetColor(LevelColor);
        var config = CaseSkeletonConfigsSO.GetConfigByLevel(level);
        // The level's own zoom still counts in the small portrait: level 1 is shown at 1.12 *
        // 0.33, about 0.37.
        portrait.Show(config.Skeleton, config.Zoom * PortraitZoom);
    }

    public void ShowProgress(bool isUnlocked, int bought, int offered)
    {
        // Two of five bought in an unlocked level is under way. Five of five is not, and neither
        // is a locked level.
        IsUnderWay = isUnlocked && bought < offered;
        plate.Style = (IsUnderWay ? Look.Lit(LevelColor) : Look.Panel) with { Radius = 36 };
        link.Color = isUnlocked ? LevelColor : Palette.Line;
        halo.Color = LevelColor.WithAlpha(isUnlocked ? 0.5f : 0.12f);
        title.Color = isUnlocked ? LevelColor.Lighter(0.25f) : Palette.Quiet;
        (padlock.Active, count.Text) = (!isUnlocked, $"{bought}/{offered}");
        // The portrait's layers exist only after Show, so this tint relies on Init having run.
        // White leaves the pictures as drawn.
        foreach (var layer in portrait.Descendants().OfType<Image>())
        {
            layer.Color = isUnlocked ? Color.White : Palette.Quiet.Darker(0.3f);
        }

        // A level that offers nothing counts as full, which also avoids dividing by zero. The cast
        // keeps 2 of 5 at 0.4, where whole numbers would give 0.
        progress.Show(offered > 0 ? bought / (float)offered : 1);
        // The lock is tested first, because a locked level is not under way either and would
        // otherwise read as done.
        hint.Text = !isUnlocked ? Loc.Format("Spin/LEVEL_LOCKED", Level - 1)
            : !IsUnderWay ? Loc.Get("Spin/LEVEL_DONE")
            : isLast ? Loc.Get("Spin/LEVEL_LAST")
            : Loc.Format("Spin/LEVEL_OPEN", Level + 1);
    }

    public void Celebrate()
    {
        portrait.Play(CaseSkeletonConfig.IdleAnimation);
        confetti.Burst(50, LevelColor);
        confetti.Burst(20, Palette.Gold);
    }

    /// <summary>
    /// The link sits in a row of no height, so it bridges the gap to the panel above without
    /// pushing this one down.
    /// </summary>
    protected override Node Build() => new Column
    {
        new Node { link.Sized(12, 40).At(Anchor.Left, 146) }.Tall(0),
        plate.With(new Column(0, padding: new Padding(Space.Medium, 0, Space.Medium, Space.Medium))
        {
            new Row(Space.Medium)
            {
                new Node { halo.Sized(320, 260), portrait.Overlay(), padlock.Sized(80).At(Anchor.Center, 0, -28) }.Wide(256),
                new Column(Space.Small, Align.Center) { new Row { title.Flex(), count }, progress, hint }.Flex(),
            }.Tall(250),
            Items,
        }, confetti.Sized(300).At(Anchor.TopLeft)),
    };
}
