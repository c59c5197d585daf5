using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>A snowman: it slides down while the way is free, and from the bottom row buries the top of the board, once.</summary>
public sealed class GroupSnowManLogic : EnemyGroup<SnowManGraphic>
{
    private const int BlockSize = 3;
    private const float HoldSeconds = 0.5f;

    public ElementSnowMan elementState = null!;

    private bool pushElement;

    // Its own cells block it too, so one of several rows stays where it is.
    private bool CanStep =>
        Cells.All(cell =>
            GetCombatSlot(cell).GetState?.GetGroup == this
            && FindCombatSlot(cell + GridPosition.Down) is { HasState: false }
        );

    public override void Spawn()
    {
        base.Spawn();
        ActEachMove(ExecuteMove);
    }

    private void ExecuteMove()
    {
        if (CanStep)
            Step();
        else if (Cells[0].RowIndex == RowsCombat - 1 && !pushElement)
            PushElementToBoard();
    }

    private void Step()
    {
        Occupy([.. Cells.Select(cell => cell + GridPosition.Down)]);
        graphic?.MoveStart(Centre, Cells[0].RowIndex);
    }

    private void PushElementToBoard()
    {
        pushElement = true;
        var block = Block();
        foreach (var slot in block)
            AddWaitPosition(slot.position, HoldSeconds);
        var buried = Array.FindAll(
            block,
            slot => slot is { IsLocked: false, ItemMoveBreak: false, CanContainItem: true }
        );
        foreach (var slot in buried)
            PoolManager.SpawnItem<ElementSnowMan>(elementState).Wrap(slot);
        graphic?.Strike(buried);
    }

    /// <summary>Three columns from its first, kept on the board; a wider snowman takes all of its own but the last.</summary>
    private GridSlot[] Block()
    {
        var (first, last) = (Cells[0].ColumnIndex, Cells[^1].ColumnIndex);
        var width = Math.Max(BlockSize, last - first);
        var start = Math.Min(first, ColumnsCombat - width);
        return Array.FindAll(
            gridSlots,
            slot =>
                GridIndex.GetPosition(slot.position) is (< BlockSize, var column)
                && column >= start
                && column < start + width
        );
    }
}

/// <summary>A cell of a snowman.</summary>
public sealed class CombatElementSnowMan : EnemyCell<GroupSnowManLogic>
{
    /// <summary>The item in which it buries the player's.</summary>
    public ElementSnowMan elementState = null!;

    public override void SetupData(CombatGroup group)
    {
        base.SetupData(group);
        data?.elementState = elementState;
    }
}
