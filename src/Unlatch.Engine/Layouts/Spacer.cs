using Unlatch.Engine.Scene;

namespace Unlatch.Engine.Layouts;

/// <summary>Empty room in a row or a column: of a given length, or else all that is spare.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Weight = 1;

    public Spacer(float length) => this.Sized(length);
}
