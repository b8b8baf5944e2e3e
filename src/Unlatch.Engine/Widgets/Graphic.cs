using Unlatch.Engine.Drawing;
using Unlatch.Engine.Scene;

namespace Unlatch.Engine.Widgets;

/// <summary>A node that paints itself in one main colour.</summary>
public abstract class Graphic : Node
{
    public virtual Color Color { get; set => SetVisual(ref field, value); } = Color.White;
}
