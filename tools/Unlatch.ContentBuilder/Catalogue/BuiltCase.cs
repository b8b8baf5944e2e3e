using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Draw;

namespace Unlatch.ContentBuilder.Catalogue;

/// <summary>An authored case with its skins looked up and its odds worked out.</summary>
/// <param name="Draw">The draw as the game makes it, which for a premium case is at its premium price.</param>
public sealed record BuiltCase(CaseEntry Entry, IReadOnlyList<SkinInfo> Skins, CaseData Draw)
{
    public double AverageReturn => CaseOdds.AverageReturn(Draw);

    public CaseInfo Info => new(
        Entry.Id,
        LocalizationId: Entry.Key,
        Skins: [.. Skins.Select(skin => skin.Id)],
        Entry.Price,
        ImageKey: Entry.Key,
        Draw.ProbabilityOdd,
        Entry.Exp,
        LevelReq: 0,
        Entry.HidesImmortals);
}
