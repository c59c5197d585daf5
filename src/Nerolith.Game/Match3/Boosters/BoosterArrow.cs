/*
 * Widens the chosen cell to its whole row and hands Roll the row's start and a timeline of hits.
 * Roll is common to both boards: it pays, shows the wind-up, and starts the hits when that is
 * over.
 */
namespace Nerolith.Match3;

/// <summary>The roller: winds up at the left edge, and flattens a row of either board.</summary>
public sealed class BoosterArrow() : LineBooster(BoosterType.Roller)
{
    public const float WindUp = 0.575f;
    public const float Step = 0.025f;

    public override void ExecuteBooster(GridSlot slot)
    {
        var columns = Match3Logic.GetColumns;
        // Rounds down to the row's first cell: with 9 columns, position 23 gives 23 - 5 = 18.
        List<int> row = [.. Line(slot.position - slot.position % columns, columns, 1)];
        Roll(
            Match3Logic.worldPosition[row[0]],
            () => Sweep(SequenseActionManager.Spawn(), row, 0, Step, hold: columns * Step)
        );
    }

    public override void ExecuteBooster(CombatSlot slot)
    {
        var columns = Match3Logic.ColumnsCombat;
        var first = slot.position - slot.position % columns;
        Roll(Match3Logic.worldPositionChallenge[first], () => SweepEnemies(Line(first, columns, 1), 0));
    }

    protected override void SetOff(GridItem special) => ManagerSolveSpecial.instance.Execute(special);

    /// <summary>
    /// The hits come as a function, so their timeline is spawned only after the wind-up.
    /// </summary>
    private void Roll(Vector3 start, Func<SequenceDataAction> hits)
    {
        Spend();
        PoolManager.SpawnFor(Templates.arrowHeadTemplate, start, ToolLifetime);
        SequenseActionManager.After(
            WindUp,
            () =>
            {
                PoolManager.SpawnFor(Templates.arrowToolTemplate, start - Vector3.UnitX, ToolLifetime - WindUp);
                AudioManager.PlayEffect(Sounds.canonTool);
                Run(hits());
            }
        );
    }
}
