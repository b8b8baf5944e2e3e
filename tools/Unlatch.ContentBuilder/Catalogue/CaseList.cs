/*
 * Turns each line of the case table into a CaseEntry, without looking at other tables. Fields go
 * by column, and a value that cannot be understood is thrown as an error of its own row.
 */
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Catalogue;

/// <summary>Reads <c>content/catalogue/cases.txt</c>.</summary>
public static class CaseList
{
    public static List<CaseEntry> Read(string path) => [.. TableFile.Read(path).Select(ToEntry)];

    /// <summary>
    /// The average may be dollars or a share of the price in column 5: at a price of 2.50, "92%"
    /// means 2.30, while "$25" means 25 at any price. A percentage of a free case is 0, so such a
    /// case needs the dollar form.
    /// </summary>
    private static CaseEntry ToEntry(TableRow row) => new(
        Id: row.Number(0),
        Key: row[1],
        Look: CaseLook.Parse(row, 2),
        English: row[3],
        Russian: row[4],
        Price: (float)row.Real(5),
        Average: row[6] switch
        {
            ['$', .. var dollars] => row.Parse<double>(dollars),
            [.. var percent, '%'] => row.Parse<double>(percent) / 100 * row.Real(5),
            _ => throw row.Error("an average is written like 92% or $25"),
        },
        Exp: row.Number(7),
        HidesImmortals: row[8] switch
        {
            "hidden" => true,
            "shown" => false,
            _ => throw row.Error("immortals are either hidden or shown"),
        },
        Designs: [.. row.Words(9).Select(row.Parse<int>)],
        row);
}

/// <summary>A case as it is authored.</summary>
/// <param name="Key">Names its picture and its term.</param>
/// <param name="Average">The dollars that an opening is meant to return.</param>
public sealed record CaseEntry(
    int Id,
    string Key,
    CaseLook Look,
    string English,
    string Russian,
    float Price,
    double Average,
    int Exp,
    bool HidesImmortals,
    int[] Designs,
    TableRow Row);
