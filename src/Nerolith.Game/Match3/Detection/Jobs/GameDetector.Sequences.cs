namespace Nerolith.Match3;

/// <summary>One cleared line or square, as the goal that it counts towards sees it.</summary>
public sealed record ItemCollect(int idCondition, int count, int indexRoot);

// Detection that reports each run and can scan on worker threads. The level loop does not use it: on a board of
// this size, handing the work over costs more than doing it.
public sealed partial class GameDetector
{
    /// <summary>Every matched cell of the board, and, unless the configuration asks for the plain scan, its runs.</summary>
    public List<GridSlot> GetSequence(out List<ItemCollect>? itemCollects)
    {
        itemCollects = null;
        if (ConfigAssetData.Match3TimerConfig.isNewAutoValidate)
        {
            ScanLiveBoard();
            return SlotsOf(CompareData());
        }
        ScanJob.Scan(detectors, BoardSnapshot.SetupDataForJob(), runs);
        return SlotsOf(ValidateDataAfterJob(out itemCollects));
    }

    /// <summary>The cluster through one cell, held for clearing.</summary>
    public List<GridSlot> GetSequence(GridSlot slotCheck, out ItemCollect? itemCollect)
    {
        var cells = GetDetectSingle(slotCheck.position);
        HoldCluster();
        itemCollect = cells.Count > 0 ? Collect(slotCheck.position, cells.Count) : null;
        return SlotsOf([.. cells]);
    }

    /// <summary>The cluster through one cell. Its special is queued, but its cells are not held.</summary>
    public List<int> GetDetectSingle(int index)
    {
        cluster.GrowFrom(index);
        if (cluster.Reward is { } reward)
        {
            Match3Logic.CreateSpecialData(reward, Match3Logic.GetSlotByIndex(index));
            foreach (var cell in cluster.Cells)
                SendTowards(index, cell);
        }
        return [.. cluster.Cells];
    }

    /// <summary>Scans a snapshot on worker threads, and commits to all the matches in it.</summary>
    public List<int> CompareDataJobCompiled(BoardSnapshot datas)
    {
        ScanJob.Scan(detectors, datas, runs);
        return [.. CompareData()];
    }

    private static List<GridSlot> SlotsOf(ReadOnlySpan<int> cells) =>
        [.. cells.ToArray().Select(Match3Logic.GetSlotByIndex)];

    private static ItemCollect Collect(int root, int count) =>
        new(Match3Logic.GetSlotByIndex(root).item!.IdCondition, count, root);

    // A run joins the first shape that it touches, however far that has already grown.
    private static IEnumerable<SpecialForJob> JoinTouching(IEnumerable<GameDetectStruct> found)
    {
        for (List<GameDetectStruct> free = [.. found]; free.Count > 0; )
        {
            var (shape, members) = (new SpecialForJob(), new List<GameDetectStruct>());
            for (
                var next = 0;
                next >= 0;
                next = free.FindIndex(run => members.Exists(member => member.Intersects(run, Match3Logic.GetColumns)))
            )
            {
                members.Add(free[next]);
                free.RemoveAt(next);
            }
            members.ForEach(shape.Add);
            yield return shape;
        }
    }

    // Unlike the level's own pass, this also holds the first cell of every line, and lets the root's item merge.
    private ReadOnlySpan<int> CompareData()
    {
        foreach (var shape in JoinTouching(runs.All))
        {
            foreach (var line in shape.connectV.Concat(shape.connectH))
                Match3Logic.HoldMatchedCell(
                    line.root,
                    shape.Reward,
                    mergeInto: line.root == shape.root ? shape.root : null
                );
            QueueSpecialOf(shape);
        }
        return runs.CellsInto(bufferDetectAll);
    }

    // Here rows open the shapes, and a shape is collected as one.
    private ReadOnlySpan<int> ValidateDataAfterJob(out List<ItemCollect> collects)
    {
        collects = [];
        foreach (var shape in JoinTouching([.. runs.horizontalDetects, .. runs.verticleDetects, .. runs.squareDetects]))
        {
            GameDetectStruct[] members = [.. shape.connectH, .. shape.connectV, .. shape.connectS];
            int[] cells =
            [
                .. members
                    .SelectMany(run =>
                        Enumerable.Range(0, run.Length).Select(step => run.CellAt(step, Match3Logic.GetColumns))
                    )
                    .Distinct(),
            ];
            collects.Add(Collect(shape.root, cells.Length));
            if (shape.Reward is { } reward)
                MergeInto(shape.root, reward, cells);
        }
        return runs.CellsInto(bufferDetectAll);
    }
}
