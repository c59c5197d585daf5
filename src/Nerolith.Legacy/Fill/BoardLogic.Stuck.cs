namespace Nerolith.Legacy;

// The stuck test and the reshuffle of a settled board.
public sealed partial class BoardLogic
{
    private readonly List<int> positionPooling = new(1024);
    private readonly Dictionary<int, List<MatchItem>> itemCount = new(256);

    /// <summary>
    /// Whether no swap that input accepts would complete a line of three and no special that input accepts is on the
    /// board. Covered partners and covered specials are not counted: input refuses them, so counting them would leave
    /// a board without a playable move unshuffled.
    /// </summary>
    public bool CanSwapAll()
    {
        var (rowCount, columnCount) = (board.Rows, board.Columns);
        var slots = board.Slots;
        var special = false;
        var moves = 0;
        for (var cell = 0; cell < slots.Length; cell++)
        {
            var slot = slots[cell];
            if (!Playable(cell))
                continue;
            special |= slot.HasItem && slot.Item!.Special;
            if (slot.Locked || !slot.CanMerge)
                continue;
            var near = PoolingData.List<int>();
            if (cell - columnCount >= 0)
                near.Add(cell - columnCount);
            if (cell % columnCount != columnCount - 1)
                near.Add(cell + 1);
            if (cell + columnCount < rowCount * columnCount)
                near.Add(cell + columnCount);
            if (cell % columnCount != 0)
                near.Add(cell - 1);
            foreach (var partner in near)
                if (Playable(partner) && HaveSwapDetect(slot, slots[partner], out _))
                {
                    moves++;
                    break;
                }
        }
        return moves == 0 && !special;
    }

    private bool Playable(int cell) => board.Slots[cell] is { CanSwap: true, Locked: false } && !board.IsLocked(cell);

    /// <summary>Whether the piece of <paramref name="slot2"/>, moved into <paramref name="slot1"/>, would complete a line.</summary>
    public bool HaveSwapDetect(Slot slot1, Slot slot2, out List<int> positions) =>
        HorizontalSwap(slot1.position, slot2.position, slot2.ItemId, out positions)
        || VerticalSwap(slot1.position, slot2.position, slot2.ItemId, out positions);

    /// <summary>The cells of the id beside the cell along its row, up to the swapped cell; two or more make a line.</summary>
    public bool HorizontalSwap(int currentIndex, int swapIndex, int idSwap, out List<int> positions) =>
        RunSwap(currentIndex, swapIndex, idSwap, 1, out positions);

    /// <summary>The same along the cell's column.</summary>
    public bool VerticalSwap(int currentIndex, int swapIndex, int idSwap, out List<int> positions) =>
        RunSwap(currentIndex, swapIndex, idSwap, board.Columns, out positions);

    private bool RunSwap(int current, int swap, int id, int step, out List<int> positions)
    {
        var (rowCount, columnCount) = (board.Rows, board.Columns);
        positions = positionPooling;
        positions.Clear();
        foreach (var direction in (ReadOnlySpan<int>)[-step, step])
            for (var cell = current + direction; cell != swap; cell += direction)
            {
                var inside =
                    step == 1
                        ? cell >= 0 && cell / columnCount == current / columnCount
                        : cell >= 0 && cell < rowCount * columnCount;
                if (!inside || !Matches(cell, id))
                    break;
                positions.Add(cell);
            }
        return positions.Count >= 2;
    }

    private bool Matches(int cell, int id) =>
        board.Slots[cell] is { HasItem: true, CanMerge: true } slot && slot.ItemId == id;

