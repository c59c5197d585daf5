namespace Nerolith.Match3;

/// <summary>A cell of a giant drill.</summary>
public sealed class CombatElementGiantDrill : EnemyCell<GroupGiantDrillLogic>;

/// <summary>A giant drill, which never stays in one place for two moves.</summary>
public sealed class GroupGiantDrillLogic() : BurrowerGroup<BurrowerGraphic>(Side)
{
    private const int Side = 2;

    /// <summary>From a cell to the top left of each square of which it is a corner, in the order of preference.</summary>
    private static readonly GridPosition[] Corners =
    [
        GridPosition.UpLeft,
        GridPosition.Up,
        GridPosition.Left,
        GridPosition.Zero,
    ];

    protected override IEnumerable<GridPosition> Candidates =>
        CellBlock.At(GridPosition.Zero, Match3Logic.RowsCombat, Match3Logic.ColumnsCombat);

    protected override IEnumerable<GridPosition>? PassCanMove(GridPosition candidate) =>
        Corners.Select(corner => CellBlock.At(candidate + corner, Side, Side)).FirstOrDefault(CellBlock.IsFree);
}
