namespace Nerolith.Match3;

/// <summary>What a light ball can pick, and which colour it chooses.</summary>
internal static class LightBallColours
{
    /// <summary>The id of a cell's item if a light ball could pick it, else <see cref="ItemId.None"/>.</summary>
    public static int Of(GridSlot cell) => cell is { IsMovable: true, CanMerge: true } ? cell.ItemId : ItemId.None;

    /// <summary>Among the colours that no other light ball has taken. A tie goes to the first on the board.</summary>
    public static int Commonest() =>
        Match3Logic
            .gridSlots.Select(Of)
            .Where(id => id != ItemId.None && !Match3Logic.HasContaninIDTarget(id))
            .GroupBy(id => id)
            .MaxBy(cells => cells.Count())
            ?.Key
        ?? ItemId.Red;
}
