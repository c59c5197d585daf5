/*
 * Plans the hits of a carried rocket as delayed entries on the base class's schedule. A start on
 * the board goes through Plan, and a start on the combat board through ExecuteCombatChallenge and
 * PlanCombat. The two subclasses supply the direction and the delays, and the vertical one also
 * holds its column until Release.
 */
namespace Nerolith.Match3;

/// <summary>Clears the line of a carried rocket on a timetable, from either board, hitting each enemy group once.</summary>
public abstract class PropellerRocketLogic : ScheduledBlast
{
    private const int EnemyDamage = 4;

    private readonly EnemyHits enemyHits = new();

    /// <summary>Starts on a combat cell.</summary>
    public void ExecuteCombatChallenge(int pos)
    {
        var place = EnemyHits.PlaceOf(pos);
        enemyHits.Clear();
        // The blast needs a board slot as its origin, so it takes the top row's slot in the same
        // column. Over a board 7 wide, combat column 8 becomes column 6.
        Begin(Match3Logic.GetSlotByIndex(Math.Min(place.ColumnIndex, Match3Logic.GetColumns - 1)));
        PlanCombat(place);
    }

    protected abstract void PlanCombat(GridPosition place);

    protected override void Strike(CombatSlot slot) => enemyHits.DamageOnce(slot, EnemyDamage);

    protected void PlanLine(int pos, GridPosition along, float extraWait)
    {
        // The starting cell is given distance 1, so it is hit at time 0 together with its
        // neighbours; distance 2 follows one step later.
        var line = Timetable.Outwards(pos, along, along * -1).Prepend((Cell: pos, Distance: 1)).ToList();
        var wait = extraWait + Timetable.Wait(GridIndex.GetColumn(pos), Match3Logic.GetColumns);
        BlastHits.Announce(line.ConvertAll(entry => entry.Cell), pos, wait);
        foreach (var (cell, distance) in line)
            Schedule(cell, (distance - 1) * Timetable.Step);
    }

    protected void PlanEnemies(GridPosition place, GridPosition along, float start, float step)
    {
        // The longer side bounds the loop, so the line reaches the edge from any place; positions
        // beyond the grid are passed on as well.
        for (var distance = 1; distance < Math.Max(Match3Logic.RowsCombat, Match3Logic.ColumnsCombat); distance++)
        {
            ScheduleEnemy(place + along * distance, start + (distance - 1) * step);
            ScheduleEnemy(place - along * distance, start + (distance - 1) * step);
        }
    }
}

/// <summary>A carried rocket's row.</summary>
public sealed class PropellerRocketHorizontalLogic : PropellerRocketLogic
{
    protected override void Plan(int pos) => PlanLine(pos, GridPosition.Left, extraWait: 0);

    protected override void PlanCombat(GridPosition place) =>
        PlanEnemies(place, GridPosition.Left, 2 * Timetable.Step, Timetable.Step);
}

/// <summary>A carried rocket's column, which runs on from the combat board into the board.</summary>
public sealed class PropellerRocketVerticleLogic : PropellerRocketLogic
{
    private int? lockedColumn;

    protected override void Plan(int pos)
    {
        lockedColumn = GridIndex.GetColumn(pos);
        ManagerFill.LockColumn(lockedColumn.Value, true);
        PlanLine(pos, GridPosition.Up, 2 * Timetable.Step);
    }

    protected override void PlanCombat(GridPosition place)
    {
        PlanEnemies(place, GridPosition.Up, 0, CombatStep);
        // Combat rows count up to -1, just above the board. From row -3 the blast hits row -2 at
        // 0, row -1 after one combat step and board row 0 after two, then goes down at the board's
        // own pace. A combat column beyond the board's width schedules nothing there.
        var arrival = (-1 - place.RowIndex) * CombatStep;
        for (var row = 0; row < Match3Logic.GetRow && place.ColumnIndex < Match3Logic.GetColumns; row++)
            Schedule(place.ColumnIndex + row * Match3Logic.GetColumns, arrival + row * Timetable.Step);
    }

    protected override void Release()
    {
        if (lockedColumn is { } column)
            ManagerFill.LockColumn(column, false);
        // Forgotten so that a later run from the combat board, where PlanCombat locks nothing,
        // does not unlock this column again.
        lockedColumn = null;
    }
}