    /// <summary>
    /// Regroups the mergeable pieces by id, puts groups of three on cells where one swap completes a line, gives the
    /// rest the remaining cells, pauses the board and flies every group to its cells. A board without a group is not
    /// paused, since no flight would ever end the pause.
    /// </summary>
    public void SwapAll()
    {
        var (rowCount, columnCount) = (board.Rows, board.Columns);
        itemCount.Clear();
        var free = PoolingData.HashSet<int>();
        var all = PoolingData.HashSet<int>();
        var order = PoolingData.List<int>();
        foreach (var slot in board.Slots)
        {
            if (!slot.CanMerge)
                continue;
            if (!itemCount.TryGetValue(slot.ItemId, out var pieces))
            {
                itemCount[slot.ItemId] = pieces = PoolingData.List<MatchItem>();
                order.Add(slot.ItemId);
            }
            pieces.Add(slot.Item!);
            free.Add(slot.position);
            all.Add(slot.position);
        }
        var groups = PoolingData.HashSet<SwapItemData>();
        var made = PoolingData.List<SwapItemData>();
        var rest = PoolingData.List<MatchItem>();
        foreach (var id in order)
            Regroup(itemCount[id], free, made, rest, rowCount, columnCount);
        if (free.Count > 0)
        {
            var last = NewGroup();
            last.items.AddRange(rest);
            last.positions.AddRange(free.Order());
            made.Add(last);
        }
        if (made.Count == 0)
            return;
        board.pause = true;
        foreach (var cell in all)
            board.RemoveDataItem(cell);
        foreach (var group in made)
            groups.Add(group);
        foreach (var group in made)
            PoolingData.Create<LogicUpdateSwapAllItem>().Setup(group, groups).Play();
    }

    private void Regroup(
        List<MatchItem> pieces,
        HashSet<int> free,
        List<SwapItemData> made,
        List<MatchItem> rest,
        int rowCount,
        int columnCount
    )
    {
        var left = pieces.Count;
        for (; left >= 3; left -= 3)
        {
            var m = Rng.Level.Range(0, 1000);
            var cell = free.Order().ElementAt(m % free.Count);
            var triple = pieces.GetRange(left - 3, 3);
            triple.Reverse();
            if (CanSwapList(cell, rowCount, columnCount, free, out var cells))
            {
                var group = NewGroup();
                group.items.AddRange(triple);
                group.positions.AddRange(cells);
                made.Add(group);
            }
            else
                rest.AddRange(triple);
        }
        for (var i = left - 1; i >= 0; i--)
            rest.Add(pieces[i]);
    }

    private static SwapItemData NewGroup()
    {
        var group = PoolingData.Create<SwapItemData>();
        group.items.Clear();
        group.positions.Clear();
        return group;
    }

    /// <summary>Finds three free cells around the cell that, with one swap into it, complete a line.</summary>
    public bool CanSwapList(int slot, int rowCount, int columnCount, HashSet<int> slots, out List<int> slotsBuffer)
    {
        slotsBuffer = PoolingData.List<int>();
        if (!slots.Contains(slot))
            return false;
        var (row, column) = (slot / columnCount, slot % columnCount);
        int At(int dr, int dc)
        {
            var (r, c) = (row + dr, column + dc);
            return r < 0 || r >= rowCount || c < 0 || c >= columnCount ? -1 : r * columnCount + c;
        }
        var (above, below, left, right) = (At(-1, 0), At(1, 0), At(0, -1), At(0, 1));
        var (above2, below2, left2, right2) = (At(-2, 0), At(2, 0), At(0, -2), At(0, 2));
        ReadOnlySpan<(int, int, int)> shapes =
        [
            (above, below, left),
            (above, below, right),
            (above, left, right),
            (right, left, below),
            (above, above2, left),
            (above, above2, right),
            (below, below2, left),
            (below, below2, right),
            (left, left2, above),
            (left, left2, below),
            (right, right2, above),
            (right, right2, below),
        ];
        foreach (var (a, b, c) in shapes)
        {
            if (a < 0 || b < 0 || c < 0 || !slots.Contains(a) || !slots.Contains(b) || !slots.Contains(c))
                continue;
            slotsBuffer.AddRange([a, b, c]);
            slots.Remove(a);
            slots.Remove(b);
            slots.Remove(c);
            return true;
        }
        return false;
    }
}
