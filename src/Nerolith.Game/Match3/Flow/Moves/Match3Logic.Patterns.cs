using static Nerolith.GridPosition;

namespace Nerolith.Match3;

// The shapes that a shuffle plants: two cells in line with a centre, then one beside it.
public static partial class Match3Logic
{
    private static readonly GridPosition[][] movePatterns =
    [
        [Up, Down, Left],
        [Up, Down, Right],
        [Left, Right, Up],
        [Left, Right, Down],
        [Up, Up * 2, Left],
        [Up, Up * 2, Right],
        [Down, Down * 2, Left],
        [Down, Down * 2, Right],
        [Left, Left * 2, Up],
        [Left, Left * 2, Down],
        [Right, Right * 2, Up],
        [Right, Right * 2, Down],
    ];

    /// <summary>Takes three of the free cells that, filled alike, leave a move into a free centre.</summary>
    public static bool CanSwapList(GridSlot centre, List<GridSlot> free, out GridSlot[] pattern)
    {
        var offsets = free.Contains(centre)
            ? Array.Find(movePatterns, cells => cells.All(cell => FreeAt(cell) is not null))
            : null;
        pattern = Array.ConvertAll(offsets ?? [], offset => FreeAt(offset)!);
        foreach (var slot in pattern)
            free.Remove(slot);
        return offsets is not null;

        GridSlot? FreeAt(GridPosition offset) =>
            free.Find(slot => slot.position == GridIndex.Step(centre.position, offset, GetRow, GetColumns));
    }
}
