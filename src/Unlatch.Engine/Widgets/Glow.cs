using Unlatch.Engine.Drawing;

namespace Unlatch.Engine.Widgets;

/// <summary>A soft ellipse of light. It adds nothing to its parent's size; pulse it by its alpha.</summary>
public sealed class Glow : Box
{
    public Glow(Color color)
        : base(new BoxStyle { Glow = color }) => IgnoresLayout = true;

    public override Color Color { get => Style.Glow; set => Style = Style with { Glow = value }; }
}
