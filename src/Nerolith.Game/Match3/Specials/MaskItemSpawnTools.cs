namespace Nerolith.Match3;

/// <summary>Masks the cells where new items wait, so that they slide out from under the board's frame.</summary>
public sealed class MaskItemSpawnTools : GameSingleton<MaskItemSpawnTools>
{
    protected override bool OutlivesScenes => false;

    public Node templateMask = null!;

    private readonly List<Node> objectSpawned = [];

    /// <summary>Replaces the masks by those of the loaded level.</summary>
    public void Execute()
    {
        ResetAll();
        var columns = Match3Logic.GetColumns;
        for (var column = 0; column < columns; column++)
            Cover(EntryOf(column));
        foreach (var spawner in SpawnerCells(Match3Logic.currentData))
            Cover(spawner - columns);
    }

    public void ResetAll()
    {
        foreach (var mask in objectSpawned)
            PoolManager.Recycle(mask);
        objectSpawned.Clear();
    }

    /// <summary>The last cell before a column's first real one, on the side from which items come; it may lie off the board.</summary>
    private static int EntryOf(int column)
    {
        var (slots, columns) = (Match3Logic.gridSlots, Match3Logic.GetColumns);
        var (cell, step) =
            Match3Logic.boardDirection is BoardDirection.Up
                ? (slots.Length - columns + column, -columns)
                : (column, columns);
        while (cell >= 0 && cell < slots.Length && slots[cell].ItemMoveBreak)
            cell += step;
        return cell - step;
    }

    private static IEnumerable<int> SpawnerCells(BoardData level) =>
        level
            .itemElementSpawner.SelectMany(spawner => spawner.position)
            .Concat(level.itemDefaultSpawner)
            .Select(position => GridIndex.GetIndex(position))
            .Distinct();

    private void Cover(int cell) =>
        objectSpawned.Add(PoolManager.SpawnAt(templateMask, Match3Logic.worldPosition[cell]));
}
