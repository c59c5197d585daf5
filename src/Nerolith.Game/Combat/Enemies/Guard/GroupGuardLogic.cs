namespace Nerolith.Match3;

/// <summary>A cell of a guard.</summary>
public sealed class CombatElementGuard : EnemyCell<GroupGuardLogic>;

/// <summary>A guard, who closes or opens his shields after every move. Only lightning hurts him behind them.</summary>
public sealed class GroupGuardLogic : EnemyGroup<GuardGraphic>
{
    public bool isClose { get; private set; }

    public override bool CanDealDmg => !isClose && base.CanDealDmg;

    public override void Spawn()
    {
        isClose = data.closeOrder;
        base.Spawn();
        ActEachMove(ExecuteState);
    }

    public override void ForceExecuteDamage(int dmg)
    {
        if (!HasLockedDamage)
            TakeDamage(dmg);
    }

    public override void BlockDamage() => graphic?.BlockDamage();

    private void ExecuteState()
    {
        if (graphic is not { isTranslate: false })
            return;
        isClose = !isClose;
        graphic.ExecuteState(isClose);
    }
}
