/*
 * Wears a chain down from both ends. Shorten takes a cell off at once through Removed, while the
 * picture follows in Slide and Arrive, which advance Travelled one cell at a time. Health counts
 * the cells between the heads, so at zero two neighbouring cells remain. Arrive then waits until
 * both ends have stopped, snaps the heads together and sets off the blast.
 */
namespace Nerolith.Match3;

/// <summary>A cell of a magnet's chain.</summary>
public sealed class CombatElementMagnet : CellwiseEnemyCell<GroupMagnetLogic>;

/// <summary>Two magnets on a chain, which each hit on an end shortens by a cell. When they meet, they blow up.</summary>
public sealed class GroupMagnetLogic : EnemyGroup<MagnetGraphic>, ICellwiseGroup
{
    private const int Heads = 2;
    private const int BlastDamage = 5;

    public MagnetEnd Top { get; private set; } = null!;
    public MagnetEnd Bottom { get; private set; } = null!;

    protected override bool ReadsHealth => false;

    protected override int StartingHealth => data.positions.Count - Heads;

    /// <summary>
    /// Two cells would start with health 0, as there is nothing between the heads to take off.
    /// </summary>
    public override string? FindFault(CombatGroupData record) =>
        base.FindFault(record) ?? (record.positions.Count <= Heads ? "has fewer than 3 cells" : null);

    public override void Spawn()
    {
        (Top, Bottom) = (new([.. data.positions]), new([.. Enumerable.Reverse(data.positions)]));
        base.Spawn();
    }

    /// <summary>
    /// A cell leaves the group as soon as it is taken off, by Removed, while IsSolid keeps it until
    /// the head has slid past, by Travelled.
    /// </summary>
    public override bool InGroup(int rowIndex, int columnIndex)
    {
        GridPosition cell = new(rowIndex, columnIndex);
        return base.InGroup(rowIndex, columnIndex) && !Top.HasLost(cell) && !Bottom.HasLost(cell);
    }

    public bool IsSolid(GridPosition cell) => !Top.HasPassed(cell) && !Bottom.HasPassed(cell);

    public bool IsExposed(GridPosition cell) => cell == Top.Head || cell == Bottom.Head;

    public void ExecuteDamage(int dmg, GridPosition cell)
    {
        if (cell == Top.FirstLiving)
            Shorten(Top);
        else if (cell == Bottom.FirstLiving)
            Shorten(Bottom);
    }

    /// <summary>A blow at the magnet as a whole lands on its top head.</summary>
    public override void ExecuteDamage(int dmg)
    {
        if (CanDealDmg && !GroupFinished)
            ExecuteDamage(dmg, Top.Head);
    }

    private void Shorten(MagnetEnd end)
    {
        // Tested before Removed grows, since that growth alone makes IsSliding true. A head
        // already on its way needs no second tween: Arrive sees the larger Removed and slides on.
        if (!end.IsSliding)
            Slide(end);
        end.Removed++;
        health--;
        graphic!.ExecuteDmg(health);
        if (GroupFinished)
            Withdraw();
    }

    private void Slide(MagnetEnd end) => graphic!.Slide(end).OnComplete(() => Arrive(end)).InWave().Awaited();

    private void Arrive(MagnetEnd end)
    {
        end.Travelled++;
        graphic!.ShowChain();
        if (end.IsSliding)
            Slide(end);
        else if (GroupFinished && !Top.IsSliding && !Bottom.IsSliding)
            graphic.Snap().OnComplete(Explode).InWave().Awaited();
    }

    private void Explode()
    {
        Match3Logic.CheckFinish();
        graphic!.logicExecute.LaunchOnCombat(Match3Logic.CombatIndexOf(Top.Head), BlastDamage);
        BreakVisual();
    }
}
