/*
 * Reads a look from one table column, which must hold exactly three words in the order shape,
 * colour, emblem.
 */
using SkiaSharp;
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Catalogue;

/// <summary>What a case's picture is drawn from.</summary>
public sealed record CaseLook(CaseShape Shape, SKColor Colour, string Emblem)
{
    public static CaseLook Parse(TableRow row, int column) =>
        row.Words(column) is [var shape, var colour, var emblem] && SKColor.TryParse(colour, out var parsed)
            ? new CaseLook(row.Member<CaseShape>(shape), parsed, emblem)
            : throw row.Error("a look is a shape, a colour as #RRGGBB and an emblem");
}

/// <summary>
/// Each name in lower case is also a drawing's file name, so Crate needs shapes/crate.svg.
/// </summary>
public enum CaseShape
{
    Crate,
    Briefcase,
    Chest,
    Capsule,
    Safe,
    Ammo,
    Locker,
    Vault,
}
