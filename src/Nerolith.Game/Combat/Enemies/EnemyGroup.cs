using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>
/// What the multi-cell enemies have in common: one pool of health, one pooled visual, immunity under a crystal, and
/// perhaps an action after each move. A kind overrides the steps in which it differs.
/// </summary>
public abstract partial class EnemyGroup : CombatGroup
{
    private ActionMoveCountData? moveAction;

    public int health { get; protected set; }

    /// <summary>Null once it has broken or been torn down.</summary>
    public EnemyGraphic? Visual { get; private set; }

    public virtual bool CanDealDmg => !HasLockedDamage;

    public override Node? transform => Visual?.Node;

    public override bool GroupFinished => health <= 0;

    /// <summary>False for a kind that has a health of its own, whatever its record says.</summary>
    protected virtual bool ReadsHealth => true;

    protected virtual int StartingHealth => data.health;

    public override string? FindFault(CombatGroupData record) =>
        base.FindFault(record) ?? (ReadsHealth && record.health < CombatState.LeastHealth ? "has no health" : null);

    public override void Spawn()
    {
        (health, Cells) = (StartingHealth, [.. data.positions]);
        LinkCells();
        Visual = PoolManager.SpawnAt(((EnemyState)GetCombatSlot(Cells[0]).GetState!).templateVisual, Centre);
        Visual.Show(health, CombatIndexOf(Cells[^1]), Footprint, this);
    }

    /// <summary>A hit on one of its cells.</summary>
    public virtual void ExecuteDamage(int dmg)
    {
        if (CanDealDmg)
            TakeDamage(dmg);
    }

    public override void ForceExecuteDamage(int dmg) => ExecuteDamage(dmg);

    /// <summary>A hit on one of its cells was blocked.</summary>
    public virtual void BlockDamage() { }

    public override void Reset()
    {
        Withdraw();
        Visual?.Dismiss();
        Visual = null;
    }

    /// <summary>Takes the damage whatever protects it, and breaks at 0.</summary>
    protected void TakeDamage(int dmg)
    {
        if (GroupFinished)
            return;
        health = Math.Max(0, health - dmg);
        Visual?.ExecuteDmg(health);
        if (health > 0)
            return;
        Break();
        CheckFinish();
    }

    /// <summary>Runs before the check for the wave's end, so what an override leaves on the board counts.</summary>
    protected virtual void Break()
    {
        Withdraw();
        BreakVisual();
    }

    protected void BreakVisual()
    {
        Visual?.Break();
        Visual = null;
    }

    /// <summary>Leaves its cells, and acts no more.</summary>
    protected void Withdraw()
    {
        StopActing();
        ReleaseCells();
    }

    protected void StopActing()
    {
        if (moveAction is not null)
            RemoveMoveCountAction(moveAction);
        moveAction = null;
    }

    /// <summary>Call it when spawning. The action ends with the group.</summary>
    protected void ActEachMove(Action act) => AddBufferMoveCountAction(moveAction = new(act));
}

/// <summary>A group that speaks to a visual of its own kind.</summary>
public abstract class EnemyGroup<TGraphic> : EnemyGroup
    where TGraphic : EnemyGraphic
{
    /// <inheritdoc cref="EnemyGroup.Visual"/>
    public TGraphic? graphic => (TGraphic?)Visual;
}
