namespace Nerolith.Match3;

/// <summary>An enemy of one cell, with its own health and no group.</summary>
public abstract class SingleEnemy : EnemyState
{
    private ActionMoveCountData? moveAction;

    /// <summary>Null while it is off the board.</summary>
    public EnemyGraphic? Visual { get; private set; }

    protected CombatSlot Slot => Match3Logic.GetCombatSlot(position);

    public override string? FindFault(CombatStateData record) => record.health < LeastHealth ? "has no health" : null;

    public override void Show()
    {
        base.Show();
        Visual ??= PoolManager.SpawnAt(templateVisual, Node.Position);
    }

    /// <summary>It has just been placed, with this health.</summary>
    public override void SetHealth(int newHealth)
    {
        base.SetHealth(newHealth);
        Visual?.Show(health, position, Vector2.One);
    }

    public override void Hide()
    {
        if (moveAction is not null)
            Match3Logic.RemoveMoveCountAction(moveAction);
        Visual?.Dismiss();
        PoolManager.Recycle(this);
    }

    public override void ExecuteDamage(int dmg)
    {
        if (health <= 0)
            return;
        health = Math.Max(0, health - dmg);
        Visual?.ExecuteDmg(health);
        SpawnHit();
        if (health > 0)
            return;
        Break();
        Match3Logic.CheckFinish();
    }

    /// <summary>Runs before the check for the wave's end. Afterwards the state is back in its pool.</summary>
    protected virtual void Break()
    {
        Visual?.Break();
        Visual = null;
        Slot.RemoveState();
    }

    /// <summary>Call it when placed. The action ends with the enemy.</summary>
    protected void ActEachMove(Action act)
    {
        if (moveAction is null)
            Match3Logic.AddBufferMoveCountAction(moveAction = new(act));
    }

    /// <summary>Changes to an empty cell. Moving the visual is up to the caller.</summary>
    protected void MoveTo(CombatSlot target)
    {
        Match3Logic.RemoveSlotCombatCondition(Slot);
        Slot.Clear();
        Node.Position = target.Node.Position;
        target.SetState(this);
        Visual?.SetLayer(position);
    }

    protected override void OnDisable() => (Visual, moveAction) = (null, null);
}
