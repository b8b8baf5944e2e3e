using Unlatch.Shared.Catalogue;

namespace Unlatch.ContentBuilder.Skins;

/// <summary>One named finish on one kind of item. The catalogue holds it in every wear.</summary>
public sealed record Design(int Id, Category Category, Rarity Rarity, string English, string Russian, string Pattern, string Palette)
{
    public string ImageKey(Quality quality) => $"{Id}_{(int)quality}";
}
