namespace Unlatch.Game.Platform.Adverts;

/// <summary>One of the made-up products that the advert card shows in turn.</summary>
internal sealed record AdvertPoster(string Key, Color Accent)
{
    public static IReadOnlyList<AdvertPoster> All { get; } =
    [
        new("soda", Palette.Sky),
        new("noodles", Palette.Red),
        new("cat", Palette.Violet),
    ];

    public Sprite Picture => new($"adverts/{Key}");

    public string Name => Loc.Get($"Advert/{Key.ToUpperInvariant()}_NAME");

    public string Slogan => Loc.Get($"Advert/{Key.ToUpperInvariant()}_SLOGAN");
}
