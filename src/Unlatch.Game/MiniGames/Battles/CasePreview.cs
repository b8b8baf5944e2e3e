using Unlatch.Game.Cases.CaseList;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.Battles;

/// <summary>A case in its own light, with the number of rounds that it stands for. It fills the cell that it is given.</summary>
public sealed class CasePreview : ViewPoolable
{
    private readonly Box plate = new(Look.Panel);
    private readonly Image caseImage = new();
    private readonly Label caseName = Labels.Strong().Shadowed();
    private readonly Pill caseCount = new(color: Palette.Gold, solid: true, height: 46);

    public void SetCaseData(CaseViewData data, int count, bool withName = false)
    {
        plate.Style = Look.Panel with { Glow = Runtime.Sprites.AccentOf(data.Image).WithAlpha(0.65f), GlowReach = 1.3f };
        (caseImage.Sprite, caseCount.Text) = (data.Image, "x" + count.ConvertToCustomStr());
        (caseName.Text, caseName.Active) = (CaseTexts.Name(data), withName);
    }

    protected override Node Build() => plate.With(
        new Column(padding: new Padding(Space.Tiny, 10)) { caseImage.Flex(), caseName },
        caseCount.At(Anchor.TopRight, -Space.Tiny, -Space.Tiny));
}
