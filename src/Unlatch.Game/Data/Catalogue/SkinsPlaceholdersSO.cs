using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Data.Catalogue;

/// <summary>The blank shape of each kind of skin.</summary>
public static class SkinsPlaceholdersSO
{
    public static Sprite GetValue(Category kind) => kind == Category.None ? default : new Sprite($"placeholders/{kind}");
}
