using Unlatch.Shared.Catalogue;

namespace Unlatch.ContentBuilder.Skins;

/// <summary>One named finish on one kind of item. The catalogue holds it in every wear.</summary>
public sealed record Design(int Id, Category Category, Rarity Rarity, string English, string Russian, string Pattern, string Palette)
{
    /// <summary>The file in <c>art/weapons</c> that is painted: the kind's own, unless the design has a shape to itself.</summary>
    public string DrawingName { get; init; } = Category.ToString();

    public string ImageKey(Quality quality) => $"{Id}_{(int)quality}";
}
