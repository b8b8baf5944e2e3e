using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Shell.Skins;

/// <summary>A skin that is only looked at: what a case holds, what a round gave. It fills the cell that it is given.</summary>
public sealed class SkinView : ViewPoolable
{
    public SkinCard Card { get; } = new();

    public void SetSkinData(SkinViewData skin, bool withDetails = true)
    {
        Scale = Vector2.One;
        Card.Show(skin, withDetails);
    }

    protected override Node Build() => Card;
}
