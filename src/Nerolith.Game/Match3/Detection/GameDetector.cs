namespace Nerolith.Match3;

/// <summary>
/// The board's detector. Finding a match also commits to it: its cells are held, and the special that it earns is
/// queued for the next <see cref="Match3Logic.Fill"/>. Only the probes by id change nothing.
/// </summary>
public sealed partial class GameDetector : IDetector
{
    private readonly ShapeDetector[] detectors =
    [
        new HorizontalDetector(),
        new VerticleDetector(),
        new SquareShapeDetector(),
    ];
    private readonly BufferInt bufferDetectAll = new(BoardShape.MaxCells);
    private readonly BufferInt bufferIndex = new(BoardShape.MaxCells);
    private readonly BoardRuns runs = new();
    private readonly ShapeMerge merge = new();
    private readonly Cluster cluster;

    public GameDetector()
    {
        cluster = new(detectors);
        foreach (var detector in detectors)
            ScanJob.WarmUp(detector);
    }

    public TypeDetector GetTypeDetector() => TypeDetector.GameDetector;

    /// <summary>Every matched cell of the board. Each special appears at the first cell of its shape.</summary>
    public ReadOnlySpan<int> DetectAll()
    {
        ScanLiveBoard();
        foreach (var shape in merge.MergeData(runs))
            if (QueueSpecialOf(shape) is { } special)
                Match3Logic.PushPositionToSpecial(shape, special);
        return runs.CellsInto(bufferDetectAll);
    }

    /// <summary>The cluster through one cell. Its special appears in that very cell.</summary>
    public ReadOnlySpan<int> GetDetect(int index)
    {
        cluster.GrowFrom(index);
        if (cluster.Reward is { } reward)
            MergeInto(index, reward, cluster.Cells);
        HoldCluster();
        return cluster.Cells;
    }

    public ReadOnlySpan<int> SingleDetectWithId(int id, int index)
    {
        bufferIndex.Clear();
        foreach (var detector in detectors)
        foreach (var cell in detector.SingleDetectWithId(id, index))
            bufferIndex.PushOnce(cell);
        return bufferIndex.Span;
    }

    private static SpecialData? QueueSpecialOf(SpecialForJob shape) =>
        Match3Logic.GetSpecial(shape) is { } reward
            ? Match3Logic.CreateSpecialData(reward, Match3Logic.GetSlotByIndex(shape.root))
            : null;

    // The special reports these pieces as cleared, so their items must not do so as well.
    private static void MergeInto(int root, ItemSpecialType reward, ReadOnlySpan<int> cells)
    {
        Match3Logic.CreateSpecialData(reward, Match3Logic.GetSlotByIndex(root)).positions.AddRange(cells);
        foreach (var cell in cells)
            SendTowards(root, cell)?.combatExecutedFlag = true;
    }

    private static GridItem? SendTowards(int root, int cell)
    {
        var item = Match3Logic.GetSlotByIndex(cell) is { IsMovable: true } slot ? slot.item : null;
        item?.SetTargetMove(Match3Logic.GetSlotByIndex(root).Node);
        return item;
    }

    private void ScanLiveBoard()
    {
        runs.Clear();
        foreach (var detector in detectors)
            detector.ExecuteWithOutJob(MatchGrid.Live, runs.Of(detector.GetTypeDetector()));
    }

    private void HoldCluster()
    {
        var timing = ConfigAssetData.Match3TimerConfig;
        var seconds = cluster.Reward is null ? timing.timeRemoveItem : timing.timeCreateSpecial;
        foreach (var cell in cluster.Cells)
            Match3Logic.AddWaitPosition(cell, seconds);
    }
}
