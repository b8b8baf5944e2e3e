/*
 * Draws one slot of a collection as a button over a tinted tile, with its look chosen by Show from
 * the slot's state. Show must run before a press or Animate, since both read the state it stores.
 * A press goes to one of two events, depending on whether the slot is unlocked. OnPush drops the
 * listeners and undoes the animations, so that the pooled view can serve another slot.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Catalogue;
using static System.FormattableString;

namespace Unlatch.Game.Progression.Collections;

/// <summary>A slot of a collection: for sale, waiting for its skin, or holding it.</summary>
[PooledAs(Consts.ViewPool.AddSkinView)]
public sealed class CollectionSkinSlot : ViewPoolable
{
    private readonly Pressable button = new() { DisabledAlpha = 1 };
    private readonly Box background = new(Look.Panel);
    private readonly EffectImage picture = new();
    private readonly Image addMark = new("collections/add");
    private readonly Pill price = new(color: Palette.Gold, height: 56);

    // A long name may be cut short here: the picture says the rest.
    private readonly Label kindText = Labels.Small(color: Palette.Soft).Verbatim();
    private readonly Label titleText = new Label("", 28, FontWeight.Bold, Palette.Text).Verbatim();
    private SlotState state = null!;

    /// <summary>The player wants to put a skin in.</summary>
    public event Action<SlotState>? OnClick;

    public event Action<SlotState>? OnUnlockClick;

    /// <summary>
    /// The picture's shine colour doubles as the slot's colour: the tile styles here and the sparks
    /// of the collection view are derived from it.
    /// </summary>
    public Color Color => picture.ShineColor;

    public void Show(SlotState slot, bool isCollectionOpen)
    {
        state = slot;
        // Only an empty slot of an open level takes a press. The two marks below build on this, so
        // a filled slot, or one in a locked or finished level, shows neither the plus nor the
        // price.
        button.Interactable = isCollectionOpen && slot.Skin is null;
        addMark.Active = button.Interactable && slot.IsUnlocked;
        price.Active = button.Interactable && !slot.IsUnlocked;
        price.Text = Invariant($"<sprite name=icons/lock> {slot.Data.UnlockCost}$");
        if (slot.Skin is { } skin)
        {
            ShowSkin(skin);
        }
        else
        {
            ShowWanted();
        }
    }

    public void AddSkinClick() => OnClick?.Invoke(state);

    public void Animate()
    {
        background.KillTweens();
        background.Punch(0.12f, 0.45f);
        if (state.Skin is not null)
        {
            picture.PlayShine();
        }
    }

    public override void OnPush()
    {
        (OnClick, OnUnlockClick, background.Scale) = (null, null, Vector2.One);
        picture.ResetShine();
    }

    protected override Node Build()
    {
        // The event is chosen at the moment of the press, so this one handler, attached when the
        // view is built, follows whatever state Show stores later.
        button.Clicked += () => (state.IsUnlocked ? OnClick : OnUnlockClick)?.Invoke(state);
        return button.With(background.With(
            new Node { picture, addMark.Sized(84), price }.Inset(6, 10, 6, 84).Overlay(),
            kindText.DockBottom(32, 56, 6).Overlay(),
            titleText.DockBottom(38, 18, 6).Overlay()));
    }

    private void ShowSkin(SkinViewData skin)
    {
        // The shine colour has to be set before the tile style, which reads it back through Color.
        picture.OutlineColor = picture.ShineColor = skin.Rarity.ConvertToColor();
        (background.Style, picture.Sprite, picture.Alpha) = (Look.Tile(Color), skin.Image, 1);
        (kindText.Text, titleText.Text, titleText.Color) = (skin.Category.ConvertToName(), skin.ItemName, Palette.Text);
    }

    private void ShowWanted()
    {
        var wanted = state.Data;
        picture.ShineColor = wanted.Color;
        background.Style = Look.Tile(Color) with { Fill = Palette.Bar, FillEnd = wanted.DarkerColor, Glow = default, Stroke = Color.WithAlpha(0.7f) };
        (picture.Sprite, picture.Alpha) = (wanted.Placeholder, 0.6f);
        (kindText.Text, titleText.Text, titleText.Color) = (wanted.KindName, wanted.RarityName, Color.Lighter(0.5f));
    }
}
