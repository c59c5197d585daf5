namespace Nerolith.Match3;

/// <summary>
/// Sweeps three rows and three columns, so the four cells diagonally next to its centre are hit twice. Its first three
/// heads are the upward ones: middle, left and right.
/// </summary>
public sealed class ExecutePlusX3Logic : SweepExecutor
{
    /// <summary>Offsets from the middle of a band, in the order of the hits.</summary>
    private static ReadOnlySpan<int> Lanes => [0, -1, 1];

    protected override void Aim(int position)
    {
        var rows = BlastHits.Row(position, spread: 1);
        BlastHits.Announce(rows, position, RowWait);
        foreach (var cell in BlastHits.Column(position, spread: 1))
            if (!rows.Contains(cell))
                BlastHits.Notice(cell, position);
        SendAcrossBoard(position, GridPosition.Up, GridPosition.Down, GridPosition.Left, GridPosition.Right);
        AimAtEnemies(GridIndex.GetPosition(position));
    }

    protected override void Reach(int cell, GridPosition step)
    {
        var isVertical = step.RowIndex != 0;
        foreach (var lane in Lanes)
        {
            var target = Beside(cell, (isVertical ? GridPosition.Right : GridPosition.Down) * lane);
            if (target is GridIndex.None)
                continue;
            BlastHits.Hit(target, ParentSlot);
            if (isVertical || lane == 0)
                Match3Logic.AddWaitPosition(target, ColumnWait);
        }
    }

    protected override void Approach(int cell)
    {
        foreach (var lane in Lanes)
            if (Beside(cell, GridPosition.Right * lane) is not GridIndex.None and var target)
                base.Approach(target);
    }

    private static int Beside(int cell, GridPosition offset) =>
        GridIndex.Step(cell, offset, Match3Logic.GetRow, Match3Logic.GetColumns);

    // From the top row, the upper lane of the horizontal band is the bottom combat row.
    private void AimAtEnemies(GridPosition centre)
    {
        for (var i = 0; i < Lanes.Length; i++)
            SendUpCombat(centre.ColumnIndex + Lanes[i], heads[i]);
        if (centre.RowIndex > 0)
            return;
        SendAcrossCombat(new(-1, centre.ColumnIndex - 2), GridPosition.Left);
        SendAcrossCombat(new(-1, centre.ColumnIndex + 2), GridPosition.Right);
    }
}
