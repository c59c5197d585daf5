/*
 * Tries each step on a swapped copy of the snapshot, and stops at the first that makes a match.
 * Execute leaves the answer in canSwap, which is false until then.
 */
namespace Nerolith.Match3;

/// <summary>Tests, on a worker thread, whether one step of a cell's item would make a match.</summary>
public sealed class IJobCheckCanSwap(BoardSnapshot board, int cell, GridPosition[] checkCanSwapDirections) : IJob
{
    private static readonly LineDetector[] Lines = [new HorizontalDetector(), new VerticleDetector()];

    public bool canSwap { get; private set; }

    public void Execute() =>
        canSwap = checkCanSwapDirections
            .Select(step => board.Step(cell, step))
            .Any(to => to >= 0 && MatchesAfterMove(to));

    private static bool InLine(MatchGrid grid, int at) => Lines.Any(line => line.Completes(grid, at, grid.IdAt(at)));

    private bool MatchesAfterMove(int to)
    {
        // Ids are read from the copy, so each end is tested with the item that it would hold.
        var after = board.WithSwapped(cell, to);
        return SquareShapeDetector.FindCorner(after, to, after.IdAt(to)) is not null
            || InLine(after, to)
            || InLine(after, cell);
    }
}
