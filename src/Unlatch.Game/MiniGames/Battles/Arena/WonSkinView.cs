using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Shell.Skins;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>A skin that a seat has won. The column is narrow, so the name takes the room of the kind and the wear too.</summary>
public sealed class WonSkinView : ViewPoolable
{
    private const float NameHeight = 76;

    private readonly SkinCard card = new();

    public Image Picture => card.Picture;

    /// <summary>Springs into place. The best skin of its round is outlined.</summary>
    public void Show(SkinViewData skin, bool isBest)
    {
        card.Show(skin);
        (card.Title.Text, card.Selected, Scale) = (skin.ItemName, isBest, Vector2.Zero);
        this.ScaleTo(1, 0.35f).SetEase(Ease.OutBack);
    }

    protected override Node Build()
    {
        card.Kind.Active = card.Wear.Active = false;
        (card.Title.FontSize, card.Title.Align) = (28, Align.Center);
        card.Title.Wrapped().Shadowed().DockBottom(NameHeight, 12, Space.Tiny);
        return card;
    }
}
