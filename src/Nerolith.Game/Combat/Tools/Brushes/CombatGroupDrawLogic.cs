namespace Nerolith.Match3;

/// <summary>The group records of the wave being painted: where a shape fits, adding one, and taking one away.</summary>
public static class CombatGroupDrawLogic
{
    private static BoardChallengeData Wave => Match3Logic.currentCombatData;

    /// <summary>The cell and then every offset from it that lies on the board.</summary>
    public static List<GridPosition> GetPositions(GridPosition position, GridPosition[] positionsConfig) =>
        [
            position,
            .. positionsConfig
                .Select(offset => position + offset)
                .Where(cell => cell.IsInside(Wave.rows, Wave.columns)),
        ];

    /// <summary>True when the cells are no place for a new group: one is off the board or already in a group.</summary>
    public static bool CanCreate(List<GridPosition> cells, int expected) =>
        cells.Count < expected
        || cells.Exists(Contain)
        || !cells.TrueForAll(cell => cell.IsInside(Wave.rows, Wave.columns));

    public static bool Contain(GridPosition position) => Find(position) is not null;

    public static CombatGroupData? Find(GridPosition position) =>
        Wave.groupsData.FirstOrDefault(group => group.positions.Contains(position));

    /// <summary>A new record on these cells, numbered by <see cref="Match3Logic.GroupOrder"/>; not yet in the wave.</summary>
    public static CombatGroupData CreateNewData(int id, List<GridPosition> cells) =>
        new()
        {
            id = id,
            positions = [.. cells],
            groupOrder = Match3Logic.GroupOrder++,
            health = CombatDesign.Health,
        };

    /// <summary>Adds a record at the end of the wave's groups, unless its kind refuses it (said in a toast).</summary>
    public static bool Add(CombatGroupData record)
    {
        if (CombatBrushRules.Refuses(record))
            return false;
        Wave.groupsData = [.. Wave.groupsData, record];
        return true;
    }

    /// <summary>Takes away the record that holds the cell, and gives its cells; none when no group holds it.</summary>
    public static List<GridPosition> RemoveData(GridPosition position)
    {
        if (Find(position) is not { } group)
            return [];
        Wave.groupsData = Array.FindAll(Wave.groupsData, other => other != group);
        return group.positions;
    }

    /// <summary>Empties the cells on the board, and builds the wave's groups again.</summary>
    public static void Rebuild(IEnumerable<GridPosition> emptied)
    {
        Match3Logic.ResetVisualGroupCombat();
        foreach (var cell in emptied)
            Match3Logic.FindCombatSlot(cell)?.RecycleState();
        Match3Logic.CreateVisualGroupCombat();
    }
}
