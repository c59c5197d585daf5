namespace Nerolith.Legacy;

/// <summary>
/// The matches found after moves, each resolved once its timer has run out: from the last recorded to the first, by
/// the flood at the cell where it was found. A finding whose cells no longer match comes to nothing.
/// </summary>
public sealed class BoardDetectorUpdate
{
    private readonly List<ItemDetectedWhenMoveFinish> detectedItems = new(1024);

    internal int Count => detectedItems.Count;

    private static float Delay => ConfigAssetData.Match3TimerConfig.timeDelayDetectWithId;

    public void AddDetected(int idItem, int root, List<int> detectedDatas)
    {
        var record = PoolingData.Create<ItemDetectedWhenMoveFinish>();
        record.Clear();
        (record.idItem, record.position, record.timer) = (idItem, root, Delay);
        record.detecteds.AddRange(detectedDatas);
        detectedItems.Add(record);
    }

    /// <summary>Postpones every pending finding of the same id that shares a cell with this one.</summary>
    public void ResetTimeWhenDetected(int idItem, List<int> detected)
    {
        foreach (var record in detectedItems)
            if (record.idItem == idItem && ContainAny(record.detecteds, detected))
                record.timer = Delay;
    }

    public static bool ContainAny(List<int> listA, List<int> listB) => listA.Exists(listB.Contains);

    public bool ContainDetected(int position) => detectedItems.Exists(record => record.detecteds.Contains(position));

    /// <summary>The detection step, once per board step.</summary>
    public void UpdateData(float deltaTime)
    {
        if (BoardManager.instance is not { } board)
            return;
        var resolved = false;
        for (var i = detectedItems.Count - 1; i >= 0; i--)
        {
            if (i >= detectedItems.Count || detectedItems[i].timer > 0)
                continue;
            var record = detectedItems[i];
            var found = board.DetectSingleAndSpecial(record.position, out var special);
            if (found.Count > 0)
            {
                board.ResolveMatch(record.position, found, special);
                resolved = true;
            }
            detectedItems.Remove(record);
            board.updatingTime = BoardManager.SettleSeconds;
        }
        if (resolved)
            board.checkPointFill = true;
        for (var i = detectedItems.Count - 1; i >= 0; i--)
            detectedItems[i].timer -= deltaTime;
    }
}

/// <summary>A match found after a move, waiting to be resolved.</summary>
public sealed class ItemDetectedWhenMoveFinish
{
    public int idItem;
    public int position;
    public readonly List<int> detecteds = new(1024);
    public float timer;

    public void Clear() => detecteds.Clear();
}
