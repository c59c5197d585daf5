namespace Nerolith.Match3;

/// <summary>A pot that plants flower beds in and around its cell when it breaks. Each new bed raises the beds' goal.</summary>
public sealed class ElementFlowerPot : LayeredItem
{
    private const float SecondsToSpread = 0.02f;
    private const float SpreadSeconds = 0.25f;

    /// <summary>For so long the beds ignore hits, or the blast that broke the pot would take them too.</summary>
    private const float LockSeconds = 0.505f;

    public ElementFlowerUnder flowerUnderTemplate = null!;

    /// <summary>How a bed grows in <see cref="BreakBush2"/>.</summary>
    public Curve curveScale = Ease.OutBack;

    public override void InitPool()
    {
        base.InitPool();
        flowerUnderTemplate.InitPool();
        ElementEffects.Warm(flowerUnderTemplate);
    }

    /// <summary>Plants beds that fly out of the pot.</summary>
    public void BreakBush()
    {
        var beds = Plant(startOf: _ => Node.Position);
        SequenseActionManager.After(SecondsToSpread, () => beds.ForEach(Spread));
        UnlockAfter(LockSeconds, beds);
    }

    /// <summary>Plants beds that grow in their cells, one after another.</summary>
    public void BreakBush2()
    {
        var beds = Plant(startOf: cell => cell.Node.Position);
        foreach (var (turn, bed) in beds.Index())
            SequenseActionManager.After(SpreadSeconds + SecondsToSpread * turn, () => Grow(bed));
        UnlockAfter(2 * SpreadSeconds + SecondsToSpread * beds.Count, beds);
    }

    // The beds' goal must grow before the pot is counted, or the last pot would end the level.
    protected override void Break(bool isForceClear)
    {
        Slot.DiscardItem();
        BreakBush();
        CountGoal();
    }

    private static void Spread(ElementFlowerUnder bed)
    {
        bed.SetActive(true);
        DoMoveExtension.DoMove(bed.Node, bed.Slot.Node.Position, SpreadSeconds, Ease.OutQuad);
    }

    private static void UnlockAfter(float seconds, List<ElementFlowerUnder> beds) =>
        SequenseActionManager.After(seconds, () => beds.ForEach(bed => bed.LockNextState = false));

    private void Grow(ElementFlowerUnder bed)
    {
        bed.SetActive(true);
        bed.Node.DoScale(curveScale, SpreadSeconds);
    }

    /// <summary>The beds of the nine cells, old and new, all locked. The new ones are not shown yet.</summary>
    private List<ElementFlowerUnder> Plant(Func<GridSlot, Vector3> startOf)
    {
        var cells = GridIndex.Around(position).Append(position).Select(Match3Logic.GetSlotByIndex).ToList();
        foreach (var cell in cells.Where(cell => cell is { ItemMoveBreak: false, lowerState: null }))
            Sow(cell, startOf(cell));
        var beds = cells.Select(cell => cell.lowerState).OfType<ElementFlowerUnder>().ToList();
        beds.ForEach(bed => bed.LockNextState = true);
        this.PostEvent(EventID.RESHOW_CONDITION);
        return beds;
    }

    private void Sow(GridSlot cell, Vector3 start)
    {
        var bed = PoolManager.SpawnItem<ElementFlowerUnder>(flowerUnderTemplate);
        bed.Node.Position = start;
        cell.SetLowerState(bed);
        Match3Logic.AddConfigCondition(bed.IdCondition, 1);
    }
}
