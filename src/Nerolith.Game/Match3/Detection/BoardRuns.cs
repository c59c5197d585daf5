namespace Nerolith.Match3;

/// <summary>The lines and squares that one scan of a board found, in the order found.</summary>
public sealed class BoardRuns
{
    public readonly List<GameDetectStruct> verticleDetects = [];
    public readonly List<GameDetectStruct> horizontalDetects = [];
    public readonly List<GameDetectStruct> squareDetects = [];

    public IEnumerable<GameDetectStruct> All => [.. verticleDetects, .. horizontalDetects, .. squareDetects];

    public List<GameDetectStruct> Of(TypeDetector type) =>
        type switch
        {
            TypeDetector.Verticle => verticleDetects,
            TypeDetector.Horizontal => horizontalDetects,
            _ => squareDetects,
        };

    public void Clear()
    {
        verticleDetects.Clear();
        horizontalDetects.Clear();
        squareDetects.Clear();
    }

    /// <summary>Lists every covered cell once: those of columns, then of rows, then of squares.</summary>
    public ReadOnlySpan<int> CellsInto(BufferInt cells)
    {
        cells.Clear();
        foreach (var runs in (ReadOnlySpan<List<GameDetectStruct>>)[verticleDetects, horizontalDetects, squareDetects])
        foreach (var run in runs)
            for (var step = 0; step < run.Length; step++)
                cells.PushOnce(run.CellAt(step, Match3Logic.GetColumns));
        return cells.Span;
    }
}
