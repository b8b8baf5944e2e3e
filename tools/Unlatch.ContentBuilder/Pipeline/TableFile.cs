namespace Unlatch.ContentBuilder.Pipeline;

/// <summary>Reads the hand-edited tables: a row a line, cells between bars, and <c>#</c> to start a comment line.</summary>
public static class TableFile
{
    public static List<TableRow> Read(string path)
    {
        if (!File.Exists(path))
        {
            throw new ContentException(path, "the file is missing");
        }

        return
        [
            .. File.ReadLines(path)
                .Select((line, index) => (Text: line.Trim(), Number: index + 1))
                .Where(line => line.Text.Length > 0 && line.Text[0] != '#')
                .Select(line => new TableRow(path, line.Number, line.Text.Split('|', StringSplitOptions.TrimEntries))),
        ];
    }
}
