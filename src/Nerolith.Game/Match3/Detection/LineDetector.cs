/*
 * Walks outward from a cell while the neighbours match, and accepts the line once it has three
 * cells including the start. The axis comes from the subclass as a forward step, and its reverse
 * gives the other side. GetDetect and SingleDetectWithId collect live cells into the shared
 * buffer, while Completes and RunFrom only count, on whatever grid they are given.
 */
namespace Nerolith.Match3;

/// <summary>Finds lines of three or more along one axis.</summary>
public abstract class LineDetector(RunKind kind, GridPosition forward) : ShapeDetector
{
    private const int Shortest = 3;

    private GridPosition Back => forward * -1;

    /// <summary>The side whose cells a probe lists first.</summary>
    protected virtual GridPosition ProbesFirst => Back;

    public override ReadOnlySpan<int> GetDetect(int index) => LineThrough(index, MatchGrid.Live.IdAt(index), Back);

    public override ReadOnlySpan<int> SingleDetectWithId(int id, int index) => LineThrough(index, id, ProbesFirst);

    /// <summary>An item of this id in this cell would stand in a line.</summary>
    public bool Completes(MatchGrid grid, int cell, int id) =>
        grid.CountMatching(cell, Back, id) + 1 + grid.CountMatching(cell, forward, id) >= Shortest;

    public override GameDetectStruct? RunFrom(MatchGrid grid, int cell)
    {
        var id = grid.IdAt(cell);
        // A cell whose predecessor matches is inside a run, so it reports none. Four equal,
        // resting items in columns 2 to 5 give one run, from column 2 with 3 followers.
        var followers = grid.Matches(grid.Step(cell, Back), id) ? 0 : grid.CountMatching(cell, forward, id);
        return followers + 1 >= Shortest ? new(cell, followers, kind) : null;
    }

    private ReadOnlySpan<int> LineThrough(int index, int id, GridPosition firstSide)
    {
        found.Clear();
        found.Push(index);
        Follow(index, firstSide, id);
        Follow(index, firstSide * -1, id);
        return found.Count >= Shortest ? found.Span : [];
    }

    private void Follow(int cell, GridPosition direction, int id)
    {
        // The walk ends at the board's edge, at another id or at a moving item.
        while (MatchGrid.Live.Matches(cell = MatchGrid.Live.Step(cell, direction), id))
            found.Push(cell);
    }
}

/// <summary>Finds rows; a scan goes column by column.</summary>
public sealed class HorizontalDetector() : LineDetector(RunKind.Horizontal, GridPosition.Right)
{
    public override TypeDetector GetTypeDetector() => TypeDetector.Horizontal;

    /// <summary>
    /// With 3 rows and 4 columns, turn 4 gives 1 * 4 + 1 = 5, which is row 1, column 1.
    /// </summary>
    protected override int CellInTurn(MatchGrid grid, int turn) => turn % grid.Rows * grid.Columns + turn / grid.Rows;
}

/// <summary>Finds columns.</summary>
public sealed class VerticleDetector() : LineDetector(RunKind.Verticle, GridPosition.Down)
{
    protected override GridPosition ProbesFirst => GridPosition.Down;

    public override TypeDetector GetTypeDetector() => TypeDetector.Verticle;
}
