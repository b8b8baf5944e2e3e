namespace Unlatch.Game.Progression.Shop;

/// <summary>The pictures that an offer's <c>imageKey</c> can name. A server's configuration may name one that this version lacks.</summary>
public sealed class ShopSpritesSO(Runtime runtime)
{
    /// <summary>No picture for an unknown key, so that the card shows its default one.</summary>
    public Sprite GetValue(string imageKey) => new Sprite(imageKey) is { IsEmpty: false } sprite && runtime.Sprites.Exists(sprite) ? sprite : default;
}
