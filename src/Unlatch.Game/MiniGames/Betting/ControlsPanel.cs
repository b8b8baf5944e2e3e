namespace Unlatch.Game.MiniGames.Betting;

/// <summary>The settings of the next round, one captioned line each.</summary>
public sealed class ControlsPanel() : Panel(Look.Well with { Stroke = Palette.Line, StrokeWidth = Space.Line })
{
    private const float CaptionWidth = 156;

    public void Add(string captionTerm, Node control) =>
        Add(new Row(Space.Small) { Labels.Quiet(Loc.Get(captionTerm)).Left().Wide(CaptionWidth), control.Flex() });
}
