namespace Nerolith.Sort;

public sealed partial class BoardInGame
{
    /// <summary>For each id of the cell's cups, in first-seen order, the cells that reach it through packs holding it.</summary>
    public OrderedDictionary<int, List<int>> GetConnectedSlots(int position, bool useBusy)
    {
        var paths = new OrderedDictionary<int, List<int>>();
        // A cell off board 1, or a level without one, has no pack.
        if (board1.At(position)?.pack is not { } pack)
            return paths;
        foreach (var cup in pack.items)
        {
            if (paths.ContainsKey(cup.id))
                continue;
            var cells = GetSingleConnectedSlots(position, cup.id, useBusy);
            if (cells.Count > 1)
                paths.Add(cup.id, cells);
        }
        return paths;
    }

    /// <summary>
    /// A breadth-first walk from a cell through neighbours whose packs hold a cup of the id, in neighbour order, the
    /// cell itself first. Busy cells are passed over unless <paramref name="useBusy"/>, moving packs always.
    /// </summary>
    public List<int> GetSingleConnectedSlots(int position, int id, bool useBusy)
    {
        var (found, queue, seen) = (new List<int>(), new Queue<int>(), new HashSet<int> { position });
        Span<int> around = stackalloc int[HexaIndex.MaxAround];
        queue.Enqueue(position);
        while (queue.TryDequeue(out var at))
        {
            found.Add(at);
            var count = HexaIndex.Around(at, rowBoard, columnBoard, around);
            foreach (var next in around[..count])
            {
                if (seen.Contains(next) || (!useBusy && busySlot.Contains(next)))
                    continue;
                if (slots[next].pack is not { isMoving: false } pack || !pack.ContainItem(id))
                    continue;
                seen.Add(next);
                queue.Enqueue(next);
            }
        }
        return found;
    }

    public List<int> GetConnected(int position, int id) => GetSingleConnectedSlots(position, id, useBusy: true);

    public void ProcessPaths(int root, OrderedDictionary<int, List<int>> paths)
    {
        foreach (var (id, cells) in paths)
            SortCoffee(root, cells, id);
    }

    /// <summary>
    /// Gathers cups of an id from the root and the cells after it, until four of the id are counted, into the farthest
    /// cell chosen. The target takes cups while it has seats: four of the id, or four cups in all.
    /// </summary>
    public void SortCoffee(int root, List<int> cells, int id)
    {
        if (slots[root].pack is not { } rootPack)
            return;
        var counted = rootPack.CountOfId(id);
        var chosen = new List<int> { root };
        var moving = new Queue<(CoffeeItem Cup, int Cell)>();
        QueueCups(rootPack, root, id, moving);
        foreach (var cell in cells)
        {
            if (counted > 3 || cell == root || slots[cell].pack is not { } pack)
                continue;
            chosen.Add(cell);
            counted += QueueCups(pack, cell, id, moving);
        }
        if (chosen.Count < 2)
            return;
        var target = slots[chosen[^1]].pack!;
        var ofId = target.CountOfId(id);
        while (ofId <= 3 && target.Count < CoffeePack.MaxItem && moving.TryDequeue(out var next))
        {
            if (next.Cell == chosen[^1])
                continue;
            slots[next.Cell].pack?.RemoveItem(next.Cup);
            target.AddItem(next.Cup);
            ofId++;
        }
        foreach (var cell in chosen)
            Settle(slots[cell]);
    }

    private static int QueueCups(CoffeePack pack, int cell, int id, Queue<(CoffeeItem, int)> moving)
    {
        var count = 0;
        foreach (var cup in pack.items)
            if (cup.id == id)
            {
                moving.Enqueue((cup, cell));
                count++;
            }
        return count;
    }

    /// <summary>After a gathering: an emptied pack is dropped, a full one waits to leave, any other re-seats its cups.</summary>
    private void Settle(SlotHexa cell)
    {
        var position = cell.position;
        if (cell.pack is not { } pack)
        {
            busySlot.Remove(position);
            return;
        }
        pack.isBusy = true;
        if (pack.isEmpty)
        {
            cell.isRemovingPack = true;
            cell.RemovePack();
            Tween.After(
                0.25f,
                () =>
                {
                    cell.isRemovingPack = false;
                    busySlot.Remove(position);
                }
            );
        }
        else if (pack.IsFinished)
            pack.ValidateAllPosition(() =>
            {
                packToFinish.Enqueue(new PackRef(pack));
                busySlot.Remove(position);
            });
        else
            pack.ValidateAllPosition(() => busySlot.Remove(position));
    }
}
