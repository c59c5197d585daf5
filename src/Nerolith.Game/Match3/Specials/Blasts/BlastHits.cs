namespace Nerolith.Match3;

/// <summary>How a blast finds and hits board cells. The lists are scratch lists, in the order of the board.</summary>
public static class BlastHits
{
    /// <summary>Announces a blast, so that an element of several cells takes one hit from it. All notices precede all hits.</summary>
    public static void Notice(int cell, int origin) =>
        Match3Logic.gridSlots[cell].SetupDataBeforeNextState(origin, isSpecial: true, ItemId.None);

    /// <summary>Gives notice to some cells and holds them back from the refill for a while.</summary>
    public static void Announce(List<int> cells, int origin, float wait)
    {
        foreach (var cell in cells)
        {
            Notice(cell, origin);
            Match3Logic.AddWaitPosition(cell, wait);
        }
    }

    public static void Hit(int cell, GridSlot from) => Match3Logic.NextStateFrom(Match3Logic.gridSlots[cell], from);

    public static void Hit(List<int> cells, GridSlot from)
    {
        foreach (var cell in cells)
            Hit(cell, from);
    }

    /// <summary>Announces a blast to some cells, and then hits them all.</summary>
    public static void Strike(List<int> cells, GridSlot from, float wait)
    {
        Announce(cells, from.position, wait);
        Hit(cells, from);
    }

    /// <summary>The same, and a special that still stands after its cell's hit, as under a last cover, is queued.</summary>
    public static void StrikeAndSetOff(List<int> cells, GridSlot from, float wait)
    {
        Announce(cells, from.position, wait);
        foreach (var cell in cells)
        {
            Hit(cell, from);
            if (Match3Logic.gridSlots[cell].item is { IsSpecialItem: true } special)
                ManagerSolveSpecial.instance.AddExecute(special);
        }
    }

    /// <summary>The cells whose centres lie in a box of the world or on its edge.</summary>
    public static List<int> Box(Vector3 centre, Vector2 size)
    {
        var cells = PoolingData.List<int>();
        for (var cell = 0; cell < Match3Logic.gridSlots.Length; cell++)
            if (IsInBox(Match3Logic.worldPosition[cell], centre, size))
                cells.Add(cell);
        return cells;
    }

    /// <summary>The cells within so many rows and so many columns of one.</summary>
    public static List<int> Within(int cell, int rows, int columns) =>
        Box(Match3Logic.worldPosition[cell], new Vector2(2 * columns + 1, 2 * rows + 1) * Tile.Size);

    public static List<int> Square(int cell, int radius) => Within(cell, radius, radius);

    /// <summary>A cell's row, with so many more on either side.</summary>
    public static List<int> Row(int cell, int spread = 0) => Within(cell, spread, Match3Logic.GetColumns);

    /// <summary>A cell's column, with so many more on either side.</summary>
    public static List<int> Column(int cell, int spread = 0) => Within(cell, Match3Logic.GetRow, spread);

    public static List<int> WholeBoard() => Within(0, Match3Logic.GetRow, Match3Logic.GetColumns);

    /// <summary>The edge counts, with an allowance for rounding.</summary>
    public static bool IsInBox(Vector3 point, Vector3 centre, Vector2 size) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs((point - centre).XY), size / 2 + new Vector2(1e-4f));
}
