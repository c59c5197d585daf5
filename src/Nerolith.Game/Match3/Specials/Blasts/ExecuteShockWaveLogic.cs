/*
 * Runs a tween from 0 to 1 and scales a box about the node by its value. At each large enough step
 * the board cells inside the box are hit, then the enemies in combat levels; the two sets keep
 * what earlier, smaller boxes covered from being hit again. The end of the tween runs the
 * completion and recycles the instance.
 */
namespace Nerolith.Match3;

/// <summary>A box that grows from one cell, and hits each cell once as it first covers it. The refill is its user's affair.</summary>
public sealed class ExecuteShockWaveLogic : BlastExecutor
{
    private const float ProgressStep = 0.05f;
    private const float WaitPerCell = 0.05f;

    public Curve curve = Curve.Linear;
    public float duration = 1;

    /// <summary>The full size at the end. The last twentieth of the growth may pass without a hit.</summary>
    public Vector2 sizeBox;

    private readonly HashSet<int> items = [];
    private readonly HashSet<int> itemsCombat = [];
    private GridSlot parentSlot = null!;
    private Tween? wave;
    private float lastProgress;
    private bool checkCombat;

    protected override void ExecuteWithPosition(int position)
    {
        items.Clear();
        itemsCombat.Clear();
        (parentSlot, lastProgress, checkCombat) = (Match3Logic.GetSlotByIndex(position), 0, false);
        BlastHits.Announce(BlastHits.WholeBoard(), position, wait: 0);
        wave = Tween.Value(0, 1, duration, Grow).Eased(curve).OnComplete(Complete);
    }

    private WorkWatch Watch => field ??= new(Retire);

    protected override void OnEnable() => Watch.Arm();

    protected override void OnDisable()
    {
        Watch.Disarm();
        wave?.Kill();
    }

    private void Grow(float progress)
    {
        // After a pass at 0.30, a value of 0.34 is skipped and 0.36 makes the next pass, at 36% of
        // sizeBox.
        if (progress - lastProgress <= ProgressStep)
            return;
        lastProgress = progress;
        var size = sizeBox * Maths.Clamp01(progress);
        HitBoard(size);
        if (checkCombat && Match3Logic.ChallengeCombatMode)
            HitEnemies(size);
    }

    private void HitBoard(Vector2 size)
    {
        foreach (var cell in BlastHits.Box(Node.Position, size))
        {
            if (!items.Add(cell))
                continue;
            checkCombat |= cell <= Match3Logic.GetColumns;
            // The hold follows the longer side: 9 rows by 7 columns give 0.05 * 9 = 0.45.
            Match3Logic.AddWaitPosition(cell, WaitPerCell * Math.Max(Match3Logic.GetRow, Match3Logic.GetColumns));
            BlastHits.Hit(cell, parentSlot);
        }
    }

    private void HitEnemies(Vector2 size)
    {
        // The box test comes first, or Add would mark cells the wave has yet to reach. StrikeOnce
        // then spares other cells of a group already struck.
        foreach (var slot in Match3Logic.combatSlots)
            if (
                BlastHits.IsInBox(Match3Logic.worldPositionChallenge[slot.position], Node.Position, size)
                && itemsCombat.Add(slot.position)
            )
                Enemies.StrikeOnce(slot, Damage);
    }

    private void Complete()
    {
        TakeCompletion()?.Invoke();
        Retire();
    }

    private void Retire() => PoolManager.Recycle(this);
}
