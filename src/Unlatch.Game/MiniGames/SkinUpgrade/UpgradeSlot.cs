/*
 * Shows one side of the pair: a plus or a lock while it is empty, the card once it is filled, and
 * the verdict after a spin. The view calls Show when the pair changes and then Reset, which relies
 * on the skin that Show stored. When the arrow stops, Reset runs again before Cover or Celebrate
 * marks the result, and the next Reset takes that off. Presses are left to the view, which
 * attaches its events to ChooseButton and RemoveButton.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Shell.Skins;

namespace Unlatch.Game.MiniGames.SkinUpgrade;

/// <summary>The place of the bet or of the target: an invitation while it is empty, then the skin's card.</summary>
public sealed class UpgradeSlot : Column
{
    private const float CardHeight = 320;
    private const float StampTilt = 10;

    private readonly string hintTerm;
    private readonly Label caption;
    private readonly Box unselectedItem = new(Look.Well);
    private readonly Box disc = new(Color.Clear);
    private readonly Image sign = new();
    private readonly Label hint = Labels.Quiet().Wrapped();
    private readonly GleamingCard selectedItem = new();
    private readonly Box transparentCover = new Box(Palette.Bar.WithAlpha(0.72f), 24).Hidden();
    private readonly Pill stamp = new(height: 76) { Rotation = StampTilt };
    private readonly Particles sparks = new(new ParticleStyle { Speed = 1100, Size = 44, Area = new Vector2(300, 160) });
    /// <summary>
    /// The skin of the last Show. It tells a new skin from a repeated one, and tells Reset whether
    /// there is anything to remove.
    /// </summary>
    private SkinViewData? shown;

    public UpgradeSlot(string captionTerm, string hintTerm, string chooseName, string removeName)
        : base(Space.Tiny)
    {
        (this.hintTerm, caption) = (hintTerm, Labels.Strong(Loc.Get(captionTerm)));
        // The disc is 124 wide, and Show gives it a corner radius of 62, half of that, which makes
        // it a circle. Change them together.
        unselectedItem.Add(new Column(Space.Medium, Align.Center, new Padding(Space.Medium, 0)) { disc.Sized(124).With(sign.Sized(68)), hint });
        this.With(
            caption,
            new Node
            {
                ChooseButton.Named(chooseName).With(unselectedItem, selectedItem, transparentCover.With(stamp)),
                RemoveButton.Named(removeName).At(Anchor.TopRight, -Space.Tiny, -Space.Tiny),
                sparks,
            }.Tall(CardHeight));
        NodeNames.FromFields(this);
    }

    /// <summary>
    /// Full opacity while disabled keeps the card from fading when the slot is locked during a
    /// spin.
    /// </summary>
    public Pressable ChooseButton { get; } = new() { DisabledAlpha = 1 };

    public IconButton RemoveButton { get; } = new("close", Palette.Soft, 72);

    /// <summary>An empty slot that is not the next to fill is waiting for the other one.</summary>
    public void Show(SkinViewData? skin, bool isNext)
    {
        // Compared before shown is overwritten. When only the target changes, the bet's card is
        // neither filled again nor punched.
        var changed = skin != shown;
        (shown, selectedItem.Active, unselectedItem.Active) = (skin, skin is not null, skin is null);
        // With both slots empty, the bet is gold with a plus and the target shows a lock. Once the
        // bet is in, the target turns gold, and with both filled neither does.
        caption.Color = isNext ? Palette.Gold : Palette.Quiet;
        unselectedItem.Style = isNext ? Look.Lit(Palette.Gold) : Look.Well with { Stroke = Palette.Line, StrokeWidth = Space.Line };
        disc.Style = isNext ? new BoxStyle(Tone.Gold.Top, 62) { FillEnd = Tone.Gold.Bottom, Gloss = 0.3f } : Look.Raised with { Radius = 62 };
        (sign.Sprite, sign.Color) = isNext ? (new Sprite("icons/plus"), Tone.Gold.Ink) : (new Sprite("icons/lock"), Palette.Quiet);
        (hint.Text, hint.Color) = isNext ? (Loc.Get(hintTerm), Palette.Text) : (Loc.Get("Upgrade/BET_FIRST"), Palette.Quiet);
        if (skin is not null && changed)
        {
            selectedItem.Show(skin);

            // This card is wide enough for the name that a cell has to shorten.
            selectedItem.Title.Text = skin.ItemName;
            // A punch still running from an earlier skin is stopped before the new one starts.
            selectedItem.KillTweens();
            selectedItem.Punch(0.07f);
        }
    }

    /// <summary>Takes away what the last result left on the card.</summary>
    public void Reset(bool locked)
    {
        (transparentCover.Active, selectedItem.Selected) = (false, false);
        (ChooseButton.Interactable, RemoveButton.Active) = (!locked, !locked && shown is not null);
    }

    /// <summary>
    /// Hides the stamp, so a cover without words does not show an old one. The box's own colour is
    /// 72 percent opaque, so the card stays visible beneath it even at full alpha.
    /// </summary>
    public void Cover()
    {
        (transparentCover.Active, transparentCover.Alpha, stamp.Active) = (true, 0, false);
        transparentCover.FadeTo(1, 0.2f);
    }

    public void Cover(string stampTerm, Color ink)
    {
        // This comes first because it turns the stamp off; the next line turns it on again.
        Cover();
        (stamp.Active, stamp.Text, stamp.Color, stamp.Scale) = (true, Loc.Get(stampTerm), ink, new Vector2(1.8f));
        // The stamp shrinks from 1.8 times its size, and the easing carries it slightly below 1
        // before it settles.
        stamp.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// The highlight stays until Reset clears it, while the punch, shine and sparks are only
    /// started here.
    /// </summary>
    public void Celebrate()
    {
        selectedItem.Selected = true;
        selectedItem.Punch(0.12f, 0.5f);
        selectedItem.Picture.PlayShine();
        sparks.Burst(24, selectedItem.Rarity);
    }

    /// <summary>
    /// Restores the card's full size in case the slot is hidden in the middle of a punch.
    /// </summary>
    protected override void OnDisable() => selectedItem.Scale = Vector2.One;
}
