/*
 * Turns the cells of a table line into typed values; a reader given a column takes its text from
 * the indexer, and a failed read becomes a ContentException with the file, the line and the first
 * cell.
 */
using System.Globalization;

namespace Unlatch.ContentBuilder.Pipeline;

/// <summary>One line of a table. A cell that is missing, empty or malformed is reported with the file and the line.</summary>
public sealed record TableRow(string File, int Line, IReadOnlyList<string> Cells)
{
    /// <summary>
    /// Columns count from 0 but the message from 1: a missing row[3] is reported as cell 4.
    /// </summary>
    public string this[int column] =>
        column < Cells.Count && Cells[column].Length > 0 ? Cells[column] : throw Error($"cell {column + 1} is missing");

    public int Number(int column) => Parse<int>(this[column]);

    public double Real(int column) => Parse<double>(this[column]);

    public string[] Words(int column) => this[column].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public T Member<T>(int column)
        where T : struct, Enum => Member<T>(this[column]);

    /// <summary>
    /// The names are checked first, since Enum.Parse alone would also take a number such as "3".
    /// </summary>
    public T Member<T>(string name)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(name, ignoreCase: true)
            : throw Error($"'{name}' is no {typeof(T).Name}");

    public T Parse<T>(string text)
        where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"'{text}' is not a number");

    public ContentException Error(string problem) => new(File, Line, $"{Cells[0]}: {problem}");
}
