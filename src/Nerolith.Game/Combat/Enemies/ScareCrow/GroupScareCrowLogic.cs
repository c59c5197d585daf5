/*
 * Counts moves in ExecuteMoveTime and, when the count passes MoveConfig, looks for a free plot and
 * grows a great pumpkin there. The list of its pumpkins is cleared of finished ones before each
 * count, so it limits only the living. Break hands the small pumpkins over to a PumpkinPatch.
 */
using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>A scarecrow: it keeps up to two pumpkins growing, and sows the whole field with small ones as it falls.</summary>
public sealed class GroupScareCrowLogic : EnemyGroup<SummonerGraphic>
{
    private const int MaxPumpkins = 2;
    private const int DefaultChildHealth = 15;
    private const float FlightSeconds = 0.5f;
    private const float EffectSeconds = 2.5f;
    private static readonly Vector3 FlightArc = new(0, 4 * Tile.Size, 0);

    /// <summary>The moves that pass between two summons.</summary>
    public int MoveConfig;
    public CombatElementPumpkin elementState = null!;
    public CombatElementPumpKinSingle elementWhenBreak = null!;

    private readonly List<GroupPumpkinLogic> pumpKins = [];

    public int moveTime { get; private set; }

    /// <summary>
    /// Checks only the entries that are there: a missing one passes, as ChildHealth then gives 15.
    /// </summary>
    public override string? FindFault(CombatGroupData record) =>
        base.FindFault(record)
        ?? (record.otherHealth.Take(2).Any(value => value <= 0) ? "grows pumpkins without health" : null);

    public override void Spawn()
    {
        base.Spawn();
        ActEachMove(ExecuteMoveTime);
    }

    protected override void Break()
    {
        base.Break();
        new PumpkinPatch(elementWhenBreak.id, ChildHealth(1)).SpreadFrom(Centre);
    }

    /// <summary>
    /// Entry 0 is the health of great pumpkins, entry 1 that of small ones.
    /// </summary>
    private int ChildHealth(int index) => index < data.otherHealth.Count ? data.otherHealth[index] : DefaultChildHealth;

    private void ExecuteMoveTime()
    {
        pumpKins.RemoveAll(static pumpkin => pumpkin.GroupFinished);
        // With two living pumpkins the count stands still, and it goes on from the same value once
        // one is finished.
        if (pumpKins.Count >= MaxPumpkins)
            return;
        if (++moveTime > MoveConfig)
        {
            // With MoveConfig 4, the fifth counted move lands here. The count restarts even if no
            // plot is free, so the next try comes five counted moves later.
            moveTime = 0;
            if (FindPumpkinPosition() is { } cells)
                SpawnPumpkin(cells);
        }
        graphic?.stack.Show(moveTime);
    }

    private static List<GridPosition>? FindPumpkinPosition()
    {
        var plots = combatSlots.Select(GroupPumpkinLogic.PlotAt).Where(CellBlock.IsFree).ToList();
        return plots.Count == 0 ? null : plots[Rng.Level.Range(0, 100) % plots.Count];
    }

    // The pumpkin can be hit at once, but is seen only when its seed has landed.
    private void SpawnPumpkin(List<GridPosition> cells)
    {
        var record = new CombatGroupData
        {
            id = elementState.id,
            positions = cells,
            health = ChildHealth(0),
        };
        var pumpkin = (GroupPumpkinLogic)CreateCombatGroup(record);
        pumpKins.Add(pumpkin);
        // Must follow the creation of the group, because the graphic's Show turns the mesh on.
        pumpkin.graphic?.Bury();
        graphic?.Summon();
        PoolManager
            .SpawnFor(ConfigAssetData.Match3VFXConfig.finishMoveCountVFX, Centre, EffectSeconds)
            .DoBezierCurve(Centre, pumpkin.Centre, pumpkin.Centre + FlightArc, FlightSeconds)
            .OnComplete(() => pumpkin.graphic?.Sprout())
            .InWave();
    }
}
