namespace Nerolith.Match3;

/// <summary>A cell of a metal tower. It swallows projectiles, and any special's hit counts as 1.</summary>
public sealed class CombatElementMetalTower : EnemyCell<GroupMetalTowerLogic>
{
    public override void ExecuteDamage(int dmg) { }

    public override void ExecuteDamageSpecial(int dmg) => data?.ExecuteDamage(1);
}

/// <summary>A metal tower. Only lightning, which does not go through its cells, hurts it in full.</summary>
public sealed class GroupMetalTowerLogic : EnemyGroup;
