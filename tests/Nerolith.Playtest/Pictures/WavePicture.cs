using System.Globalization;
using System.Reflection;

namespace Nerolith.Playtest;

/// <summary>
/// Waves as text: rows of letters with "." for an empty cell, then a line for each letter with a name from
/// <see cref="EnemyId"/> and the health, as in "A castle 20". A capital is one group, numbered from A and created in
/// the order of those lines; a small letter is a single enemy on each of its cells. A group's line may go on with
/// "shields=AB", "other=10,10", "head=2", "closed", or "from=row,column" to list its cells as a path, not row by row.
/// </summary>
public static class WavePicture
{
    /// <param name="columns">Shorter rows are filled up with empty cells.</param>
    public static BoardChallengeData Wave(string picture, int columns = 9)
    {
        var lines = picture.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var rows = Array.FindAll(lines, line => !line.Contains(' '));
        var keys = lines.Except(rows).Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var cells = Enumerable.Range(0, rows.Length * columns).Select(i => GridIndex.GetPosition(i, columns)).ToList();
        return new()
        {
            rows = rows.Length,
            columns = columns,
            slots = [.. cells.Select(cell => new SlotData { position = cell })],
            stateData = [.. keys.Where(key => char.IsLower(key[0][0])).SelectMany(key => States(key, CellsOf(key)))],
            groupsData = [.. keys.Where(key => char.IsUpper(key[0][0])).Select(key => Group(key, CellsOf(key)))],
        };

        List<GridPosition> CellsOf(string[] key) =>
            cells.FindAll(cell => rows[cell.RowIndex].ElementAtOrDefault(cell.ColumnIndex) == key[0][0]);
    }

    private static IEnumerable<CombatStateData> States(string[] key, List<GridPosition> cells) =>
        cells.Select(cell => new CombatStateData
        {
            id = IdOf(key[1]),
            position = cell,
            health = Number(key[2]),
        });

    private static CombatGroupData Group(string[] key, List<GridPosition> cells)
    {
        return new()
        {
            id = IdOf(key[1]),
            groupOrder = key[0][0] - 'A',
            positions = Numbers("from") is [var row, var column] ? [.. Walk(cells, new(row, column))] : cells,
            health = Number(key[2]),
            groupConnect = [.. Option("shields").Select(letter => letter - 'A')],
            otherHealth = Numbers("other"),
            headOrder = Numbers("head").FirstOrDefault(),
            closeOrder = key.Contains("closed"),
        };

        string Option(string name) =>
            key.Select(word => word.Split('=')).FirstOrDefault(pair => pair[0] == name)?[1] ?? "";

        List<int> Numbers(string name) =>
            [.. Option(name).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Number)];
    }

    private static IEnumerable<GridPosition> Walk(List<GridPosition> cells, GridPosition cell)
    {
        while (cells.Remove(cell))
        {
            yield return cell;
            cell = cells.FirstOrDefault(next => cell - next is (0, 1 or -1) or (1 or -1, 0), cell);
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static int IdOf(string name) =>
        typeof(EnemyId)
            .GetField(name, BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase)
            ?.GetValue(null) as int?
        ?? throw new FormatException($"No enemy is called '{name}'.");
}
