using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Shell.Skins;

/// <summary>A stack of skins that can be picked, and that is stamped once it is sold out. It fills the cell that it is given.</summary>
public sealed class InventoryItemView(ISoundManager sounds) : ViewPoolable
{
    private const float StampTilt = 12;

    private readonly Pressable sellButton = new() { Silent = true, DisabledAlpha = 1 };
    private readonly GleamingCard card = new();
    private readonly Box selectImage = new Box(new BoxStyle(Palette.Gold, 26) { Stroke = Palette.Bar, StrokeWidth = 3 }).Hidden();
    private readonly Box soldPanel = new Box(Palette.Bar.WithAlpha(0.78f), 24).Hidden();
    private readonly Pill soldStamp = new(Loc.Get("Inventory/SOLD"), Palette.Green, height: 68) { Rotation = StampTilt };

    /// <summary>Every fill drops the handlers, so the owner adds its own after each.</summary>
    public event Action<InventoryItemView>? OnSelectClick;

    /// <summary>The record of the last fill.</summary>
    public SkinViewData SkinViewData { get; private set; } = null!;

    public bool IsSold => soldPanel.Active;

    public void SetData(SkinViewData skin)
    {
        SetDataForUpgradeGame(skin);
        UpdateSkinsCount(skin.Count);
        SetSelected(skin.IsSelected);
        SetSold(skin.Count == 0);
    }

    /// <summary>Shows the skin alone: the count, the selection and the stamp stay as they are.</summary>
    public void SetDataForUpgradeGame(SkinViewData skin)
    {
        (SkinViewData, OnSelectClick) = (skin, null);
        card.Show(skin);
        AnimateShader();
    }

    public void SetSelected(bool isSelected)
    {
        SkinViewData.IsSelected = card.Selected = selectImage.Active = isSelected;
        if (isSelected)
        {
            sounds.Play(Consts.AudioClipsNames.UiClick);
        }
    }

    public void SetSold(bool isSold)
    {
        (soldPanel.Active, sellButton.Interactable) = (isSold, !isSold);
        soldStamp.KillTweens();
        soldStamp.Scale = Vector2.One;
        if (isSold)
        {
            card.Count = "";
            SetSelected(false);
        }
    }

    /// <summary>Brings the stamp down with a thump.</summary>
    public void AnimateSold()
    {
        SetSold(true);
        soldStamp.Scale = new Vector2(1.6f);
        soldStamp.ScaleTo(1, 0.25f).SetEase(Ease.OutBack);
    }

    public void UpdateSkinsCount(int count) => card.Count = $"x{count}";

    /// <summary>Gets a skin's picture ready for a cell of this size.</summary>
    public void Preload(SkinViewData skin) => card.Picture.Preload(skin.Image);

    public void AnimateShader() => card.RestartGleam();

    public void OnSelect() => OnSelectClick?.Invoke(this);

    public override void OnPush()
    {
        (OnSelectClick, card.Count) = (null, "");
        card.Selected = selectImage.Active = false;
        SetSold(false);
    }

    protected override Node Build()
    {
        sellButton.Clicked += OnSelect;
        return sellButton.With(
            card,
            selectImage.Sized(52).At(Anchor.BottomLeft, 14, 94).With(new Image("icons/check", Palette.Bar).Sized(34)),
            soldPanel.With(soldStamp));
    }
}
