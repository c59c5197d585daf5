namespace Nerolith.Match3;

/// <summary>The strategy by which element items remove themselves; the only one that play uses.</summary>
public sealed class ForceRemoveItems : ClearStrategy
{
    /// <summary>Takes items from under covers too, and tells nobody.</summary>
    public override void Execute(List<GridSlot> slots)
    {
        foreach (var slot in slots)
        {
            if (slot is not { IsMovable: true, item: { CanRemove: true, IsSpecialItem: false } item })
                continue;
            slot.RemoveItem();
            item.Hide();
        }
        Refill(calculateFillData: false);
    }
}

/// <summary>Clears as the end of a move does.</summary>
public sealed class SolveItems : ClearStrategy
{
    public override void Execute(List<GridSlot> slots)
    {
        Match3Logic.canInput = false;
        TakeItems([.. slots], reportToCombat: false);
        Refill();
    }

    public override void Execute(ReadOnlySpan<GridSlot> slots, bool calculateFillData)
    {
        base.Execute(slots, calculateFillData);
        StopForStartBonuses();
    }
}

/// <summary>Clears without taking the input from the player.</summary>
public sealed class JustSolveItem : ClearStrategy
{
    public override void Execute(List<GridSlot> slots)
    {
        BlowAway(slots);
        FillGamePlayAlgorithms.CalculateData();
    }

    public override void Execute(GridSlot slot, bool calculateFillData)
    {
        StopForStartBonuses();
        base.Execute(slot, calculateFillData);
    }
}

/// <summary>Clears as a blast does.</summary>
public sealed class SolveItemsFromSpecial : ClearStrategy
{
    public override void Execute(List<GridSlot> slots)
    {
        Match3Logic.canInput = false;
        BlowAway(slots);
        Refill();
    }

    public override void Execute(ReadOnlySpan<GridSlot> slots, bool calculateFillData)
    {
        base.Execute(slots, calculateFillData);
        StopForStartBonuses();
    }
}
