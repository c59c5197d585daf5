namespace Nerolith.Legacy;

// Resolving matches: the neighbours are hit, the listeners told, the matched cells hit and cleared, and the special
// that the shape earns is made in the root cell.
public sealed partial class BoardManager
{
    public List<int> DetectSingle(int position) => boardDetector.GetDetect(position, rowBoard, columnBoard);

    public List<int> DetectAndSpecial(int position, out int special) =>
        boardDetector.GetDetectAndSpecial(position, rowBoard, columnBoard, out special);

    public List<int> DetectSingleAndSpecial(int position, out int special) =>
        boardDetector.GetAutoDetect(position, rowBoard, columnBoard, out special);

    /// <summary>The three steps that resolve a found match, with the cell where it was found as root.</summary>
    public void ResolveMatch(int root, List<int> found, int special)
    {
        ProcessMatchNear(found);
        ExecuteMatch(root, found, special);
        CreateSpecial(root, found, special);
    }

    /// <summary>Records a match found where a piece came to rest, to be resolved a moment later.</summary>
    internal void DetectAfterMove(int position, int id)
    {
        var found = DetectSingle(position);
        if (found.Count == 0)
            return;
        foreach (var cell in found)
            Wait(cell, Timer.timeRemoveItem);
        detectorUpdate.AddDetected(id, position, found);
    }

    /// <summary>Hits what stands beside the match, once per matched neighbour, or once in all when it is single.</summary>
    public void ProcessMatchNear(List<int> matchedSlots)
    {
        var hit = PoolingData.HashSet<Element>();
        foreach (var p in matchedSlots)
        {
            if (!slots[p].HasItem)
                continue;
            var source = slots[p].Item;
            var near = CrossNeighbours(p);
            foreach (var neighbour in near)
                if (!matchedSlots.Contains(neighbour))
                    HitAll(slots[neighbour], neighbour, HitType.Match, source, hit);
        }
    }

    /// <summary>Tells the listeners, hits the matched cells, lets each piece react and removes it.</summary>
    public void ExecuteMatch(int root, List<int> matchedPositions, int special)
    {
        var id = slots[root].ItemId;
        var hit = PoolingData.HashSet<Element>();
        foreach (var listener in matchListeners)
            listener.Execute(id, root, matchedPositions.Count);
        foreach (var p in matchedPositions)
            if (slots[p].HasItem)
                HitAll(slots[p], p, HitType.Match, slots[p].Item, hit);
        foreach (var p in matchedPositions)
        {
            if (slots[p].Item is { } piece && slots[p].HasItem)
            {
                if (special != 0)
                    piece.OnCreateSpecial(slots[root], p == root);
                else
                    piece.OnMatch();
            }
            RemoveItem(p);
        }
    }

    /// <summary>Makes the special that the shape earns in the root cell; the matched cells wait for it.</summary>
    public void CreateSpecial(int position, List<int> matchedPositions, int special)
    {
        if (special == 0)
            return;
        foreach (var p in matchedPositions)
            Wait(p, Timer.timeCreateSpecial);
        var template = special switch
        {
            1 => RocketVerticle,
            2 => RocketHorizontal,
            3 => Propeller,
            4 => TNT,
            _ => LightBall,
        };
        if (template is null || PoolManager.SpawnItem<MatchItem>(template) is not { } piece)
            return;
        items[position].SetItem(piece);
        piece.Node.SetParent(Node, keepWorldPose: true);
        piece.Node.Position = slots[position].Node.Position;
        piece.Node.SetActive(true);
        piece.Show();
        slots[position].SetItem(piece);
        items[position].StartFrame();
        piece.IsCreating = true;
    }

    /// <summary>Queues a special to fire, once.</summary>
    public void AddSpecialToExecute(MatchItem itemSpecialToExecute)
    {
        if (specialExecuteHashSet.Add(itemSpecialToExecute))
            specialExecute.Enqueue(itemSpecialToExecute);
    }

    public bool IsSpecialWaiting(int position)
    {
        foreach (var special in specialExecute)
            if (special.position == position)
                return true;
        return false;
    }

    /// <summary>Fires the special at the head of the queue; the cells of the others are held meanwhile.</summary>
    public void ExecuteSpecial()
    {
        if (specialExecute.Count == 0)
            return;
        foreach (var special in specialExecute)
            Wait(special.position, Timer.timeRemoveItem);
        var next = specialExecute.Dequeue();
        specialExecuteHashSet.Remove(next);
        next.Execute();
    }

    /// <summary>Hits every element that a hit on the cell reaches, once each for those that are single.</summary>
    internal void HitAll(Slot slot, int position, HitType hitType, Element? source, HashSet<Element> hitOnce)
    {
        var reached = slot.GetElementsToHit();
        for (var i = 0; i < reached.Count; i++)
        {
            var element = reached[i];
            if (element.Single && !hitOnce.Add(element))
                continue;
            element.OnHit(position, hitType, source);
        }
    }

    /// <summary>Up, down, left and right of a cell, where they lie on the board.</summary>
    internal List<int> CrossNeighbours(int p)
    {
        var near = PoolingData.List<int>();
        if (p - columnBoard >= 0)
            near.Add(p - columnBoard);
        if (p + columnBoard < rowBoard * columnBoard)
            near.Add(p + columnBoard);
        if (p % columnBoard != 0)
            near.Add(p - 1);
        if (p % columnBoard != columnBoard - 1)
            near.Add(p + 1);
        return near;
    }

    /// <summary>An open goal element chosen at random among the goal sets, or null; the draw is made in every case.</summary>
    public Element? FindTargetCondition()
    {
        var open = PoolingData.List<Element>();
        foreach (var goals in (ReadOnlySpan<HashSet<Element>>)[uppersGoal, blockersGoal, bottomsGoal, itemsGoal])
        foreach (var element in goals)
            if (element.InGoal)
                open.Add(element);
        var r = Rng.Level.Range(0, 1000);
        return open.Count == 0 ? null : open[r % open.Count];
    }

    /// <summary>A cell that is no gap, chosen at random, or null on a board of gaps.</summary>
    public Slot? RandomCell()
    {
        var cells = PoolingData.List<Slot>();
        foreach (var slot in slots)
            if (!slot.emptySlot)
                cells.Add(slot);
        var r = Rng.Level.Range(0, 1000);
        return cells.Count == 0 ? null : cells[r % cells.Count];
    }
}
