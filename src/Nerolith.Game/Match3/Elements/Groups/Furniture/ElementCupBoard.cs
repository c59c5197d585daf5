/*
 * Takes a cupboard through eleven single hits: one for the door, then ten that bring the dishes
 * from 10 to 0, when it leaves the board. Hits with slots come through Hit, those without through
 * Execute, and both share the door's state.
 */
namespace Nerolith.Match3;

/// <summary>A cell of a cupboard.</summary>
public sealed class ElementCupBoard : GroupCell
{
    public override GroupElementLogic CreateElementLogic => new CupBoardElementLogic(this);
}

/// <summary>The first hit opens a cupboard and each later one breaks a dish, also several from one match or blast.</summary>
public sealed class CupBoardElementLogic(ElementCupBoard kind) : SolidGroupLogic<CupBoardGraphic>(kind)
{
    /// <summary>Dishes left.</summary>
    public int count { get; private set; } = 10;

    public bool isOpenDoor { get; private set; }

    public override void Hit(GridSlot thisSlot, GridSlot fromSlot)
    {
        if (isOpenDoor)
            Execute();
        else
            OpenDoor()?.RotateExecute(thisSlot, fromSlot);
    }

    public override void Execute(Action? action = null)
    {
        if (!isOpenDoor)
            OpenDoor();
        else if (graphic is not null)
        {
            action?.Invoke();
            AudioManager.PlayEffectWithBuffer(Sounds.cupBoard);
            BreakDishes(1, wait: 0);
        }
    }

    /// <summary>
    /// Ignores the door and counts all the dishes left towards the goal at once, 10 if none is
    /// broken yet.
    /// </summary>
    public override void ForceClear() => BreakDishes(count, RefillWait);

    private Node? OpenDoor()
    {
        isOpenDoor = true;
        return graphic?.SetOpenDoor();
    }

    /// <summary>
    /// Leave clears the graphic, so the null check stops later hits from counting again, and the
    /// break must be shown first.
    /// </summary>
    private void BreakDishes(int dishes, float wait)
    {
        if (graphic is null)
            return;
        count -= dishes;
        CountGoal(dishes);
        graphic.Show(count);
        if (count > 0)
            return;
        graphic.ShowBreak();
        Leave(wait);
    }
}
