namespace Nerolith.Match3;

/// <summary>
/// The refill. Whoever clears a cell only empties it: each fixed step this spawns new items, lets resting ones fall
/// cell by cell, and, once the board has been quiet for a moment, runs <see cref="Match3Logic.AutoValidate"/>.
/// </summary>
public sealed partial class FillGamePlayUpdate : GameSingleton<FillGamePlayUpdate>
{
    private const float DiagonalFactor = 1.4142135f;

    private GridSlot[] cells = [];
    private ItemMoveUpdateData[] slots = [];
    private DropRules rules = new([], 1, BoardDirection.Down);
    private int runningMoves;

    /// <summary>Some cell is held by a wait.</summary>
    public bool HasWaiting => Array.Exists(Match3Logic.gridSlots, static cell => cell.WaitTime > 0);

    protected override int UpdateOrder => StepOrder.Refill;

    private static Match3TimerConfig Timing => ConfigAssetData.Match3TimerConfig;

    /// <summary>Starts on the board that has just been built.</summary>
    public void Setup()
    {
        ResetAll();
        cells = Match3Logic.gridSlots;
        slots = Array.ConvertAll(cells, cell => new ItemMoveUpdateData(cell));
        rules = new([.. cells], Match3Logic.GetColumns, Match3Logic.boardDirection);
        SetupSpawning();
    }

    /// <summary>Drops all moves, and pauses until the next <see cref="Setup"/>.</summary>
    public void ResetAll() => (cells, slots, spawners, runningMoves, quietTime) = ([], [], [], 0, null);

    public bool HasItemMoving() => runningMoves > 0;

    /// <summary>No item is on its way into the cell.</summary>
    public bool CanSwap(GridSlot slot) => MoveInto(slot) is not { IsPlaying: true };

    /// <summary>An item is moving, could fall or could be spawned.</summary>
    public bool CanFill()
    {
        if (HasItemMoving() || CanSpawn())
            return true;
        foreach (var cell in cells)
            if (cell.IsMovable && rules.NextCell(cell.position) != GridIndex.None)
                return true;
        return false;
    }

    /// <summary>The cell's item has somewhere to fall, and no wait holds that cell.</summary>
    public bool CanMoveNext(GridSlot slot, out int nextPosition)
    {
        nextPosition = slot.IsMovable ? rules.NextCell(slot.position) : GridIndex.None;
        return nextPosition != GridIndex.None && !Match3Logic.HasWaitPosition(nextPosition);
    }

    protected override void InitSingleton() => GridSlot.ContentsChanged += OnContentsChanged;

    protected override void OnFixedStep()
    {
        if (cells.Length == 0 || cells != Match3Logic.gridSlots)
            return;
        foreach (var cell in cells)
            cell.WaitTime -= Timing.deltaTime;
        if (!Match3Logic.cancelFill)
        {
            SpawnNewItem();
            UpdateMovementNextMovement();
        }
        RetireFinishedMoves();
        WatchForQuiet();
        for (var turn = 0; turn < slots.Length; turn++)
            slots[FromTheTop(turn)].Update(Timing.deltaTime);
    }

    private static float SpeedFactor(int from, int to)
    {
        var (rows, columns) = GridIndex.GetPosition(to) - GridIndex.GetPosition(from);
        return columns != 0 ? DiagonalFactor : 1 + Timing.speedMul * (Math.Abs(rows) - 1) / 2;
    }

    private ItemMoveUpdateData? MoveInto(GridSlot slot) =>
        cells == Match3Logic.gridSlots ? slots.ElementAtOrDefault(slot.position) : null;

    private int FromTheTop(int turn) =>
        Match3Logic.boardDirection is BoardDirection.Down ? turn : cells.Length - 1 - turn;

    private void UpdateMovementNextMovement()
    {
        for (var turn = cells.Length - 1; turn >= 0; turn--)
        {
            var from = cells[FromTheTop(turn)];
            if (
                from is { HasItem: true, LockMove: false, WaitTime: <= 0 }
                && !slots[from.position].IsUnderWay
                && CanMoveNext(from, out var next)
            )
                ChangeNextData(next, from, from.item);
        }
    }

    // An item that is already falling goes on without a start delay.
    private void ChangeNextData(int next, GridSlot from, GridItem item)
    {
        if (!slots[next].IsReadyAfter(item.moving ? 0 : Timing.timingForStartMove))
            return;
        from.RemoveItem();
        StartMove(next, item, Timing.moveCurve, SpeedFactor(from.position, next));
    }

    private void StartMove(int cell, GridItem item, CurveConfig speed, float factor)
    {
        runningMoves++;
        slots[cell].StartMove(item, speed.curve, factor);
    }

    private void RetireFinishedMoves()
    {
        foreach (var move in slots)
        {
            if (!move.Finish)
                continue;
            runningMoves--;
            move.Retire();
        }
    }

    // A delay that was counting for an empty cell must not outlast an item put there by a swap or an element.
    private void OnContentsChanged(GridSlot slot)
    {
        if (slot.HasItem)
            MoveInto(slot)?.ResetTiming();
        RequestSettle();
    }
}
