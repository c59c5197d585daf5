/*
 * Replaces a broken golem with up to two children of its template's next kind. For each child,
 * Throw looks for a place, puts the child on the combat grid and sends a comet to it. The first
 * child holds its cells before the second one searches, so the two cannot choose the same place.
 */
using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>Throws a broken golem's children onto the highest free places. They stand there, unseen, while they fly.</summary>
internal static class GolemSplit
{
    private const int Children = 2;
    private const int DefaultHealth = 15;
    private const float FlightSeconds = 0.5f;
    private const float TrailSeconds = 2.5f;
    private const float ArcHeight = 4 * Tile.Size;

    /// <param name="healths">Of each generation to come.</param>
    public static void Throw(CombatElementGiantGolem parent, Vector3 from, List<int> healths)
    {
        if (parent.nextItem is not { } kind)
            return;
        // An empty list becomes 15 and 15: the child starts with 15 and carries the other 15 for
        // its own children.
        healths = healths is [] ? [DefaultHealth, DefaultHealth] : healths;
        for (var child = 0; child < Children; child++)
            if (FindNextGolem(parent.positionsBreak) is { } cells)
                foreach (var visual in Create(kind, cells, healths).OfType<GiantGolemGraphic>())
                    Fly(visual, from, child == 0 ? parent.landingClip : null);
    }

    /// <summary>
    /// Tries rows from the top and stops at the first with room; null means that this child is
    /// dropped.
    /// </summary>
    private static List<GridPosition>? FindNextGolem(GridPosition[] shape)
    {
        for (var row = 0; row < RowsCombat; row++)
        {
            var places = CellBlock
                .At(new(row, 0), 1, ColumnsCombat)
                .Select(spot => shape.Select(offset => spot + offset).ToList())
                .Where(CellBlock.IsFree)
                .ToList();
            // The draw wraps round the count: 57 with 4 places picks index 1.
            if (places.Count > 0)
                return places[Rng.Level.Range(0, 100) % places.Count];
        }
        return null;
    }

    /// <summary>One group on all of the cells, or a single golem on each.</summary>
    private static List<EnemyGraphic?> Create(CombatState kind, List<GridPosition> cells, List<int> healths)
    {
        // A template cell of a group returns a fresh group here, so null marks a kind that stands
        // alone.
        if (kind.GetGroup is null)
            return cells.ConvertAll(cell =>
                (PlaceCombatState(kind, GetCombatSlot(cell), healths[0]) as SingleEnemy)?.Visual
            );
        // Healths of 20 and 10 give this child 20 and leave 10 for the next generation.
        CombatGroupData record = new()
        {
            id = kind.id,
            positions = cells,
            health = healths[0],
            otherHealth = healths[1..],
        };
        return [(CreateCombatGroup(record) as EnemyGroup)?.Visual];
    }

    private static void Fly(GiantGolemGraphic child, Vector3 from, SoundClip? landing)
    {
        var to = child.Node.Position;
        var comet = ConfigAssetData.Match3VFXConfig.finishMoveCountVFX;
        // Hiding also sets pauseMoving, so the child skips its moves until ShowVisual runs on
        // landing.
        child.HideVisual();
        PoolManager
            .SpawnFor(comet, from, FlightSeconds + TrailSeconds)
            .DoBezierCurve(from, to, to + Vector3.UnitY * ArcHeight, FlightSeconds)
            .OnComplete(() => child.ShowVisual(landing))
            .InWave();
    }
}
