/*
 * A violet tile with one picture, which Show replaces, so a reused item must be shown again with
 * its own.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Shell.Example;

/// <summary>The smallest pooled view, to copy from.</summary>
public sealed class ExampleItem : ViewPoolable
{
    private readonly Image image = new();

    public void Show(Sprite picture) => image.Sprite = picture;

    protected override Node Build() => new Box(Look.Tile(Palette.Violet)).Sized(320).With(image.Inset(Space.Large));
}
