namespace Nerolith.Match3;

/// <summary>Marks the cells that match in line with a start cell, moving or not: each mark names the start and itself.</summary>
public sealed class JobLineFor(MatchGrid board, GridPosition[] directions, DetectedStruct?[] dataDetected)
{
    /// <summary>Each direction goes on from where the last one stopped, so the way back marks the start too.</summary>
    public void Execute(int index)
    {
        var (id, reached) = (board.IdAt(index), index);
        foreach (var direction in directions)
            while (board.Step(reached, direction) is >= 0 and var next && id != ItemId.None && board.IdAt(next) == id)
                dataDetected[reached = next] = new(index, next);
    }
}

/// <summary>Marks a start cell and its neighbours in turn, up to the first on the board that does not match it.</summary>
public sealed class JobSquareFor(MatchGrid board, GridPosition[] directions, DetectedStruct?[] dataDetected)
{
    public void Execute(int index)
    {
        var id = board.IdAt(index);
        var matching = directions
            .Select(direction => board.Step(index, direction))
            .Where(cell => cell >= 0)
            .TakeWhile(cell => id != ItemId.None && board.IdAt(cell) == id);
        foreach (var cell in matching.Prepend(index))
            dataDetected[cell] = new(index, cell);
    }
}
