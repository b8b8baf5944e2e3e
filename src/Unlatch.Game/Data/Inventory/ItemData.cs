using Newtonsoft.Json;

namespace Unlatch.Game.Data.Inventory;

/// <summary>One stack of the inventory: a skin and how many of it the player owns.</summary>
[JsonConverter(typeof(ItemDataWriter))]
public sealed class ItemData
{
    public int Id;
    public int Count;
}
