namespace Nerolith.Match3;

/// <summary>Finds one of the three forms that clear. It only looks: nothing on the board changes.</summary>
public abstract class ShapeDetector : IDetector
{
    protected readonly BufferInt found = new(BoardShape.MaxCells);

    public abstract TypeDetector GetTypeDetector();

    public virtual ReadOnlySpan<int> GetDetect(int index) => SingleDetectWithId(MatchGrid.Live.IdAt(index), index);

    public abstract ReadOnlySpan<int> SingleDetectWithId(int id, int index);

    /// <summary>Appends every run of a board, each once.</summary>
    public void ExecuteWithOutJob(MatchGrid grid, List<GameDetectStruct> runs)
    {
        for (var turn = 0; turn < grid.Length; turn++)
            if (RunFrom(grid, CellInTurn(grid, turn)) is { } run)
                runs.Add(run);
    }

    /// <summary>The run whose first cell this is. It keeps no state, so worker threads may ask.</summary>
    public abstract GameDetectStruct? RunFrom(MatchGrid grid, int cell);

    /// <summary>The order of a scan, which decides where a shape's special appears.</summary>
    protected virtual int CellInTurn(MatchGrid grid, int turn) => turn;
}
