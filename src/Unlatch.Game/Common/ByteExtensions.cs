namespace Unlatch.Game.Common;

/// <summary>Pictures that do not ship with the game.</summary>
public static class ByteExtensions
{
    /// <summary>A sprite of a whole encoded picture, such as a PNG. It lasts for the rest of the run.</summary>
    public static Sprite ConvertToSprite(this byte[] bytes) => Runtime.Current.Sprites.Add(bytes);
}
