namespace Nerolith.Match3;

/// <summary>Sweeps a row.</summary>
public sealed class ExecuteHorizontalLogic : SweepExecutor
{
    protected override void Aim(int position)
    {
        AnnounceRow(position);
        SendAcrossBoard(position, GridPosition.Left, GridPosition.Right);
    }
}

/// <summary>Sweeps a column, and on up the combat board until an enemy stops it. Its first head is the upward one.</summary>
public sealed class ExecuteVerticalLogic : SweepExecutor
{
    protected override void Aim(int position)
    {
        AnnounceColumn(position);
        SendAcrossBoard(position, GridPosition.Up, GridPosition.Down);
        if (Match3Logic.InCombat)
            SendUpCombat(GridIndex.GetColumn(position), heads[0]);
    }
}

/// <summary>Sweeps a row of the board, or one of the combat board.</summary>
public sealed class ExecuteHorizontalNoBreakLogic : SweepExecutor
{
    protected override bool Pierces => true;

    protected override void Aim(int position)
    {
        AnnounceRow(position);
        SendAcrossBoard(position, GridPosition.Right, GridPosition.Left);
    }

    protected override void ExecuteWithPositionOnCombat(int position)
    {
        Begin(parentCell: 0);
        StartOnCombat(position, GridPosition.Right);
    }
}

/// <summary>Sweeps a whole column of both boards, from a cell of either.</summary>
public sealed class ExecuteVerticalNoBreakLogic : SweepExecutor
{
    protected override bool Pierces => true;

    protected override void Aim(int position)
    {
        AnnounceColumn(position);
        SendAcrossBoard(position, GridPosition.Up, GridPosition.Down);
        SendUpCombat(GridIndex.GetColumn(position));
    }

    protected override void ExecuteWithPositionOnCombat(int position)
    {
        var column = position % Match3Logic.ColumnsCombat;
        Begin(parentCell: Math.Min(column, Match3Logic.GetColumns - 1));
        SendDownBoard(column);
        StartOnCombat(position, GridPosition.Up);
    }
}
