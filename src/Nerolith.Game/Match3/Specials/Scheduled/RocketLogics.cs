namespace Nerolith.Match3;

/// <summary>Clears lines on a timetable: the direct neighbours at once, then one cell further at each step.</summary>
public abstract class RocketLogic : ScheduledBlast
{
    private const int EnemyDamage = 4;

    protected void PlanArms(int pos, float wait, params GridPosition[] arms)
    {
        var line = Timetable.Outwards(pos, arms).ToList();
        BlastHits.Notice(pos, pos);
        BlastHits.Announce(line.ConvertAll(entry => entry.Cell), pos, wait);
        BlastHits.Hit(pos, ParentSlot);
        foreach (var (cell, distance) in line)
            if (distance == 1)
                Timetable.HitOrQueue(cell, ParentSlot);
            else
                Schedule(cell, (distance - 1) * Timetable.Step);
    }

    protected void PlanCombatColumn(int pos) =>
        ScheduleCombatColumn(GridIndex.GetColumn(pos), GridIndex.GetRow(pos) * Timetable.Step);

    protected override void Strike(CombatSlot slot) => slot.ExecuteDamageSpecial(EnemyDamage);
}

/// <summary>Clears a row on a timetable.</summary>
public sealed class RocketHorizontalLogic : RocketLogic
{
    protected override void Plan(int pos)
    {
        var wait = Timetable.Wait(GridIndex.GetColumn(pos), Match3Logic.GetColumns);
        PlanArms(pos, wait, GridPosition.Left, GridPosition.Right);
        Match3Logic.AddWaitPosition(pos, wait);
    }
}

/// <summary>Clears a column on a timetable, and the combat column above it.</summary>
public sealed class RocketVerticleLogic : RocketLogic
{
    protected override void Plan(int pos)
    {
        var wait = 2 * Timetable.Step + Timetable.Wait(GridIndex.GetColumn(pos), Match3Logic.GetColumns);
        PlanArms(pos, wait, GridPosition.Up, GridPosition.Down);
        Match3Logic.AddWaitPosition(pos, wait);
        PlanCombatColumn(pos);
    }
}

/// <summary>Clears a cross on a timetable, and the combat column above it.</summary>
public sealed class RocketLineLogic : RocketLogic
{
    protected override void Plan(int pos)
    {
        PlanArms(
            pos,
            Timetable.CrossWait(pos),
            GridPosition.Left,
            GridPosition.Right,
            GridPosition.Up,
            GridPosition.Down
        );
        PlanCombatColumn(pos);
    }
}
