namespace Nerolith.Match3;

/// <summary>The parameter of <see cref="EventID.NEXT_STATE_WITH_DATA"/>; valid only while the event is delivered.</summary>
public sealed record NextStateWithData(List<GridItem> itemsCache);

/// <summary>Takes items off the board without hitting them, so nothing counts towards a goal.</summary>
public interface IExecuteItems
{
    void Execute(List<GridSlot> slots);

    void Execute(GridSlot slot, bool calculateFillData);

    void Execute(ReadOnlySpan<GridSlot> slots, bool calculateFillData);
}

/// <summary>What the strategies share. Specials stay, and so does whatever is locked or covered.</summary>
public abstract class ClearStrategy : IExecuteItems
{
    public abstract void Execute(List<GridSlot> slots);

    public virtual void Execute(GridSlot slot, bool calculateFillData)
    {
        if (slot.IsMovable)
            Clear([slot], calculateFillData);
    }

    public virtual void Execute(ReadOnlySpan<GridSlot> slots, bool calculateFillData) =>
        Clear(slots, calculateFillData);

    /// <summary>Ends a clear whose items the caller has taken out of their cells.</summary>
    public static void HideItem(ReadOnlySpan<GridItem> items, bool calculateFillData = true)
    {
        foreach (var item in items)
            item.Hide();
        Refill(calculateFillData);
    }

    /// <summary>Takes the items out of their cells, announces them, and returns them.</summary>
    protected static List<GridItem> TakeItems(ReadOnlySpan<GridSlot> slots, bool reportToCombat)
    {
        Match3Logic.NoteClear();
        var taken = PoolingData.List<GridItem>();
        foreach (var slot in slots)
        {
            if (slot is not { IsMovable: true, upperState: null, item: { CanRemove: true, IsSpecialItem: false } item })
                continue;
            slot.RemoveItem();
            if (!item.CanExecute())
                continue;
            taken.Add(item);
            item.SetExecuted();
            item.Hide();
            if (reportToCombat && !item.combatExecutedFlag)
                Match3Logic.ReportToCombat(item.id, 1, slot.position);
        }
        EventDispatcher.PostEvent(EventID.NEXT_STATE_WITH_DATA, new NextStateWithData(taken));
        return taken;
    }

    /// <summary>As <see cref="TakeItems"/>, with a burst, and only where the cell's condition allows it.</summary>
    protected static void BlowAway(List<GridSlot> slots)
    {
        foreach (var item in TakeItems([.. slots.Where(slot => slot.CanSolve)], reportToCombat: false))
            item.ForceHide();
    }

    protected static void Refill(bool calculateFillData = true)
    {
        Match3Logic.Fill();
        if (calculateFillData)
            FillGamePlayAlgorithms.CalculateData();
    }

    /// <summary>While start bonuses wait for room, the player must wait too.</summary>
    protected static void StopForStartBonuses()
    {
        if (!Match3Logic.StopGame)
            return;
        FindSwapDetect.Stop();
        Match3Logic.LockInput = true;
    }

    private static void Clear(ReadOnlySpan<GridSlot> slots, bool calculateFillData)
    {
        TakeItems(slots, reportToCombat: true);
        Refill(calculateFillData);
    }
}
