namespace Nerolith.Match3;

/// <summary>A cell of a serpent's road, or one of the two holes at its ends.</summary>
public sealed class CombatElementStoneSerpent : CellwiseEnemyCell<GroupStoneSerpentLogic>;

/// <summary>A serpent that crawls a cell along its road after each move, and round again. Only its head can be hurt.</summary>
public sealed class GroupStoneSerpentLogic : EnemyGroup<StoneSerpentGraphic>, ICellwiseGroup
{
    /// <summary>The body's length behind the head.</summary>
    public const int maxPoint = 4;

    private const int Holes = 2;

    private List<GridPosition> road = [];

    /// <summary>The head's place on the road, which begins after the first hole.</summary>
    public int headIndex { get; private set; }

    public override Node? transform => graphic?.trainSlots[0].Node;

    public override string? FindFault(CombatGroupData record) =>
        base.FindFault(record) ?? (record.positions.Count <= Holes ? "has no road between its two holes" : null);

    public override void Spawn()
    {
        road = data.positions[1..^1];
        base.Spawn();
        ActEachMove(ExecuteMove);
    }

    public override bool InGroup(int rowIndex, int columnIndex) => IsSolid(new(rowIndex, columnIndex));

    public bool IsSolid(GridPosition cell) =>
        road.IndexOf(cell) is >= 0 and var index && headIndex - index is >= 0 and <= maxPoint;

    public bool IsExposed(GridPosition cell) => cell == road[headIndex];

    public void ExecuteDamage(int dmg, GridPosition cell)
    {
        if (IsExposed(cell))
            TakeDamage(dmg);
    }

    private void ExecuteMove()
    {
        if (graphic is not { moving: false })
            return;
        headIndex = (headIndex + 1) % road.Count;
        graphic.MoveVisual(headIndex);
    }
}
