namespace Nerolith.Match3;

/// <summary>A shape: lines and squares that touch, and so clear as one.</summary>
public sealed class SpecialForJob
{
    public readonly List<GameDetectStruct> connectV = [];
    public readonly List<GameDetectStruct> connectH = [];
    public readonly List<GameDetectStruct> connectS = [];

    /// <summary>The cell that receives the special: the first cell of the first run added.</summary>
    public int root { get; private set; } = GridIndex.None;

    public ItemSpecialType? Reward => RewardFor(Longest(connectH), Longest(connectV), connectS.Count > 0);

    /// <summary>Chooses the special that a cleared shape leaves behind, from the lengths of its longest lines.</summary>
    public static ItemSpecialType? RewardFor(int longestRow, int longestColumn, bool hasSquare) =>
        (longestRow, longestColumn) switch
        {
            (>= 5, _) or (_, >= 5) => ItemSpecialType.LightBall,
            (>= 3, >= 3) => ItemSpecialType.TNT,
            // A rocket flies across the line that made it.
            (4, _) => ItemSpecialType.RocketVerticle,
            (_, 4) => ItemSpecialType.RocketHorizontal,
            _ => hasSquare ? ItemSpecialType.Propeller : null,
        };

    public void Add(GameDetectStruct run)
    {
        if (root < 0)
            root = run.root;
        (
            run.dir switch
            {
                RunKind.Verticle => connectV,
                RunKind.Horizontal => connectH,
                _ => connectS,
            }
        ).Add(run);
    }

    public void Clear()
    {
        root = GridIndex.None;
        connectV.Clear();
        connectH.Clear();
        connectS.Clear();
    }

    /// <summary>The cells that slide into the special, each once: a square's four, a line's all but the first.</summary>
    public void CollectMergedCells(List<int> cells, int columns)
    {
        cells.Clear();
        foreach (var runs in (ReadOnlySpan<List<GameDetectStruct>>)[connectV, connectH, connectS])
        foreach (var run in runs)
            for (var step = run.dir is RunKind.Square ? 0 : 1; step <= run.count; step++)
                if (run.CellAt(step, columns) is var cell && !cells.Contains(cell))
                    cells.Add(cell);
    }

    private static int Longest(List<GameDetectStruct> lines)
    {
        var longest = 0;
        foreach (var line in lines)
            longest = Math.Max(longest, line.Length);
        return longest;
    }
}
