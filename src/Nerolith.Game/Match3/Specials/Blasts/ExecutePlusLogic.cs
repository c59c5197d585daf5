namespace Nerolith.Match3;

/// <summary>Sweeps a row and a column. Its first head is the upward one, which an enemy can stop.</summary>
public sealed class ExecutePlusLogic : SweepExecutor
{
    protected override void Aim(int position)
    {
        AnnounceRow(position);
        AnnounceColumn(position);
        SendAcrossBoard(position, GridPosition.Up, GridPosition.Down, GridPosition.Left, GridPosition.Right);
        SendUpCombat(GridIndex.GetColumn(position), heads[0]);
    }
}
