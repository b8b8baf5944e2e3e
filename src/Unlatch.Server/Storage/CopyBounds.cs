using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Files;

namespace Unlatch.Server.Storage;

/// <summary>The most that a real game sends of each copy, in bytes of compact JSON, so that nobody can fill the disk with one.</summary>
internal sealed class CopyBounds(ContentPaths content)
{
    // Every avatar and frame unlocked, every upgrade bought, both rows of the longest season claimed, a nickname of
    // the editor's length in six-byte escapes and every number at its longest come to 2.9 KB. The rest is room for the
    // game to grow.
    public const int ProfileBytes = 16 * 1024;

    // Every collection finished, with every slot bought open and filled, comes to 4.6 KB: this leaves room for many more.
    public const int CollectionsBytes = 32 * 1024;

    // The longest stack that a game writes is "2147483647":{"Id":2147483647,"Count":2147483647}, 50 bytes with its comma.
    // Real ids are shorter: the whole catalogue, every count at its largest, takes 183 KB of the 304 KB that this allows.
    // It is counted from the catalogue, so a new skin has its room at once.
    public const int BytesPerSkin = 64;

    // Read for the first inventory: the embedded server starts without it.
    private readonly Lazy<int> inventoryBytes = new(() => "{}".Length + BytesPerSkin * new CatalogueReader(content.Database).ReadSkins().Count);

    public int InventoryBytes => inventoryBytes.Value;
}
