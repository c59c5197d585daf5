/*
 * Opens shapes from columns first, then from the rows still free, and last from the squares that
 * no line has claimed. Each run goes into the taken set as it joins, so it belongs to one shape
 * only. The shape objects are kept between calls, and used tells how many of them hold current
 * results.
 */
namespace Nerolith.Match3;

/// <summary>
/// Groups the runs of a scan into shapes. A shape reaches two crossings from the run that opens it and no further,
/// so a long zigzag makes several.
/// </summary>
internal sealed class ShapeMerge
{
    private readonly HashSet<GameDetectStruct> taken = [];
    private readonly List<SpecialForJob> shapes = [];
    private int used;

    /// <summary>The shapes are valid until the next call.</summary>
    public ReadOnlySpan<SpecialForJob> MergeData(BoardRuns runs)
    {
        taken.Clear();
        used = 0;
        var (columns, rows, squares) = (runs.verticleDetects, runs.horizontalDetects, runs.squareDetects);
        OpenShapes(columns, crossedBy: [rows, squares]);
        OpenShapes(rows, crossedBy: [squares]);
        // This waits until all lines have their shapes, because squares may also touch lines that
        // joined at the second crossing.
        for (var i = 0; i < used; i++)
            AttachSquares(shapes[i], squares);
        OpenShapes(squares, crossedBy: []);
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(shapes)[..used];
    }

    private void OpenShapes(List<GameDetectStruct> openers, ReadOnlySpan<List<GameDetectStruct>> crossedBy)
    {
        foreach (var opener in openers)
        {
            if (!taken.Add(opener))
                continue;
            var shape = NextShape();
            shape.Add(opener);
            foreach (var candidates in crossedBy)
                Absorb(shape, opener, candidates, andThen: openers);
        }
    }

    private void AttachSquares(SpecialForJob shape, List<GameDetectStruct> squares)
    {
        foreach (var line in shape.connectV)
            Absorb(shape, line, squares);
        foreach (var line in shape.connectH)
            Absorb(shape, line, squares);
    }

    private void Absorb(
        SpecialForJob shape,
        GameDetectStruct run,
        List<GameDetectStruct> candidates,
        List<GameDetectStruct>? andThen = null
    )
    {
        foreach (var candidate in candidates)
        {
            if (!candidate.Intersects(run, Match3Logic.GetColumns) || !taken.Add(candidate))
                continue;
            shape.Add(candidate);
            // The inner call passes no further list, so growth ends there: a column takes a row,
            // and that row takes a second column, but another row crossing only the second column
            // must open its own shape.
            if (andThen is not null)
                Absorb(shape, candidate, andThen);
        }
    }

    private SpecialForJob NextShape()
    {
        if (used == shapes.Count)
            shapes.Add(new());
        // A reused shape still holds the runs of an earlier call until it is cleared.
        shapes[used].Clear();
        return shapes[used++];
    }
}
