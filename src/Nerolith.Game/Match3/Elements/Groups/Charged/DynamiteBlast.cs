namespace Nerolith.Match3;

/// <summary>The blast of a dynamite box: it sweeps the board ring by ring, and runs on into the enemies above.</summary>
public static class DynamiteBlast
{
    private const float RingSeconds = 0.05f;
    private const int Damage = 5;

    public static void ExecuteAllMap(GridPosition centre)
    {
        Match3Logic.cancelFill = true;
        var timeline = SequenseActionManager.Spawn().OnComplete(ResumeRefill);
        SweepBoard(timeline, centre);
        if (Match3Logic.InCombat)
            SweepEnemies(timeline, centre);
        SequenseActionManager.AddSequence(timeline);
    }

    /// <summary>The cells at exactly this many steps from the centre: the top and bottom rows, then the two sides.</summary>
    public static List<GridPosition> GetPositionOnRadius(int radius, GridPosition centre, int rows, int columns)
    {
        var offsets = Enumerable.Range(-radius, 2 * radius + 1);
        return
        [
            .. offsets
                .SelectMany(column => new GridPosition[] { new(-radius, column), new(radius, column) })
                .Union(offsets.SelectMany(row => new GridPosition[] { new(row, -radius), new(row, radius) }))
                .Select(offset => centre + offset)
                .Where(cell => cell.IsInside(rows, columns)),
        ];
    }

    // All rings are announced before the first is hit.
    private static void SweepBoard(SequenceDataAction timeline, GridPosition centre)
    {
        var (origin, rows, columns) = (Match3Logic.GetSlot(centre), Match3Logic.GetRow, Match3Logic.GetColumns);
        for (var radius = 1; radius <= Math.Max(rows, columns); radius++)
        {
            var ring = GetPositionOnRadius(radius, centre, rows, columns).ConvertAll(Match3Logic.GetSlot);
            ring.ForEach(slot => BlastHits.Notice(slot.position, origin.position));
            timeline.Join(radius * RingSeconds, () => ring.ForEach(slot => Hit(slot, origin)));
        }
    }

    private static void Hit(GridSlot slot, GridSlot origin)
    {
        Match3Logic.NextStateFrom(slot, origin);
        if (slot.item is { IsSpecialItem: true } special)
            ManagerSolveSpecial.instance.Execute(special);
    }

    // It sets out from the enemies' bottom row when it has reached the board's top one.
    private static void SweepEnemies(SequenceDataAction timeline, GridPosition boardCentre)
    {
        var (rows, columns, hits) = (Match3Logic.RowsCombat, Match3Logic.ColumnsCombat, new EnemyHits());
        var centre = boardCentre with { RowIndex = rows - 1 };
        var ringsToTop = Math.Max(1, boardCentre.RowIndex);
        foreach (var radius in Enumerable.Range(1, Math.Max(rows, columns)))
            timeline.Join((ringsToTop + radius) * RingSeconds, () => HitEnemies(radius, centre, hits));
    }

    private static void HitEnemies(int radius, GridPosition centre, EnemyHits hits)
    {
        if (!Match3Logic.InCombat)
            return;
        foreach (var cell in GetPositionOnRadius(radius, centre, Match3Logic.RowsCombat, Match3Logic.ColumnsCombat))
            hits.DamageOnce(Match3Logic.GetCombatSlot(cell), Damage);
    }

    private static void ResumeRefill()
    {
        Match3Logic.cancelFill = false;
        Match3Logic.Fill();
    }
}
