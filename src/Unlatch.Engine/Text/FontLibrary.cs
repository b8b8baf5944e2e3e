namespace Unlatch.Engine.Text;

/// <summary>The weights of the typeface, each loaded when first used.</summary>
internal sealed class FontLibrary(Runtime runtime) : IDisposable
{
    private readonly FontFace?[] faces = new FontFace?[Enum.GetValues<FontWeight>().Length];

    public FontFace this[FontWeight weight] => faces[(int)weight] ??= new FontFace(runtime, weight);

    public void Dispose()
    {
        foreach (var face in faces)
        {
            face?.Dispose();
        }
    }
}
