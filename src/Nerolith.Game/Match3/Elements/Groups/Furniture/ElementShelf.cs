namespace Nerolith.Match3;

/// <summary>A cell of a shelf. Unlike those of other groups it wears out by itself, and then waits for the rest.</summary>
public sealed class ElementShelf : GroupCell
{
    public int maxCount = 1;

    private int count;

    public override TileGroup GroupId => TileGroup.Available;
    public override ElementType ElementType => CanNextState ? ElementType.Layered : ElementType.None;
    public override bool CanNextState => count > 0;
    public override Footprint Footprint => Footprint.Rectangle;

    public override GroupElementLogic CreateElementLogic => new ShelfElementLogic(this);

    public override void Show()
    {
        base.Show();
        count = maxCount;
    }

    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) => Wear(1);

    public override void ForceNextState(GridSlot slot) => Wear(1);

    public override void ForceClear() => Wear(count);

    private void Wear(int hits)
    {
        if (count > 0 && (count -= hits) == 0)
            (logic as ShelfElementLogic)?.ExecuteSlot(Slot);
    }
}

/// <summary>A shelf holds an item in each cell, and goes with the last of them.</summary>
public sealed class ShelfElementLogic(ElementShelf kind) : SolidGroupLogic<ShelfGraphic>(kind)
{
    private int emptied;

    /// <summary>The item in a cell has broken.</summary>
    public void ExecuteSlot(GridSlot slot)
    {
        CountGoal();
        graphic!.Execute(slot);
        if (++emptied < Slots.Length)
            return;
        graphic.ShowBreak();
        Leave(wait: 0);
    }

    public override void Reset()
    {
        graphic?.ResetData();
        base.Reset();
    }
}
