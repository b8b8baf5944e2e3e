using Unlatch.Game.Data.Catalogue;

namespace Unlatch.Game.Cases.Opening;

/// <summary>One case, drawn: the strip as it rolls by, where it stops, and the skin that is really there.</summary>
/// <param name="Strip">Hidden skins are in their disguise here.</param>
/// <param name="WinnerIndex">The slot on which the strip stops.</param>
/// <param name="Landing">Where in that slot, from its near edge (0) to its far edge (1).</param>
/// <param name="Winner">The skin won, undisguised.</param>
public sealed record CaseRoll(IReadOnlyList<SkinViewData> Strip, int WinnerIndex, float Landing, SkinViewData Winner);
