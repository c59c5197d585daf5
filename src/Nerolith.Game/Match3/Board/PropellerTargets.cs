/*
 * Sorts the board's cells into one buffer per rank, then draws a target from the first buffer that
 * isn't empty. Claim rates each open slot through Rate, which checks the layers from top to bottom
 * and asks AimFor where a wanted item should be hit. A target stays in the claimed set across
 * calls until Release or ReleaseAll drops it, so the user of a claim has to give the cell back.
 */
namespace Nerolith.Match3;

/// <summary>The layer that a propeller aims at.</summary>
public enum SlotFollowUpdate
{
    UpperState,
    State,
    Item,
    LowerState,
}

/// <summary>Chooses the cells that propellers fly to: at random among those of the best rank that the board offers.</summary>
internal sealed class PropellerTargets
{
    private readonly HashSet<int> claimed = [];
    private readonly BufferInt[] candidates = Array.ConvertAll(Enum.GetValues<Rank>(), _ => new BufferInt(256));

    /// <summary>
    /// Declared from most to least wanted. The order matters, because Claim takes the lowest value
    /// that has a cell.
    /// </summary>
    private enum Rank
    {
        UpperGoal,
        CentreGoal,
        LowerGoal,
        ItemGoal,
        Plain,
        Special,
    }

    public GridSlot? Claim(out SlotFollowUpdate layer)
    {
        Array.ForEach(candidates, static cells => cells.Clear());
        foreach (var slot in Match3Logic.gridSlots)
            if (slot.CanNextState && Rate(slot) is var (rank, cell))
                candidates[(int)rank].Push(cell);

        // Drawn before it is known whether a target exists, so a claim uses one random number even
        // when it returns null. With 12 candidates, a draw of 457 picks index 457 % 12 = 1.
        var draw = Rng.Level.Range(0, 1000);
        var best = Array.FindIndex(candidates, static cells => cells.Count > 0);
        layer = LayerOf((Rank)best);
        if (best < 0)
            return null;
        var target = candidates[best][draw % candidates[best].Count];
        claimed.Add(target);
        return Match3Logic.GetSlotByIndex(target);
    }

    public void Release(int cell) => claimed.Remove(cell);

    public void ReleaseAll() => claimed.Clear();

    private static SlotFollowUpdate LayerOf(Rank rank) =>
        rank switch
        {
            Rank.UpperGoal => SlotFollowUpdate.UpperState,
            Rank.CentreGoal => SlotFollowUpdate.State,
            Rank.LowerGoal => SlotFollowUpdate.LowerState,
            _ => SlotFollowUpdate.Item,
        };

    private (Rank, int Cell)? Rate(GridSlot slot)
    {
        var cell = slot.position;
        // The topmost wanted layer settles the cell: if it is shut, the cell is dropped, not rated
        // by a layer below. A claimed upper goal sinks to Plain, behind the other goals.
        if (Wanted(slot.upperState) is { } upper)
            return upper.CanNextState ? (claimed.Contains(cell) ? Rank.Plain : Rank.UpperGoal, cell) : null;
        if (Wanted(slot.state) is { } centre)
            return centre.CanNextState ? (Rank.CentreGoal, cell) : null;
        if (Wanted(slot.lowerState) is { } lower)
            return lower.CanNextState ? (Rank.LowerGoal, cell) : null;
        if (Wanted(slot.item) is { } item && AimFor(item) is { } aim)
            return (Rank.ItemGoal, aim);
        return slot.ItemMoveBreak ? null : (slot.item is { IsSpecialItem: true } ? Rank.Special : Rank.Plain, cell);
    }

    // An item that has to reach the bottom asks for a hit on what stands in its way.
    private int? AimFor(GridItem item) =>
        item.GetIndexTarget(candidates[(int)Rank.ItemGoal]) switch
        {
            0 => item.position,
            > 0
            and var obstacle when Match3Logic.GetSlotByIndex(obstacle) is { HasItem: true } or { HasAnyState: true } =>
                claimed.Contains(item.position) ? item.position : obstacle,
            _ => null,
        };

    private static T? Wanted<T>(T? layer)
        where T : GridLayer => layer is not null && Match3Logic.IsOpenGoal(layer.IdCondition) ? layer : null;
}
