namespace Nerolith.Match3;

/// <summary>A cell of a water tower's track.</summary>
public sealed class CombatElementWaterTower : CellwiseEnemyCell<GroupWaterTower>;

/// <summary>A square tower, as tall as its track, which slides a column after each move and turns at the ends.</summary>
public sealed class GroupWaterTower : EnemyGroup<WaterTowerGraphic>, ICellwiseGroup
{
    private int firstColumn;
    private int lastColumn;
    private int side;
    private int direction = 1;

    /// <summary>The tower's left column.</summary>
    public int Column { get; private set; }

    public override Node? transform => graphic?.towerVisual;

    /// <summary>How many columns the tower stands to the right of the track's middle.</summary>
    private float Shift => Column - (firstColumn + lastColumn) / 2f;

    public override string? FindFault(CombatGroupData record) => base.FindFault(record) ?? TrackFault(record.positions);

    public override void Spawn()
    {
        base.Spawn();
        side = (int)Footprint.Y;
        (firstColumn, lastColumn) = (TopLeft.ColumnIndex, BottomRight.ColumnIndex + 1 - side);
        Column = firstColumn + Math.Clamp(data.headOrder, 0, lastColumn - firstColumn);
        graphic!.SetPositionVisual(Shift);
        ActEachMove(ExecuteMove);
    }

    public override bool InGroup(int rowIndex, int columnIndex) =>
        !GroupFinished && columnIndex >= Column && columnIndex < Column + side && base.InGroup(rowIndex, columnIndex);

    public bool IsSolid(GridPosition cell) => InGroup(cell.RowIndex, cell.ColumnIndex);

    public bool IsExposed(GridPosition cell) => IsSolid(cell);

    public void ExecuteDamage(int dmg, GridPosition cell)
    {
        if (IsExposed(cell))
            TakeDamage(dmg);
    }

    /// <summary>The track stays, and keeps other enemies off its cells, but no longer keeps the wave going.</summary>
    protected override void Break()
    {
        StopActing();
        graphic!.FallApart();
        foreach (var cell in Cells)
            Match3Logic.RemoveSlotCombatCondition(Match3Logic.GetCombatSlot(cell));
    }

    private static string? TrackFault(List<GridPosition> cells) =>
        !cells.SequenceEqual(CellBlock.Round(cells)) ? "is no rectangle listed row by row"
        : cells[^1] - cells[0] is var (rows, columns) && columns <= rows ? "has a track no wider than it is tall"
        : null;

    private void ExecuteMove()
    {
        if (graphic is not { IsMoving: false })
            return;
        if (Column == (direction > 0 ? lastColumn : firstColumn))
            direction = -direction;
        Column += direction;
        graphic.MoveVisual(Shift);
    }
}
