namespace Nerolith.Legacy;

/// <summary>
/// Controls for trying a board by hand: build an empty board, clear a cell, a list of cells or the whole board, and
/// look at the spawn queues and the goal sets.
/// </summary>
public sealed class BoardLogicTest : Component
{
    public BoardManager? boardManager;
    public List<DataSpawnCheck> dataSpawn = [];
    public int positionToRemove;
    public List<int> dataToRemove = [];
    public List<Element> upper = [];
    public List<Element> blocker = [];
    public List<Element> bottom = [];
    public List<Element> items = [];

    public void CreateMap() => boardManager?.CreateMap();

    public void ExecuteItem() => boardManager?.ExecuteItem(positionToRemove);

    public void ExecuteList() => boardManager?.ExecuteList(dataToRemove);

    public void ExecuteAll() => boardManager?.ExecuteAll();

    /// <summary>Copies the spawn queues and the goal sets into the fields.</summary>
    public void CheckData()
    {
        dataSpawn.Clear();
        if (boardManager is not { } board)
            return;
        foreach (var (spawner, queue) in board.spawnByPosition)
            dataSpawn.Add(new DataSpawnCheck { position = spawner, datas = [.. queue.Select(entry => entry.id)] });
        (upper, blocker, bottom, items) = (
            [.. board.uppersGoal],
            [.. board.blockersGoal],
            [.. board.bottomsGoal],
            [.. board.itemsGoal]
        );
    }

    public void CheckMovingWait() =>
        Log.Info(boardManager is { movingDownWait.Count: > 0 } ? "Moving Data" : "Move Wait Empty");

    /// <summary>A spawner cell and the ids waiting in its queue, front first.</summary>
    public sealed class DataSpawnCheck
    {
        public int position;
        public List<int> datas = [];
    }
}
