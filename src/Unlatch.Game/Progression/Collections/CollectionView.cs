/*
 * Draws one level of the collections and replays its changes as animations. Show stores the state,
 * fills the slot views and lets ShowStatus reset every look that depends on the status. The
 * Animate methods only play on top of that, so they are meant to follow a Show of the new state.
 * The finish button does not change anything itself but raises OnFinishClick with this view.
 * OnPush gives the slot views back to the pool, and the next Show takes what it needs again.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.UiFramework;
using static System.FormattableString;

namespace Unlatch.Game.Progression.Collections;

/// <summary>One level of the ladder: its medal on the rail, and a card with its slots, rewards and finish button.</summary>
public sealed class CollectionView(ViewPool pool) : ViewPoolable
{
    /// <summary>The room between two levels.</summary>
    public const float SpacingValue = 36;

    private const int SlotsPerRow = 4;
    private const float SlotHeight = 256;
    private const float SlotGap = 10;
    private const float CardPadding = 20;
    private const float HeaderHeight = 68;
    private const float MedalSize = 116;
    private const float RailWidth = 96;
    private const float LockPlateDrop = 148;

    private readonly Box panel = new(Look.Panel);
    private readonly Medal levelImage = new(MedalSize);
    private readonly Box progressBar = new(new BoxStyle(Palette.Gold.Lighter(0.3f)) { FillEnd = Palette.Gold }) { Pivot = Anchor.Bottom };
    private readonly Label nameText = Labels.Heading().Left();
    private readonly Pill counter = new(height: 52);
    private readonly Grid grid = new(SlotsPerRow, SlotGap, SlotHeight) { Align = Align.Center };
    private readonly RewardsRow rewards = new() { XpTerm = "Collections/REWARD_XP" };
    private readonly ActionButton finishButton = new(Loc.Get("Collections/FINISH"), height: Space.Control);
    private readonly Pill finishedStamp = new("<sprite name=icons/check> " + Loc.Get("Collections/FINISHED"), Palette.Green, height: 68);
    private readonly Box lockPanel = new(Palette.Bar.WithAlpha(0.42f), Space.Corner) { BlocksPointer = true };
    private readonly Label lockText = Labels.Strong();
    private readonly Particles sparks = new(new ParticleStyle { Speed = 800, Size = 36, Life = 0.9f, Gravity = 300 });
    /// <summary>
    /// Runs parallel to the children of the grid, and a view's position here is the index of its
    /// slot.
    /// </summary>
    private readonly List<CollectionSkinSlot> slotViews = [];
    private CollectionState? state;

    public event Action<CollectionView>? OnFinishClick;

    /// <summary>
    /// Zero before the first Show and after the view has gone back to the pool.
    /// </summary>
    public int Level => state?.Data.Level ?? 0;

    public IEnumerable<CollectionSkinSlot> Slots => slotViews;

    /// <summary>
    /// Works out the height without building a view. The division rounds up: 5 slots give (5 + 3) /
    /// 4 = 2 rows, and no slots still count as 1 row. Each row brings a gap with it and the last
    /// gap is taken off, so 2 rows take 2 * 266 - 10 = 522. A level with fewer than 4 slots is
    /// shown in 3 columns and still fits its single row.
    /// </summary>
    public static float HeightFor(int slotCount)
    {
        var rows = Math.Max((slotCount + SlotsPerRow - 1) / SlotsPerRow, 1);
        return (CardPadding * 2) + HeaderHeight + (Space.Small * 2) + (rows * (SlotHeight + SlotGap)) - SlotGap + Space.Control;
    }

    public void Show(CollectionState collection)
    {
        // Stored first, because Level reads it for the lock text and the medal below.
        state = collection;
        nameText.Text = Loc.Get(Consts.LocalizationTabs.CollectionsMode + collection.Data.LocalizationId);
        // The lock names the level just below: level 3 asks for level 2.
        lockText.Text = Loc.Format("CollectionsMode/FINISH_LEVEL", Level - 1);
        counter.Text = Invariant($"{collection.Filled} / {collection.Slots.Count}");
        rewards.Show(type => collection.Data.Rewards.Where(reward => reward.RewardType == type).Sum(reward => reward.Count));

        // A short row has room for wider slots.
        grid.Columns = collection.Slots.Count < SlotsPerRow ? SlotsPerRow - 1 : SlotsPerRow;
        // Only the missing views are taken from the pool, so showing the same level again reuses
        // its slots.
        while (slotViews.Count < collection.Slots.Count)
        {
            slotViews.Add(pool.Pop<CollectionSkinSlot>(Consts.ViewPool.AddSkinView, grid));
        }

        foreach (var slot in collection.Slots)
        {
            slotViews[slot.Index].Show(slot, collection.Status == CollectionStatus.Open);
        }

        ShowStatus(collection.Status, collection.IsFull);
    }

    public void OnFinishClickCollection() => OnFinishClick?.Invoke(this);

    /// <summary>A slot has just been bought or filled.</summary>
    public void AnimateSlot(int index)
    {
        // Show must already have run with the new slot state: the sparks take their colour from
        // the slot, and it shines only once it holds a skin.
        var slot = slotViews[index];
        slot.Animate();
        sparks.Burst(26, slot.Color.Lighter(0.3f), sparks.PositionOf(slot));
    }

    public void AnimateFinish()
    {
        (progressBar.Scale, finishedStamp.Scale) = (new Vector2(1, 0), new Vector2(1.8f));
        // The bar grows from its foot for 0.2 seconds while the stamp shrinks into place, and the
        // medal is punched just as the bar is full. Bar and stamp are only active in the finished
        // status, so that has to be shown first.
        this.Sequence()
            .Append(progressBar.ScaleTo(1, 0.2f).SetEase(Ease.Linear))
            .Join(finishedStamp.ScaleTo(1, 0.3f).SetEase(Ease.OutBack))
            .Insert(0.2f, levelImage.Punch(0.4f, 0.5f));
        sparks.Burst(30, Palette.Gold, sparks.PositionOf(levelImage));
        slotViews.ForEach(slot => slot.Animate());
    }

    /// <summary>The level below has just been finished: the lock melts away.</summary>
    public void AnimateOpening()
    {
        (lockPanel.Active, lockPanel.IgnoresPointer) = (true, true);
        // Showing the open level has already hidden the lock, so it is switched on again just for
        // the fade, ignoring the pointer so that it does not hold up presses on the slots. It
        // waits 0.6 seconds, fades for 0.5 and is then switched off.
        this.Sequence().AppendInterval(0.6f).Append(lockPanel.FadeTo(0, 0.5f)).Join(levelImage.Punch(0.3f)).OnComplete(() => lockPanel.Active = false);
    }

    /// <summary>
    /// The grid and the list must be emptied together. Show counts the list to decide how many
    /// views to take, so leftovers there would be reused although the pool has them back.
    /// </summary>
    public override void OnPush()
    {
        (OnFinishClick, state) = (null, null);
        pool.PushChildren(grid);
        slotViews.Clear();
    }

    protected override Node Build()
    {
        finishButton.Clicked += OnFinishClickCollection;
        // Leaves a strip 96 - 2 * 41 = 14 wide in the middle of the rail. It starts at the medal's
        // centre and runs 40 past the foot of the view, which bridges the gap of 36 to the next
        // level with 4 to spare.
        var rail = new Box(Palette.Line) { progressBar }.Inset((RailWidth / 2) - 7, MedalSize / 2, (RailWidth / 2) - 7, -SpacingValue - 4);
        var card = new Column(Space.Small, padding: new Padding(CardPadding, CardPadding))
        {
            new Row(Space.Small, padding: new Padding(Space.Tiny, 0, 0, 0)) { nameText.Flex(), counter }.Tall(HeaderHeight),
            grid,
            new Row(Space.Small) { rewards.Flex(), finishButton.Wide(270), finishedStamp }.Tall(Space.Control),
        };
        var lockPlate = new Box(Look.Raised with { Radius = 48 }).Sized(0, Space.Control).With(
            new Row(Space.Small, padding: new Padding(Space.Large, 0)) { new Image("icons/lock", Palette.Gold).Sized(52), lockText });
        return new Row(Space.Small)
        {
            new Node { rail, levelImage.At(Anchor.Top) }.Wide(RailWidth),
            panel.Flex().With(card, lockPanel.With(lockPlate.At(Anchor.Top, 0, -LockPlateDrop))),
            sparks,
        };
    }

    /// <summary>
    /// The button can be pressed in any open level, and its tone alone shows whether the level is
    /// full. Refusing a level that is not full is left to CollectionLadder.TryFinish.
    /// </summary>
    private void ShowStatus(CollectionStatus status, bool isFull)
    {
        var (isOpen, isFinished) = (status == CollectionStatus.Open, status == CollectionStatus.Finished);
        (var metal, counter.Color, panel.Style) = status switch
        {
            CollectionStatus.Finished => (Medal.Metal.Gold, Palette.Green, Look.Lit(Palette.Green.Darker(0.45f))),
            CollectionStatus.Open => (Medal.Metal.Violet, isFull ? Palette.Gold : Palette.Soft, Look.Lit(Palette.Violet)),
            _ => (Medal.Metal.Iron, Palette.Quiet, Look.Panel),
        };
        levelImage.Show(Level, metal);

        // Running sequences end before the values are reset, or the button's endless pulse or a
        // fading lock would go on overwriting them.
        KillTweens();
        levelImage.Scale = progressBar.Scale = finishedStamp.Scale = finishButton.Scale = Vector2.One;
        (lockPanel.Active, lockPanel.Alpha, lockPanel.IgnoresPointer) = (status == CollectionStatus.Locked, 1, false);
        (progressBar.Active, finishedStamp.Active, rewards.Alpha) = (isFinished, isFinished, isFinished ? 0.45f : 1);
        (finishButton.Active, finishButton.Interactable, finishButton.Tone) = (!isFinished, isOpen, isFull ? Tone.Gold : Tone.Slate);
        if (isOpen && isFull)
        {
            // Loops without end, until the next ShowStatus kills it.
            this.Sequence().Append(finishButton.ScaleTo(1.03f, 0.5f)).Append(finishButton.ScaleTo(1, 0.5f)).SetLoops(-1);
        }
    }
}
