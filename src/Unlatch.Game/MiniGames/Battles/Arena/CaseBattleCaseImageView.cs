using Unlatch.Game.Common;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>One round's case on the roll above the seats.</summary>
[PooledAs(Consts.ViewPool.CaseBattleCaseImage)]
public sealed class CaseBattleCaseImageView : ViewPoolable
{
    private readonly Image image = new();

    public void SetImage(Sprite sprite) => image.Sprite = sprite;

    protected override Node Build() => image;
}
