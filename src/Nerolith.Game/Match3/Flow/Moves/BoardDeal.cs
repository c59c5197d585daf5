namespace Nerolith.Match3;

/// <summary>One shuffle: it takes the items in play off the board, and gives each a cell again.</summary>
internal sealed class BoardDeal
{
    private const float FlightSeconds = 0.5f;
    private const float StaggerSeconds = 0.01f;

    private readonly List<GridSlot> freeCells = [.. Match3Logic.gridSlots.Where(Match3Logic.IsInPlay)];

    /// <summary>The items by id, in the order in which the ids were met.</summary>
    private readonly List<GridItem>[] piles;
    private readonly List<GridItem> leftOver = [];
    private int dealt;

    public BoardDeal()
    {
        piles = [.. freeCells.GroupBy(slot => slot.ItemId, slot => slot.item!).Select(pile => pile.ToList())];
        freeCells.ForEach(slot => slot.RemoveItem());
    }

    public Sequence Flights { get; } = new();

    public bool HasThreeAlike => Array.Exists(piles, pile => pile.Count >= 3);

    /// <summary>Tries once for each id to lay three of its items one swap away from a line.</summary>
    public void PlantMoves()
    {
        foreach (var pile in piles)
        {
            if (pile.Count >= 3)
                PlantMove(pile);
            SetAside(pile);
        }
    }

    /// <summary>Deals all that is left at random.</summary>
    public void Scatter()
    {
        Array.ForEach(piles, SetAside);
        while (freeCells.Count > 0)
            Deal(Draw(freeCells), Draw(leftOver), Ease.OutQuad);

        static T Draw<T>(List<T> list) => Take(list, Rng.Level.Range(0, 100) % list.Count);
    }

    /// <summary>Leaves the cells to the refill.</summary>
    public void Discard()
    {
        foreach (var item in piles.SelectMany(pile => pile))
            PoolManager.Recycle(item);
    }

    private static T Take<T>(List<T> list, int index)
    {
        var taken = list[index];
        list.RemoveAt(index);
        return taken;
    }

    private void PlantMove(List<GridItem> pile)
    {
        var centre = freeCells[Rng.Level.Range(0, 1000) % freeCells.Count];
        if (!Match3Logic.CanSwapList(centre, freeCells, out var pattern))
            return;
        var (id, curve) = (pile[0].id, ConfigAssetData.Match3TimerConfig.swapAllItemCurve.curve);
        foreach (var slot in pattern)
            Deal(slot, Take(pile, pile.Count - 1), curve);
        if (TakeOtherThan(id) is not { } odd)
            return;
        freeCells.Remove(centre);
        Deal(centre, odd, curve);
    }

    private GridItem? TakeOtherThan(int id)
    {
        foreach (var source in piles.Append(leftOver))
            if (source.FindIndex(item => item.id != id) is >= 0 and var index)
                return Take(source, index);
        return null;
    }

    private void SetAside(List<GridItem> pile)
    {
        leftOver.AddRange(pile);
        pile.Clear();
    }

    private void Deal(GridSlot slot, GridItem item, Curve curve)
    {
        slot.SetItem(item);
        Flights.Insert(
            ++dealt * StaggerSeconds,
            item.Node.TweenPosition(slot.Node.Position, FlightSeconds).Eased(curve)
        );
    }
}
