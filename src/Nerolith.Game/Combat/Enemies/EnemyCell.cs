namespace Nerolith.Match3;

/// <summary>One cell of an enemy group, to which it passes every hit. Until it has a group it blocks and takes nothing.</summary>
public abstract class EnemyCell<TGroup> : EnemyState
    where TGroup : EnemyGroup, new()
{
    public TGroup? data { get; private set; }

    public override bool CanDealDmg => data is { CanDealDmg: true };

    public override CombatGroup GetGroup => data ?? new TGroup();

    public override void SetupData(CombatGroup group) => data = group as TGroup;

    public override void ExecuteDamage(int dmg)
    {
        data?.ExecuteDamage(dmg);
        SpawnHit();
    }

    public override void BlockDamage() => data?.BlockDamage();

    // A pooled cell must not come back with the group of an earlier wave.
    protected override void OnDisable() => data = null;
}
