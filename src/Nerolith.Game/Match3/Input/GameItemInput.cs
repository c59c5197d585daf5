namespace Nerolith.Match3;

/// <summary>The player's finger while a booster is aimed: where it lifts, the booster is applied or put away.</summary>
public class GameItemInput : Component
{
    // The touch that chose the booster ends in the frame in which the aiming begins.
    private bool hasOwnTouch;

    protected override void OnCreate() => this.RegisterListener(EventID.UN_USE_JESTER_HAT, () => Node.SetActive(false));

    protected override void OnEnable() => hasOwnTouch = false;

    protected override void OnFrame()
    {
        hasOwnTouch |= Input.Touch is { Phase: TouchPhase.Began };
        if (Match3Logic.finishMap || !Match3Logic.useItem)
            Drop(null, null);
        else if (hasOwnTouch && Input.Touch is { Phase: TouchPhase.Ended, Position: var point })
            Release(point);
    }

    /// <summary>Whether a release on this cell of the board, or off it, ends the aiming.</summary>
    protected virtual bool Accepts(GridSlot? cell) => true;

    private static CombatSlot? EnemyCellAt(Vector2 point)
    {
        var cell = Rect.Around(Camera.Main!.ScreenToWorld(point).XY, new(Tile.Size));
        return Array.Find(Match3Logic.combatSlots, slot => cell.Contains(slot.Node.Position.XY));
    }

    private void Release(Vector2 point)
    {
        var isCovered = Ui.Covers(point);
        var cell = isCovered ? null : BoardPointer.SlotAt(point);
        if (Accepts(cell))
            Drop(cell, isCovered || cell is not null ? null : EnemyCellAt(point));
    }

    private void Drop(GridSlot? cell, CombatSlot? enemyCell)
    {
        if (enemyCell is null)
            Match3Logic.currentItemGamePlay?.OnUp(cell);
        else
            Match3Logic.currentItemGamePlay?.OnUpCombat(enemyCell);
        Node.SetActive(false);
        this.PostEvent(EventID.UN_USE_ITEM_GAMEPLAY);
    }
}

/// <summary>The aiming of the tutorial, which goes on until the booster is dropped on a cell that the step allows.</summary>
public sealed class InputItemGamePlayTutorial : GameItemInput
{
    private GridSlot[] slotsCanInput = [];

    public void SetGridSlotCanInput(params GridSlot[] slots) => slotsCanInput = slots;

    protected override bool Accepts(GridSlot? cell) => slotsCanInput.Contains(cell);
}
