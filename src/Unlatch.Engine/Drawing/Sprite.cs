namespace Unlatch.Engine.Drawing;

/// <summary>A cheap handle to a packaged picture, by a key such as "icons/back". The default is no picture.</summary>
public readonly record struct Sprite(string? Key)
{
    public bool IsEmpty => string.IsNullOrEmpty(Key);
}
