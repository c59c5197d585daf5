namespace Nerolith.Match3;

/// <summary>A booster that hits the cells of a row or a column one after another.</summary>
public abstract class LineBooster(BoosterType type) : Booster(type)
{
    public const float EnemyStep = 0.025f;

    protected const float ToolLifetime = 3;

    /// <summary>What it does with a special in its way.</summary>
    protected abstract void SetOff(GridItem special);

    protected static IEnumerable<int> Line(int first, int count, int stride) =>
        Enumerable.Sequence(first, first + (count - 1) * stride, stride);

    /// <summary>Hits enemies, each group once. A cell that the wave lacks is passed over.</summary>
    protected static SequenceDataAction SweepEnemies(IEnumerable<int> cells, float start)
    {
        var (timeline, hits) = (SequenseActionManager.Spawn(), new EnemyHits());
        foreach (var (turn, cell) in cells.Index())
            if (Match3Logic.combatSlots.ElementAtOrDefault(cell) is { } enemy)
                timeline.Join(start + turn * EnemyStep, () => hits.DamageOnce(enemy, Damage));
        return timeline;
    }

    protected static void Run(SequenceDataAction timeline) =>
        SequenseActionManager.AddSequence(
            timeline.OnComplete(() =>
            {
                Match3Logic.Fill();
                Match3Logic.useItem = false;
            })
        );

    /// <summary>Adds the hits on the board's cells to a timeline, and holds those cells meanwhile.</summary>
    protected SequenceDataAction Sweep(
        SequenceDataAction timeline,
        List<int> cells,
        float start,
        float step,
        float hold
    )
    {
        BlastHits.Announce(cells, cells[0], hold);
        foreach (var (turn, cell) in cells.Index())
            timeline.Join(
                start + turn * step,
                () => Hit(Match3Logic.GetSlotByIndex(cell), Match3Logic.GetSlotByIndex(cells[0]))
            );
        return timeline;
    }

    private void Hit(GridSlot cell, GridSlot from)
    {
        if (cell.item is { IsSpecialItem: true } special)
            SetOff(special);
        else
            Match3Logic.NextStateFrom(cell, from);
    }
}
