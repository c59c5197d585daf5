/*
 * Spreads outward from one cell: GrowFrom empties the last result, then pops pairs of cell and
 * detector until none are left, and each match found pushes its new cells back for the other
 * detectors. Cells and Reward both read what the latest GrowFrom left behind.
 */
namespace Nerolith.Match3;

/// <summary>All the lines and squares that can be reached from one cell, across any number of crossings.</summary>
internal sealed class Cluster(ShapeDetector[] detectors)
{
    private readonly BufferInt cells = new(BoardShape.MaxCells);
    private readonly Stack<(int Cell, ShapeDetector Detector)> steps = [];
    private readonly int[] longest = new int[detectors.Length];

    /// <summary>In the order found, the starting cell first.</summary>
    public ReadOnlySpan<int> Cells => cells.Span;

    public ItemSpecialType? Reward =>
        SpecialForJob.RewardFor(
            longest[(int)TypeDetector.Horizontal],
            longest[(int)TypeDetector.Verticle],
            longest[(int)TypeDetector.Square] > 0
        );

    public void GrowFrom(int index)
    {
        cells.Clear();
        Array.Clear(longest);
        Expand(index, except: null);
        while (steps.TryPop(out var step))
            Take(step.Detector, step.Detector.GetDetect(step.Cell));
    }

    private void Take(ShapeDetector detector, ReadOnlySpan<int> match)
    {
        ref var length = ref longest[(int)detector.GetTypeDetector()];
        // An empty match changes nothing here, so a start cell without a match leaves Cells empty.
        length = Math.Max(length, match.Length);
        foreach (var cell in match)
            if (cells.PushOnce(cell))
                Expand(cell, except: detector);
    }

    private void Expand(int cell, ShapeDetector? except)
    {
        foreach (var detector in detectors)
            if (detector != except)
                steps.Push((cell, detector));
    }
}
