namespace Nerolith.Match3;

/// <summary>Finds squares of two by two.</summary>
public sealed class SquareShapeDetector : ShapeDetector
{
    private static readonly GridPosition[] Corners =
    [
        GridPosition.UpLeft,
        GridPosition.UpRight,
        GridPosition.DownLeft,
        GridPosition.DownRight,
    ];

    /// <summary>The diagonal of the first square that an item of this id in this cell would complete.</summary>
    public static GridPosition? FindCorner(MatchGrid grid, int cell, int id)
    {
        foreach (var corner in Corners)
            if (grid.SquareMatches(cell, corner, id))
                return corner;
        return null;
    }

    public override TypeDetector GetTypeDetector() => TypeDetector.Square;

    public override ReadOnlySpan<int> SingleDetectWithId(int id, int index)
    {
        found.Clear();
        if (FindCorner(MatchGrid.Live, index, id) is var (rows, columns))
            foreach (
                var offset in (ReadOnlySpan<GridPosition>)[new(0, 0), new(rows, 0), new(0, columns), new(rows, columns)]
            )
                found.Push(MatchGrid.Live.Step(index, offset));
        return found.Span;
    }

    // Of a larger block only the top left square counts; lines cover the rest.
    public override GameDetectStruct? RunFrom(MatchGrid grid, int cell) =>
        grid.IdAt(cell) is var id
        && grid.SquareMatches(cell, GridPosition.DownRight, id)
        && !grid.SquareMatches(cell, GridPosition.UpRight, id)
        && !grid.SquareMatches(cell, GridPosition.DownLeft, id)
            ? new(cell, 3, RunKind.Square)
            : null;
}
