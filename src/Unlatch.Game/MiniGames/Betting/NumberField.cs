namespace Unlatch.Game.MiniGames.Betting;

/// <summary>A field for one number, behind the sign of its unit.</summary>
public sealed class NumberField : Field
{
    private const float SignWidth = 56;
    private const int LongestNumber = 12;

    public NumberField(string sign)
        : base(endRoom: SignWidth)
    {
        (MaxLength, Align) = (LongestNumber, Align.End);
        Add(Labels.Heading(sign, Palette.Gold).Sized(SignWidth).At(Anchor.Right, -2));
    }
}
