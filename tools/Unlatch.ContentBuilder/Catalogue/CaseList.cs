using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Catalogue;

/// <summary>Reads <c>content/catalogue/cases.txt</c>.</summary>
public static class CaseList
{
    public static List<CaseEntry> Read(string path) =>
        [.. TableFile.Read(path).Select(row => new CaseEntry(row.Number(0), row[1], CaseLook.Parse(row, 2), row[3], row[4], row))];
}

/// <summary>A case as it is authored. <paramref name="Key"/> names its picture and its term.</summary>
public sealed record CaseEntry(int Id, string Key, CaseLook Look, string English, string Russian, TableRow Row);
