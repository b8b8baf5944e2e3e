/*
 * Turns the rarity and category a slot asks for into texts, colours and a picture, and tests
 * whether a skin fits. Each member deals with None before it converts anything, so the converters
 * are only called for a real rarity or category.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Collections;

/// <summary>What a slot asks for, and how that is shown. A rarity or a kind of <c>None</c> means any.</summary>
public static class CollectionSlotExtensions
{
    extension(CollectionData.CollectionSlot slot)
    {
        public string RarityName => Loc.Get("RarityCollections/" + (slot.Rarity == Rarity.None ? "ANY" : slot.Rarity.ToString().ToUpperInvariant()));

        public string KindName => slot.Category == Category.None ? Loc.Get("Collections/ANY_KIND") : slot.Category.ConvertToName();

        public Color Color => slot.Rarity == Rarity.None ? Palette.Quiet : slot.Rarity.ConvertToColor();

        public Color DarkerColor => slot.Rarity == Rarity.None ? Palette.Raised : slot.Rarity.ConvertToDarkerColor();

        public Sprite Placeholder => slot.Category == Category.None ? new Sprite("collections/any-skin") : SkinsPlaceholdersSO.GetValue(slot.Category);

        // Both halves must hold, and None passes its own half: a slot with a rarity but no
        // category takes any kind of skin of that rarity.
        public bool Accepts(SkinViewData skin) =>
            (slot.Rarity == Rarity.None || skin.Rarity == slot.Rarity) && (slot.Category == Category.None || skin.Category == slot.Category);
    }
}
