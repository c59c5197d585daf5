namespace Nerolith.Legacy;

// Making, clearing, filling and testing the map.
public sealed partial class BoardTool
{
    /// <summary>A new map of <see cref="row"/> × <see cref="column"/> plain cells; a size the board cannot hold is refused.</summary>
    public void CreateNewMap()
    {
        if (board is null)
            return;
        if (MapCheck.SizeFault(row, column) is not null)
        {
            Log.Warning($"A map of {row} × {column} cells cannot be made: it needs 1 to {MapCheck.MaxCells} cells.");
            return;
        }
        EndTest();
        data = new() { row = row, column = column };
        positionSelected = -1;
        board.ClearSpawnData();
        (board.rowBoard, board.columnBoard, board.data) = (row, column, data);
        board.CreateMap();
        ValidateData();
    }

    /// <summary>
    /// Empties the board, which takes a new empty record, while the editor keeps its own: a save right after writes
    /// the map as it was last rebuilt.
    /// </summary>
    public void ClearMap()
    {
        if (board is null)
            return;
        EndTest();
        board.ClearMap();
        board.data = new();
        positionSelected = -1;
        // The outlines hold tiles of the pools: they let go of them before every copy is taken back.
        LayerOutline.Grass?.Clear();
        LayerOutline.Honey?.Clear();
        PoolManager.ResetAllPool();
        LogicUpdate.Clear();
        ValidateData();
    }

    /// <summary>Fills the spawners' columns with pieces that make no match; without a spawner it says so.</summary>
    public void GenerateAllItem()
    {
        if (board is not { Slots.Length: > 0 } live || !Editable() || !SpawnersReady("The board cannot be filled"))
            return;
        var catalogue = LegacyConfig.ElementConfigCollection;
        foreach (var entry in live.logic.GenerateItem(live.data))
        {
            var piece = PoolManager.SpawnItem<MatchItem>(catalogue.GetItemById(entry.id));
            piece.Node.SetParent(live.Node, keepWorldPose: true);
            piece.Node.Position = live.Slots[entry.position].Node.Position;
            live.ChangeItem(entry.position, piece);
            piece.Show();
            piece.Node.SetActive(true);
        }
        ValidateData();
    }

    /// <summary>
    /// Plays the map in place; pointer editing is off until the test stops. A map without a spawner is refused, as
    /// nothing would come in to play.
    /// </summary>
    public void StartTest()
    {
        if (board is null || isStarting || !SpawnersReady("The test cannot start"))
            return;
        if (!board.LoadMap(board.data))
            return;
        isStarting = true;
        board.data.ValidateData();
        board.StartGame(true);
    }

    /// <summary>
    /// Stops the test and rebuilds the board from the record, so that nothing of the test stays. A record that can no
    /// longer be built leaves the board empty, so that nothing of the test is written back into it.
    /// </summary>
    public void StopTest()
    {
        if (board is null || !isStarting)
            return;
        EndTest();
        if (!board.LoadMap(data))
            board.ClearMap();
    }

    /// <summary>Ends a running test, leaving the board stopped as it is.</summary>
    private void EndTest()
    {
        if (!isStarting)
            return;
        isStarting = false;
        board!.StartGame(false);
    }

    /// <summary>Whether the record may change: not while a test plays it; logged when not.</summary>
    private bool Editable()
    {
        if (!isStarting)
            return true;
        Log.Warning(DuringTest);
        return false;
    }

    /// <summary>Without a spawner, or with one that has no piece ids, nothing would feed the board; logged.</summary>
    private bool SpawnersReady(string refusal)
    {
        if (SpawnerFault(board!.data.spawns) is not { } fault)
            return true;
        Log.Warning($"{refusal}: {fault}.");
        return false;
    }

    private static string? SpawnerFault(List<SpawnData> spawns) =>
        spawns switch
        {
            [] => "there is no spawner; place one first",
            _ when spawns.Find(spawn => spawn.spawnsDefault.ids.Count == 0) is { } empty =>
                $"the spawner at {empty.position} has no piece ids",
            _ => null,
        };
}
