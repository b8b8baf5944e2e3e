using Unlatch.Game.Data.Catalogue;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>One cell of a seat's strip: a skin on its rarity.</summary>
public sealed class CaseBattleSlotItem : Box
{
    private readonly Image skinImage = new();

    public CaseBattleSlotItem()
        : base(Look.Panel) => Add(skinImage.Inset(Space.Tiny));

    public void SetData(SkinViewData skin)
    {
        KillTweens();
        (skinImage.Sprite, Style, Alpha, Scale) = (skin.Image, Look.Tile(skin.Rarity.ConvertToColor()), 1, Vector2.One);
    }
}
