using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Nerolith.Engine;

/// <summary>
/// A table kept in a spreadsheet and saved as "path.csv", one row to a line. Its first line names the columns, which
/// fill the fields of the same names; an empty cell leaves the default. A list or a record is JSON in one quoted
/// cell: <c>"[8, 5]"</c>.
/// </summary>
public sealed class Sheet<TRow> : IResource
{
    private Sheet(List<TRow> rows) => Rows = rows;

    public IReadOnlyList<TRow> Rows { get; }

    public static object? Read(string path) => Storage.Content.ReadText($"{path}.csv") is { } text ? Parse(text) : null;

    /// <exception cref="InvalidDataException">The columns are not named, one names no field, or a row is cut short.</exception>
    public static Sheet<TRow> Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var table = Array.ConvertAll(lines, SheetLine.Cells);
        if (table is [])
            throw new InvalidDataException("The sheet has no line that names its columns.");
        if (table[0].FirstOrDefault(IsUnknown) is { } column)
            throw new InvalidDataException($"The column '{column}' names no field of {typeof(TRow).Name}.");
        return new([.. table.Skip(1).Select(cells => ToRow(table[0], cells))]);
    }

    private static bool IsUnknown(string column) =>
        typeof(TRow).GetField(column) is null && typeof(TRow).GetProperty(column) is null;

    /// <exception cref="InvalidDataException">Two rows have the same key.</exception>
    public Dictionary<TKey, TRow> KeyedBy<TKey>(Func<TRow, TKey> key)
        where TKey : notnull
    {
        var map = new Dictionary<TKey, TRow>();
        foreach (var row in Rows)
            if (!map.TryAdd(key(row), row))
                throw new InvalidDataException($"Two rows of {typeof(TRow).Name} have the key {key(row)}.");
        return map;
    }

    private static TRow ToRow(string[] columns, string[] cells)
    {
        if (cells.Skip(columns.Length).Any(cell => cell != ""))
            throw new InvalidDataException(
                $"The row '{string.Join(',', cells)}' has more cells than there are columns."
            );
        if (cells.Length < columns.Length)
            throw new InvalidDataException($"The row '{string.Join(',', cells)}' is cut short.");
        var record = new JsonObject();
        foreach (var (column, cell) in columns.Zip(cells).Where(pair => pair.Second != ""))
            record[column] = ValueOf(column, cell);
        return Json.Read<TRow>(record.ToJsonString());
    }

    private static JsonNode? ValueOf(string column, string cell) =>
        cell switch
        {
            _ when typeof(TRow).GetField(column)?.FieldType == typeof(string) => cell,
            ['[' or '{', ..] => JsonNode.Parse(cell),
            _ => bool.TryParse(cell, out var flag) ? flag : cell,
        };
}

/// <summary>Splits a line of comma-separated cells, which may be quoted.</summary>
internal static partial class SheetLine
{
    public static string[] Cells(string line) =>
        [.. Cell().Matches(line).Select(match => match.Groups["text"].Value.Replace("\"\"", "\"").Trim())];

    [GeneratedRegex("""(?<=^|,)(?:\s*"(?<text>(?:[^"]|"")*)"|(?<text>[^,]*))""")]
    private static partial Regex Cell();
}
