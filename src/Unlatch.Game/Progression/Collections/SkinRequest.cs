using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Collections;

/// <summary>The skin picker's open data: the slot to fill, and who is told of the skin picked for it.</summary>
public sealed record SkinRequest(CollectionData.CollectionSlot Slot, Action<SkinViewData> OnPicked);
