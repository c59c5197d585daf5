/*
 * Plan puts the cells of three rows and three columns, then the enemies above, on the inherited
 * timetable, and the base calls Strike as each enemy falls due.
 */
namespace Nerolith.Match3;

/// <summary>Clears a cross three cells wide on a timetable, hitting each enemy group once.</summary>
public sealed class TNTLineLogic : ScheduledBlast
{
    private readonly EnemyHits enemyHits = new();

    protected override void Plan(int pos)
    {
        var cross = BlastHits.Row(pos, spread: 1).Union(BlastHits.Column(pos, spread: 1)).ToList();
        BlastHits.Announce(cross, pos, Timetable.CrossWait(pos));
        // The base checks only the head of its queue, so nearer cells go in first. Distances 1 and
        // 2 both give 0.05 s, and 3 gives 0.1 s.
        foreach (var cell in cross.Where(cell => cell != pos).OrderBy(cell => Timetable.Distance(cell, pos)))
            Schedule(cell, Math.Max(1, Timetable.Distance(cell, pos) - 1) * Timetable.Step);
        PlanEnemies(GridIndex.GetRow(pos), GridIndex.GetColumn(pos));
    }

    protected override void Strike(CombatSlot slot) => enemyHits.DamageOnce(slot, SpecialItem.CombinedDamage);

    private void PlanEnemies(int row, int column)
    {
        enemyHits.Clear();
        var arrival = Math.Max(0, row - 1) * Timetable.Step;
        ScheduleCombatColumn(column - 1, arrival, lane: 1);
        ScheduleCombatColumn(column, arrival, lane: 0);
        ScheduleCombatColumn(column + 1, arrival, lane: 2);
        // These hits carry no lane, so a stopped rocket leaves them standing.
        for (var other = 0; row == 0 && other < Match3Logic.ColumnsCombat; other++)
            if (other != column)
                ScheduleEnemy(new(-1, other), Math.Abs(other - column) * Timetable.Step);
    }
}
