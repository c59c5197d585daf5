/*
 * Reduces the chosen cell to a column number, so either board leads to the same shot. Shoot pays,
 * places the cannon above the column's top cell, gives it a travel time and runs the timeline of
 * hits, which covers the board alone or the enemies and then the board.
 */
namespace Nerolith.Match3;

/// <summary>The cannon: shoots down a column; in combat through the enemies first, and on through the board.</summary>
public sealed class BoosterCanon() : LineBooster(BoosterType.Canon)
{
    public const float Step = 0.075f;

    private const float HoldPerRow = 0.055f;
    private const float CombatStep = 0.05f;

    public override void ExecuteBooster(GridSlot slot) => Shoot(GridIndex.GetColumn(slot.position));

    public override void ExecuteBooster(CombatSlot slot) => Shoot(slot.position % Match3Logic.ColumnsCombat);

    protected override void SetOff(GridItem special) => ManagerSolveSpecial.instance.AddExecute(special);

    /// <summary>
    /// Steps by a full row each time: with 9 columns, column 3 gives 3, 12, 21 and so on.
    /// </summary>
    private static List<int> BoardColumn(int column) => [.. Line(column, Match3Logic.GetRow, Match3Logic.GetColumns)];

    private void Shoot(int column)
    {
        Spend();
        // The boards may differ in width: a column beyond the combat board is shot as if there
        // were no enemies.
        var meetsEnemies = Match3Logic.ChallengeCombatMode && column < Match3Logic.ColumnsCombat;
        var top = (meetsEnemies ? Match3Logic.worldPositionChallenge : Match3Logic.worldPosition)[column];
        var rows = Match3Logic.GetRow;
        PoolManager
            .SpawnFor(Templates.canonToolTemplate, top + Vector3.UnitY, ToolLifetime)
            .Get<CannonShot>()
            .Fire(
                top with
                {
                    Y = Match3Logic.gridSlots[^1].Node.Position.Y,
                },
                meetsEnemies ? Match3Logic.RowsCombat * EnemyStep + rows * CombatStep : rows * Step
            );
        AudioManager.PlayEffect(Sounds.rollerTool);
        Run(meetsEnemies ? ThroughBothBoards(column) : ThroughBoard(column));
    }

    private SequenceDataAction ThroughBoard(int column) =>
        Sweep(SequenseActionManager.Spawn(), BoardColumn(column), 0, Step, hold: Match3Logic.GetRow * HoldPerRow);

    private SequenceDataAction ThroughBothBoards(int column)
    {
        var timeline = SweepEnemies(Line(column, Match3Logic.RowsCombat, Match3Logic.ColumnsCombat), start: -EnemyStep);
        // The board's hits join the enemies' timeline, delayed by the rows above: with 4 combat
        // rows they start at 3 * EnemyStep.
        var arrival = (Match3Logic.RowsCombat - 1) * EnemyStep;
        // Where the combat board is the wider one, a column may have no board cells below it, and
        // the shot ends with the enemies.
        return column < Match3Logic.GetColumns
            ? Sweep(
                timeline,
                BoardColumn(column),
                arrival,
                CombatStep,
                hold: arrival + Match3Logic.GetColumns * CombatStep
            )
            : timeline;
    }
}
