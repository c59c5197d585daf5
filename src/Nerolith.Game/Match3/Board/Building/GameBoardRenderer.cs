/*
 * Turns a level record into pooled cells, items and states. The grid lives in static fields of
 * Match3Logic, which this class empties, sizes through LayOut and refills, so one board stands at
 * a time. Loading clears the old board, lays out the new one, fills it, and then resets the goals
 * and starts the refill. Cells must be placed before states and items, which find their cell by
 * its position in the grid.
 */
namespace Nerolith.Match3;

/// <summary>Builds the board of a level record in the scene, and takes it down again.</summary>
public sealed partial class GameBoardRenderer : GameSingleton<GameBoardRenderer>
{
    protected override bool OutlivesScenes => false;

    public BorderDetector borderDetector = null!;
    public DrawMapVisualController regions = null!;

    /// <summary>Shown by the end of a won level.</summary>
    public Node? winVisual;
    public int FPS = App.MaxFrameRate;

    /// <summary>Replaces the board and makes the record the current one. It must have passed <see cref="LevelIds"/>.</summary>
    public void LoadMapWithData(BoardData level)
    {
        // The old board's running work is dealt with before ClearMap, after which its cells belong
        // to the pools and gridSlots is empty.
        FindSwapDetect.Cancel();
        Match3Logic.ResetAllElementVisualGroup();
        Match3Logic.ResetAllOtherElementDatas();
        FillGamePlayAlgorithms.Stop();
        ClearMap();
        Match3Logic.ForgetLastLevel();

        Match3Logic.currentData = level;
        LayOut(level.Row, level.Column);
        Populate(level);
        DrawBorder();
        regions.DrawBorderAll();

        Match3Logic.ResetConditions();
        Match3Logic.InitGridSlots();
        Match3Logic.finishMap = false;
        GameFinishMap.ResetData();
        GameFinishCondition.ResetAll();
        Match3Logic.Reset();
        // Comes last, so that the refill meets a filled board and goals that are already reset.
        Match3Logic.StartRefill();
    }

    /// <summary>For the level editor: replaces the board by empty plain cells, and gives the current record that size.</summary>
    public void CreateGridTiles(int rows, int columns)
    {
        ClearMap();
        (Match3Logic.currentData.Row, Match3Logic.currentData.Column) = (rows, columns);
        LayOut(rows, columns);
        // Indices run row by row: 9 rows of 8 columns give 0 to 71, exactly the array that LayOut
        // made.
        for (var index = 0; index < rows * columns; index++)
            PoolManager.SpawnItem<GridSlot>(Templates.availableState).PlaceAt(index);
        DrawBorder();
        Match3Logic.Reset();
    }

    public void DrawBorder()
    {
        borderDetector.GenerateBorder();
        borderDetector.GenerateInsite();
    }

    public void ClearItem()
    {
        // Entries are read without a null test, so this cannot run between LayOut, which makes an
        // array of nulls, and the placing of the cells.
        foreach (var slot in Match3Logic.gridSlots)
            slot.DiscardItem();
    }

    /// <summary>Gives the cells, all that they hold and the outlines back to their pools, which leaves no board.</summary>
    public void ClearMap()
    {
        ClearItem();
        foreach (var slot in Match3Logic.gridSlots)
        {
            // Items and states come off first, so that a cell does not take them along into its
            // pool.
            slot.RemoveAllState();
            PoolManager.Recycle(slot);
        }
        // Empty rather than null, so that clearing twice just loops over no cells.
        Match3Logic.gridSlots = [];
        MaskItemSpawnTools.Current?.ResetAll();
        borderDetector.Clear();
        regions.ClearBorderAll();
    }

    protected override void InitSingleton()
    {
        App.TargetFrameRate = FPS;
    }

    private static Match3GridItemConfig Templates => ConfigAssetData.Match3GridItemConfig;

    private static void Populate(BoardData level)
    {
        // The lookup gives null for an unknown id; the record's earlier check is what makes the
        // "!" hold.
        foreach (var cell in level.slots)
            PoolManager.SpawnItem<GridSlot>(Templates.GetSlotById(cell.id)!).PlaceAt(GridIndex.GetIndex(cell.position));
        PlaceStates(level.lowerStateData, (slot, state) => slot.SetLowerState(state));
        PlaceStates(LevelIds.SingleCentreStates(level), (slot, state) => slot.SetState(state));
        PlaceStates(level.upperStateData, (slot, state) => slot.SetUpperState(state));
        foreach (var item in level.items)
            Match3Logic.PlaceItem(Match3Logic.GetSlot(item.position), Match3Logic.GetItemById(item.id));
        // Reads the kinds of layer from the cells themselves, so it has to follow the placing of
        // states and items.
        WarmEffectPools();
        Match3Logic.CreateAllElementVisualGroup();
        Match3Logic.CreateAllOtherElementVisualGroup();
    }

    private static void PlaceStates(SlotData[] states, Action<GridSlot, GridState> put)
    {
        foreach (var state in states)
        {
            var slot = Match3Logic.GetSlot(state.position);
            put(slot, PoolManager.SpawnAt(Templates.GetStateById(state.id)!, slot.Node.Position));
        }
    }

    /// <summary>
    /// Keeps one layer of each id. Items with the ids 1, 1 and 2 and an empty cell leave 1, 2 and
    /// one null, which the null test below skips, so InitPool runs twice.
    /// </summary>
    private static void WarmEffectPools()
    {
        var slots = Match3Logic.gridSlots;
        var items = slots.Select(slot => slot.item).DistinctBy(item => item?.id);
        var states = slots
            .SelectMany(slot => new[] { slot.lowerState, slot.state, slot.upperState })
            .DistinctBy(state => state?.Id);
        foreach (var layer in items.Concat<GridLayer?>(states))
            layer?.InitPool();
    }
}
